/*
 * Turns the live particles into quads facing the eye, and finds a world-space box around them.
 * AddQuads gets each quad's half sides from HalfSides, flat in the eye's plane, and rotates them
 * into the world. Stored positions are relative to the object when FollowsObject is set, so both
 * paths add Origin.
 */
namespace Rolvex.Engine;

public sealed partial class ParticleSystem
{
    const float TurnsOverPerSpin = 2.3f;

    public override Bounds? Bounds
    {
        get
        {
            if (Count == 0)
                return null;
            var (min, max) = (particles[0].Position, particles[0].Position);
            float largest = 0;
            foreach (ref var particle in particles.AsSpan(0, Count))
            {
                (min, max) = (Vector3.Min(min, particle.Position), Vector3.Max(max, particle.Position));
                largest = Math.Max(largest, particle.Size);
            }
            // A Growth below 1 is ignored, because a shrinking particle is largest at birth.
            return new Bounds(min + Origin, max + Origin).Grown(largest * Math.Max(1, Growth) + Streak * Speed.Max);
        }
    }

    Vector3 Origin => FollowsObject ? Transform.Position : Vector3.Zero;

    public override void AddQuads(List<EffectVertex> vertices, Vector3 eye, Quaternion eyeRotation)
    {
        foreach (ref var particle in particles.AsSpan(0, Count))
        {
            float life = particle.Age / particle.Lifetime;
            var (across, along) = HalfSides(particle, life, eyeRotation);
            var (right, up) = (eyeRotation * new Vector3(across, 0), eyeRotation * new Vector3(along, 0));
            var (centre, colour) = (Origin + particle.Position, particle.Color * ColorOverLife.Evaluate(life));
            vertices.Add(new(centre - right - up, new(0, 0), colour));
            vertices.Add(new(centre - right + up, new(0, 1), colour));
            vertices.Add(new(centre + right + up, new(1, 1), colour));
            vertices.Add(new(centre + right - up, new(1, 0), colour));
        }
    }

    (Vector2 Across, Vector2 Along) HalfSides(in Particle particle, float life, Quaternion eyeRotation)
    {
        // Quick at first, as a puff of smoke swells.
        float half = particle.Size / 2 * float.Lerp(1, Growth, Growth > 1 ? life * (2 - life) : life);
        // In the eye's axes the depth is dropped, so a streak flying straight at the eye gets no
        // extra length.
        var flight = (Quaternion.Conjugate(eyeRotation) * particle.Velocity).XY() * Streak / 2;
        // Points the long side along the flight: (1, 0) gives -90 degrees, and (-sin, cos) is then
        // (1, 0) again.
        var (sin, cos) = MathF.SinCos(Streak > 0 ? MathF.Atan2(-flight.X, flight.Y) : particle.Angle);
        // A negative cosine mirrors the quad, as if its back were showing.
        float width = Flutters ? half * MathF.Cos(particle.Angle * TurnsOverPerSpin) : half;
        return (new Vector2(cos, sin) * width, new Vector2(-sin, cos) * (half + flight.Length()));
    }
}
