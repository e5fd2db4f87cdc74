namespace Rolvex;

/// <summary>Turns a decoration slowly about its own vertical axis.</summary>
public sealed class DecoRotation : Component
{
    const float DegreesPerSecond = 10;

    public float direction = -1;

    protected override void OnUpdate() => Transform.Rotate(Vector3.UnitY * Time.Delta * DegreesPerSecond * direction);
}
