namespace Rolvex;

/// <summary>Turns a screw about its shaft.</summary>
public sealed class ScrewSpinning : Component
{
    const float DegreesPerSecond = 60;

    protected override void OnUpdate() => Transform.Rotate(Vector3.UnitZ * Time.Delta * DegreesPerSecond);
}
