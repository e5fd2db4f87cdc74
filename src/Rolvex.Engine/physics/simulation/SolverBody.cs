using System.Runtime.CompilerServices;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using Jitter2.Unmanaged;

namespace Rolvex.Engine;

/// <summary>A body of the solver. It has no shape: every contact is handed to it.</summary>
sealed class SolverBody(RigidBody body)
{
    (float Mass, Vector3 InverseInertia, Vector3 FreeAxes) massProperties;

    public RigidBody Body => body;

    /// <summary>Where the library keeps the state, which stays valid however its storage moves.</summary>
    public JHandle<RigidBodyData> Handle { get; } = body.Handle;

    public float InverseMass { get; private set; }
    public Quaternion Rotation => body.Data.Orientation;

    public Vector3 Position
    {
        get => PositionOf(ref Handle.Data);
        set => PositionOf(ref Handle.Data) = value;
    }

    public Vector3 Velocity
    {
        get => VelocityOf(ref Handle.Data);
        set => VelocityOf(ref Handle.Data) = value;
    }

    public Vector3 Spin
    {
        get => SpinOf(ref Handle.Data);
        set => SpinOf(ref Handle.Data) = value;
    }

    // The library's vectors are laid out as ours, and are used in place rather than copied through a conversion.
    public static ref Vector3 PositionOf(ref RigidBodyData data) => ref Unsafe.As<JVector, Vector3>(ref data.Position);

    public static ref Vector3 VelocityOf(ref RigidBodyData data) => ref Unsafe.As<JVector, Vector3>(ref data.Velocity);

    public static ref Vector3 SpinOf(ref RigidBodyData data) =>
        ref Unsafe.As<JVector, Vector3>(ref data.AngularVelocity);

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
