namespace Rolvex;

/// <summary>A trigger that marks a turn of the menu tower, in degrees about the vertical axis.</summary>
public sealed class TriggerSegmentEndingOrientationDto
{
    public SerializableVector3 position;
    public SerializableVector3 rotation;
    public SerializableVector3 scale;
    public double orientation;
}
