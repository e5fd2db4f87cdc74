namespace Rolvex;

/// <summary>The elevator's screw, which spins while the component is enabled.</summary>
public sealed class MenuElevatorSpiral : Component
{
    public Vector3 ROT = Vector3.UnitY;

    /// <summary>Degrees a second.</summary>
    public float speed = 1000;

    protected override void OnUpdate() => Transform.LocalRotation *= Quaternion.Euler(ROT * (Time.Delta * speed));
}
