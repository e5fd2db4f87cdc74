namespace Rolvex.Engine;

/// <summary>
/// A shape that balls bump into or, as a trigger, pass through. It follows its transform, with or without a body, and
/// carries that motion into its contacts. Switching it on and off is cheap.
/// </summary>
public abstract partial class Collider : Component
{
    /// <summary>The finest step of a sweep, as a share of the swept radius.</summary>
    const float SweepResolution = 0.125f;
    const float SweepLookAhead = 0.25f;

    PhysicsWorld? world;
    int? syncedVersion;

    public bool IsTrigger
    {
        get;
        set
        {
            Set?.Remove(this);
            field = value;
            if (IsRunning)
                world!.Add(this);
        }
    }

    /// <summary>None is <see cref="PhysicsMaterial.Default"/>.</summary>
    public PhysicsMaterial? Material { get; set; }

    /// <summary>The body on this object or the nearest above it.</summary>
    public Rigidbody? Body { get; private set; }

    /// <summary>Counts up in the order in which colliders were first active.</summary>
    internal int Id { get; private set; }
    internal ColliderSet? Set { get; set; }
    internal int Slot { get; set; }
    internal Bounds WorldBounds { get; private set; }
    internal PhysicsMaterial Surface => Material ?? PhysicsMaterial.Default;
    internal abstract Bounds LocalBounds { get; }

    protected override void OnCreate()
    {
        world = PhysicsWorld.Current;
        Id = world.NextColliderId();
        FindBody();
    }

    protected override void OnEnable()
    {
        ForgetMotion();
        world!.Add(this);
    }

    protected override void OnDisable() => Set?.Remove(this);

    internal virtual void FindBody() => Body = GetInParents<Rigidbody>();

    /// <summary>Brings the shape in the world up to date with the transform; true when it was not.</summary>
    internal bool Sync()
    {
        var transform = Transform;
        int version = transform.Version;
        if (version == syncedVersion)
            return false;

        syncedVersion = version;
        WorldBounds = Place(transform);
        Set?.SetBounds(this, WorldBounds);
        return true;
    }

    /// <summary>The point of the surface nearest to a point, if it is within reach or the point lies inside.</summary>
    internal abstract bool TryFindNearest(Vector3 point, float reach, out SurfacePoint nearest);

    internal abstract RaycastHit? Cast(Ray ray, float maxDistance);

    /// <summary>Moves a sphere along a ray, each time by as much as is known to be clear.</summary>
    internal RaycastHit? Sweep(Ray ray, float distance, float radius)
    {
        float finestStep = MathF.Max(radius * SweepResolution, 1e-3f);
        for (float travelled = 0; ; )
        {
            float clear = SweepLookAhead;
            if (TryFindNearest(ray.At(travelled), radius + SweepLookAhead, out var nearest))
                clear = nearest.Distance - radius;
            if (clear <= 0)
                return new(this, nearest.Point, nearest.Normal, travelled);
            if (!(travelled < distance))
                return null;
            travelled = MathF.Min(distance, travelled + MathF.Max(clear, finestStep));
        }
    }

    /// <summary>Works out the shape in the world and returns the box around it.</summary>
    private protected abstract Bounds Place(Transform transform);

    private protected T Reshaped<T>(T value)
    {
        syncedVersion = null;
        return value;
    }
}
