namespace Rolvex;

/// <summary>The orientation triggers of a segment, wrapped as every list of a record is.</summary>
public sealed class TriggerSegmentEndingOrientationArray
{
    public List<TriggerSegmentEndingOrientationDto> triggers = [];
}
