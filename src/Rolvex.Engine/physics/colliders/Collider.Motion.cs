namespace Rolvex.Engine;

// What the game did to the transform since the last step is played out evenly over the coming one.
public abstract partial class Collider
{
    // Anything faster was put there, not moved there, and must not fling what it touches.
    const float TeleportSpeed = 20;
    const float TeleportSpin = 40;

    Vector3 stepPosition;
    Quaternion stepRotation;
    int? stepVersion;

    internal Vector3 Velocity { get; private set; }
    internal Vector3 Spin { get; private set; }

    /// <summary>The game has moved it since the last step, smoothly or not.</summary>
    internal bool WasMoved { get; private set; }
    internal bool IsMoving { get; private set; }

    /// <summary>The farthest that any of its points goes in this step.</summary>
    internal float Travel { get; private set; }

    /// <summary>Stands for this collider in the solver while it moves a ball.</summary>
    internal SolverBody? Carrier { get; set; }
    internal Rigidbody? SimulatedBody => Body is { IsSimulated: true } body ? body : null;

    internal void BeginStep(float seconds, Vector3 gravity)
    {
        Sync();
        if (Body is { IsRunning: true, IsKinematic: false } body)
        {
            ForgetMotion();
            if (!body.IsSleeping)
                Expect(
                    body.SpeedAfter(seconds, gravity),
                    body.Sphere == this ? 0 : body.AngularVelocity.Length(),
                    body.Transform.Position,
                    seconds
                );
        }
        else if (stepVersion != syncedVersion || WasMoved)
        {
            MeasureMotion(seconds);
        }
    }

    /// <summary>Where the shape is, compared with its transform, so long before the end of the step.</summary>
    internal Displacement DisplacementAt(float secondsLeft)
    {
        if (SimulatedBody is { Solved: { } solved } body)
            return new(body.StartPosition, solved.Position, solved.Rotation * Quaternion.Conjugate(body.StartRotation));

        var turn = Quaternion.AngleAxis(-Spin.Length() * secondsLeft * Maths.RadToDeg, Spin);
        return new(stepPosition, stepPosition - Velocity * secondsLeft, turn);
    }

    void MeasureMotion(float seconds)
    {
        var (position, rotation) = (Transform.Position, Transform.Rotation);
        bool moved = stepVersion is not null && (position != stepPosition || rotation != stepRotation);
        var velocity = (position - stepPosition) / seconds;
        var spin = moved ? TurnBetween(stepRotation, rotation) / seconds : Vector3.Zero;

        ForgetMotion();
        (stepPosition, stepRotation, stepVersion, WasMoved) = (position, rotation, syncedVersion, moved);
        if (moved && velocity.Length() < TeleportSpeed && spin.Length() < TeleportSpin)
        {
            (Velocity, Spin, IsMoving) = (velocity, spin, true);
            Expect(velocity.Length(), spin.Length(), position, seconds);
        }
    }

    void Expect(float speed, float spin, Vector3 pivot, float seconds)
    {
        float arm = Vector3.Max(WorldBounds.Max - pivot, pivot - WorldBounds.Min).Length();
        Travel = (speed + spin * arm) * seconds;
        Set?.SetBounds(this, WorldBounds.Grown(Travel));
    }

    void ForgetMotion()
    {
        stepVersion = null;
        Velocity = Spin = Vector3.Zero;
        WasMoved = IsMoving = false;
        Travel = 0;
    }

    static Vector3 TurnBetween(Quaternion from, Quaternion to)
    {
        var turn = to * Quaternion.Conjugate(from);
        var axis = new Vector3(turn.X, turn.Y, turn.Z) * (turn.W < 0 ? -1 : 1);
        return axis.Normalized() * from.AngleTo(to) * Maths.DegToRad;
    }
}
