namespace Rolvex;

/// <summary>Turns its object about an axis of the world.</summary>
public sealed class DemoRotate : Component
{
    public Vector3 rotateAxis = Vector3.UnitY;

    /// <summary>Degrees a second.</summary>
    public float rotateSpeed = 10;

    protected override void OnUpdate() => Transform.Rotate(rotateAxis, Time.Delta * rotateSpeed);
}
