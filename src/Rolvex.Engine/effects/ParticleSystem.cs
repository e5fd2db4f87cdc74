using System.Buffers;

namespace Rolvex.Engine;

/// <summary>
/// Throws small pictures out along its object's up axis: smoke, sparks, confetti. It runs on scaled time. Sizes and
/// speeds are in world units, unless it <see cref="ScalesWithObject"/>.
/// </summary>
public sealed partial class ParticleSystem : EffectRenderer
{
    struct Particle
    {
        public Vector3 Position,
            Velocity;
        public Color Color;
        public float Age,
            Lifetime,
            Size,
            Angle,
            Spin;
    }

    Particle[] particles = [];
    float emittingFor;
    float owed;
    bool hasPlayed;

    /// <summary>Particles thrown at once when it starts playing.</summary>
    public int Burst { get; set; }

    /// <summary>Particles a second while it plays.</summary>
    public float Rate { get; set; }

    /// <summary>Seconds for which <see cref="Rate"/> applies.</summary>
    public float Duration { get; set; } = float.PositiveInfinity;

    /// <summary>Particles are carried along with the object instead of being left behind.</summary>
    public bool FollowsObject { get; set; }

    /// <summary>The object's scale multiplies the sizes, distances and speeds of new particles.</summary>
    public bool ScalesWithObject { get; set; }

    /// <summary>Degrees from the up axis: 0 is a jet, 90 a flat ring, 0 to 180 all around.</summary>
    public Between Spread { get; set; } = (0, 180);

    /// <summary>How far from the object a particle starts, in its direction of flight.</summary>
    public Between StartDistance { get; set; }
    public Between Lifetime { get; set; } = 1;
    public Between Speed { get; set; } = 1;
    public Between Size { get; set; } = 0.2f;

    /// <summary>Degrees a second. Particles that spin also start at any angle.</summary>
    public Between Spin { get; set; }

    /// <summary>The size at the end of life, as a multiple of that at birth.</summary>
    public float Growth { get; set; } = 1;

    /// <summary>Units a second squared, downwards.</summary>
    public float Gravity { get; set; }

    /// <summary>The rate, a second, at which speed is lost.</summary>
    public float Drag { get; set; }

    /// <summary>Draws each particle as a streak, as long as its flight in this many seconds.</summary>
    public float Streak { get; set; }

    /// <summary>Spinning particles also turn over, like scraps of paper.</summary>
    public bool Flutters { get; set; }

    /// <summary>Each particle takes one of these.</summary>
    public Color[] Colors { get; set; } = [Color.White];

    /// <summary>Multiplies a particle's colour, from birth to death.</summary>
    public Gradient ColorOverLife { get; set; } = Gradient.FadeOut(Color.White, from: 0.5f);

    public int Count { get; private set; }
    public bool IsPlaying => emittingFor > 0 || Count > 0;

    protected internal override void OnStart()
    {
        if (!hasPlayed)
            Begin();
    }

    // Or they would hang where they were until the object comes back.
    protected override void OnDisable()
    {
        base.OnDisable();
        Count = 0;
    }

    protected override void OnDestroy()
    {
        Count = 0;
        MakeRoom(0);
    }

    protected internal override void OnAfterUpdate()
    {
        Advance(Time.Delta);
        owed += Rate * Math.Min(Time.Delta, emittingFor);
        emittingFor = Math.Max(0, emittingFor - Time.Delta);
        for (; owed >= 1; owed--)
            Emit();
    }

    /// <summary>Starts from the beginning, as do the systems below it. Particles in flight carry on.</summary>
    public void Play() => ForFamily(Transform, static system => system.Begin());

    /// <summary>Throws no more, nor do the systems below it.</summary>
    public void Stop() => ForFamily(Transform, static system => (system.emittingFor, system.hasPlayed) = (0, true));

    /// <summary>Removes the particles in flight, also those of the systems below it.</summary>
    public void Clear() => ForFamily(Transform, static system => system.Count = 0);

    static void ForFamily(Transform root, Action<ParticleSystem> action)
    {
        if (root.Get<ParticleSystem>() is { } system)
            action(system);
        foreach (var child in root.Children)
            ForFamily(child, action);
    }

    // Borrowed, because a race makes and destroys effects all the time.
    void MakeRoom(int room)
    {
        var old = particles;
        particles = ArrayPool<Particle>.Shared.Rent(room);
        Array.Copy(old, particles, Count);
        ArrayPool<Particle>.Shared.Return(old);
    }

    void Begin()
    {
        (hasPlayed, emittingFor) = (true, Rate > 0 ? Duration : 0);
        for (int i = 0; i < Burst; i++)
            Emit();
    }

    void Emit()
    {
        if (Count == particles.Length)
            MakeRoom(Count + Burst + (int)(Rate * Math.Min(Lifetime.Max, Duration)) + 1);

        var random = RenderWorld.Current.EffectRandom;
        float scale = ScalesWithObject ? Transform.LocalToWorld.X.Length() : 1;
        var direction = Transform.TransformDirection(PickDirection(random)) * scale;
        float spin = Spin.Pick(random) * Maths.DegToRad;
        particles[Count++] = new Particle
        {
            Position = (FollowsObject ? Vector3.Zero : Transform.Position) + direction * StartDistance.Pick(random),
            Velocity = direction * Speed.Pick(random),
            Color = Colors[random.Next(Colors.Length)],
            Lifetime = Lifetime.Pick(random),
            Size = Size.Pick(random) * scale,
            Angle = spin == 0 ? 0 : random.NextSingle() * MathF.Tau,
            Spin = spin,
        };
    }

    // Even over the sphere's surface, which picking the angle itself would not be.
    Vector3 PickDirection(Random random)
    {
        float up = new Between(MathF.Cos(Spread.Min * Maths.DegToRad), MathF.Cos(Spread.Max * Maths.DegToRad)).Pick(
            random
        );
        var (sin, cos) = MathF.SinCos(random.NextSingle() * MathF.Tau);
        float outwards = MathF.Sqrt(Math.Max(0, 1 - up * up));
        return new(cos * outwards, up, sin * outwards);
    }

    void Advance(float seconds)
    {
        float kept = MathF.Exp(-Drag * seconds);
        for (int i = Count - 1; i >= 0; i--)
        {
            ref var particle = ref particles[i];
            particle.Age += seconds;
            particle.Velocity = particle.Velocity * kept - Vector3.UnitY * Gravity * seconds;
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
            if (particle.Age >= particle.Lifetime)
                particle = particles[--Count];
        }
    }
}
