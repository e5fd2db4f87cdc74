using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Rolvex.Engine;

/// <summary>A body of the solver. It has no shape: every contact is handed to it.</summary>
sealed class SolverBody(RigidBody body)
{
    (float Mass, Vector3 InverseInertia, Vector3 FreeAxes) massProperties;

    public RigidBody Body => body;
    public float InverseMass { get; private set; }
    public Quaternion Rotation => body.Data.Orientation;

    public Vector3 Position
    {
        get => body.Data.Position;
        set => body.Data.Position = value;
    }

    public Vector3 Velocity
    {
        get => body.Data.Velocity;
        set => body.Data.Velocity = value;
    }

    public Vector3 Spin
    {
        get => body.Data.AngularVelocity;
        set => body.Data.AngularVelocity = value;
    }

    public Vector3 VelocityAt(Vector3 point) => Velocity + Vector3.Cross(Spin, point - Position);

    /// <summary>Moves the body out of a surface and stops it from going back in.</summary>
    public void PushOut(Vector3 normal, float distance, Vector3 surfaceVelocity)
    {
        Position += normal * distance;
        Velocity += normal * MathF.Max(0, Vector3.Dot(surfaceVelocity - Velocity, normal));
    }

    public void SetMass(float mass, Vector3 inverseInertia, Vector3 freeAxes)
    {
        if (massProperties == (mass, inverseInertia, freeAxes))
            return;

        massProperties = (mass, inverseInertia, freeAxes);
        InverseMass = 1 / mass;
        body.SetMassInertia(JSymmetricMatrix.CreateScale(inverseInertia), InverseMass, setAsInverse: true);
        body.AllowedMotion =
            MotionAxes.Angular
            | (freeAxes.X > 0 ? MotionAxes.LinearX : MotionAxes.None)
            | (freeAxes.Y > 0 ? MotionAxes.LinearY : MotionAxes.None)
            | (freeAxes.Z > 0 ? MotionAxes.LinearZ : MotionAxes.None);
    }

    public void Place(Vector3 position, Quaternion rotation, Vector3 velocity, Vector3 spin)
    {
        TurnTo(rotation);
        (Position, Velocity, Spin) = (position, velocity, spin);
    }

    public void Move(float seconds)
    {
        Position += Velocity * seconds;
        Quaternion turn = MathHelper.RotationQuaternion(Spin, seconds);
        TurnTo(Quaternion.Normalize(turn * Rotation));
    }

    // The property also turns the inertia into the world's axes, which a ball's has no need of.
    void TurnTo(Quaternion rotation)
    {
        if (massProperties.InverseInertia == new Vector3(massProperties.InverseInertia.X))
            body.Data.Orientation = rotation;
        else
            body.Orientation = rotation;
    }
}
