namespace Rolvex.Engine;

/// <summary>
/// Lets physics move its object, which turns about its own origin. Writing to the transform teleports the body.
/// Collision detection is always continuous.
/// </summary>
public sealed partial class Rigidbody : Component
{
    Vector3 velocity;
    Vector3 angularVelocity;
    Vector3 acceleration;
    Vector3 angularAcceleration;
    Vector3 torque;

    public float Mass { get; set; } = 1;

    /// <summary>The share of its velocity that the body loses per second.</summary>
    public float Drag { get; set; }
    public float AngularDrag { get; set; } = 0.05f;

    /// <summary>In radians per second.</summary>
    public float MaxAngularVelocity { get; set; } = float.PositiveInfinity;
    public FrozenAxes Frozen { get; set; }

    public bool UseGravity
    {
        get;
        set
        {
            if (field != value)
                WakeUp();
            field = value;
        }
    } = true;

    /// <summary>A kinematic body goes where its transform is put and takes no forces. Becoming one stops it.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            if (value)
                Stop();
            else
                WakeUp();
        }
    }

    public Vector3 Velocity
    {
        get => velocity;
        set => velocity = Stirring(value);
    }

    /// <summary>In radians per second, about the world's axes.</summary>
    public Vector3 AngularVelocity
    {
        get => angularVelocity;
        set => angularVelocity = Stirring(value);
    }

    protected override void OnCreate()
    {
        foreach (var collider in GetAllInChildren<Collider>(includeInactive: true))
            collider.FindBody();
    }

    protected override void OnEnable()
    {
        PhysicsWorld.Current.Add(this);
        TakePoseFromTransform();
        // A force is meant for the next step, and must not wait for a body that was out of the world.
        ClearForces();
        WakeUp();
    }

    protected override void OnDisable()
    {
        PhysicsWorld.Current.Remove(this);
        IsSimulated = false;
    }

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        if (IsKinematic)
            return;

        var change = Stirring(mode is ForceMode.Force or ForceMode.Impulse ? force / Mass : force);
        if (mode is ForceMode.Force or ForceMode.Acceleration)
            acceleration += change;
        else
            velocity += change;
    }

    /// <summary>
    /// Pushes the body away from a point, with a force that falls off evenly to nothing at the radius. A body right
    /// on the point goes straight up.
    /// </summary>
    public void AddExplosionForce(float force, Vector3 center, float radius)
    {
        var offset = Transform.Position - center;
        var direction = offset.Normalized() is var away && away != Vector3.Zero ? away : Vector3.UnitY;
        AddForce(direction * force * Maths.Clamp01(1 - offset.Length() / radius));
    }

    public void AddTorque(Vector3 worldTorque, ForceMode mode = ForceMode.Force)
    {
        if (IsKinematic)
            return;

        Stirring(worldTorque);
        switch (mode)
        {
            case ForceMode.Force:
                torque += worldTorque;
                break;
            case ForceMode.Acceleration:
                angularAcceleration += worldTorque;
                break;
            case ForceMode.Impulse:
                angularVelocity += DividedByInertia(worldTorque);
                break;
            default:
                angularVelocity += worldTorque;
                break;
        }
    }

    /// <summary>Adds a torque given in the body's own axes.</summary>
    public void AddRelativeTorque(Vector3 localTorque) => AddTorque(Transform.Rotation * localTorque);

    Vector3 Stirring(Vector3 push)
    {
        if (push != Vector3.Zero)
            WakeUp();
        return push;
    }

    void Stop()
    {
        velocity = angularVelocity = Vector3.Zero;
        ClearForces();
    }

    void ClearForces() => acceleration = angularAcceleration = torque = Vector3.Zero;
}
