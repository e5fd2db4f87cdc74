namespace Rolvex.Engine;

// The body's side of a physics step: it hands its state to the solver, drives it and takes the result back.
public sealed partial class Rigidbody
{
    const float SolidSphereInertia = 0.4f;

    Vector3 partExtents;
    Vector3 freeAxes;

    /// <summary>The collider that makes this body a ball, enabled or not.</summary>
    internal SphereCollider? Sphere
    {
        get;
        set
        {
            field = value;
            // Now, while the level is built, and not in the first step of the race.
            if (value is not null)
                _ = Surroundings;
        }
    }

    internal SolverBody? Solved { get; set; }
    internal Surroundings Surroundings => field ??= new(this);
    internal TouchList Touches { get; } = new();
    internal List<Collider> TriggersInside { get; } = [];

    /// <summary>The solver moves it in the step that is running, or moved it in the last.</summary>
    internal bool IsSimulated { get; private set; }
    internal bool IsSolidBall => Sphere is { IsRunning: true, IsTrigger: false };

    /// <summary>The speed at the end of the coming step, if nothing is in the way.</summary>
    internal float SpeedAfter(float seconds, Vector3 gravity) =>
        MathF.Max(velocity.Length(), (velocity + (acceleration + (UseGravity ? gravity : default)) * seconds).Length());

    internal void NoticeChanges()
    {
        if (IsKinematic)
            TakePoseFromTransform();
        else
            FollowTransform();
    }

    internal void BeginStep(Solver solver, Vector3 gravity)
    {
        (previousPosition, previousRotation) = (position, rotation);
        IsSimulated = !IsSleeping;
        if (!IsSimulated)
        {
            IsRestless = false;
            return;
        }

        if (UseGravity)
            acceleration += gravity;
        if (torque != Vector3.Zero)
            angularAcceleration += DividedByInertia(torque);
        freeAxes = Free(FrozenAxes.PositionX, FrozenAxes.PositionY, FrozenAxes.PositionZ);

        Solved ??= solver.CreateBody();
        Solved.SetMass(Mass, InverseInertia(), freeAxes);
        Solved.Place(position, rotation, velocity, angularVelocity);
    }

    internal void Accelerate(float seconds)
    {
        var solved = Solved!;
        solved.Velocity = (solved.Velocity + acceleration * seconds) * freeAxes / (1 + Drag * seconds);

        var spin = (solved.Spin + angularAcceleration * seconds) / (1 + AngularDrag * seconds);
        if ((Frozen & FrozenAxes.Rotation) != 0)
            spin = ScaledInOwnAxes(spin, FreeTurns, solved.Rotation);
        if (spin.LengthSquared() > MaxAngularVelocity * MaxAngularVelocity)
            spin = Vector3.Normalize(spin) * MaxAngularVelocity;
        solved.Spin = spin;
    }

    internal void EndStep(float seconds)
    {
        var solved = Solved!;
        (position, rotation, velocity, angularVelocity) = (
            solved.Position,
            solved.Rotation,
            solved.Velocity,
            solved.Spin
        );
        ClearForces();
        WriteTransform(position, rotation);
        if (Sphere is not null)
            CountRest(seconds);
    }

    Vector3 FreeTurns => Free(FrozenAxes.RotationX, FrozenAxes.RotationY, FrozenAxes.RotationZ);

    Vector3 Free(FrozenAxes x, FrozenAxes y, FrozenAxes z) =>
        new((Frozen & x) == 0 ? 1 : 0, (Frozen & y) == 0 ? 1 : 0, (Frozen & z) == 0 ? 1 : 0);

    Vector3 DividedByInertia(Vector3 world) => ScaledInOwnAxes(world, InverseInertia(), Transform.Rotation);

    static Vector3 ScaledInOwnAxes(Vector3 world, Vector3 scale, Quaternion axes) =>
        axes * (Quaternion.Conjugate(axes) * world * scale);

    // A ball is solid; any other body counts as the solid box around its colliders.
    Vector3 InverseInertia()
    {
        if (Sphere is { } sphere)
        {
            sphere.Sync();
            return FreeTurns / (SolidSphereInertia * Mass * sphere.WorldRadius * sphere.WorldRadius);
        }

        if (partExtents == Vector3.Zero)
            partExtents = MeasureColliders();
        var squares = partExtents * partExtents;
        return FreeTurns
            * 3
            / (Mass * new Vector3(squares.Y + squares.Z, squares.X + squares.Z, squares.X + squares.Y));
    }

    Vector3 MeasureColliders()
    {
        var toOwnAxes =
            Matrix4x4.CreateTranslation(-Transform.Position)
            * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Transform.Rotation));
        var extents = Vector3.Zero;
        foreach (var collider in GetAllInChildren<Collider>(includeInactive: true))
        {
            var box = collider.LocalBounds.Transformed(collider.Transform.LocalToWorld * toOwnAxes);
            if (!collider.IsTrigger)
                extents = Vector3.Max(extents, Vector3.Max(-box.Min, box.Max));
        }
        return extents == Vector3.Zero ? new Vector3(0.5f) : extents;
    }
}
