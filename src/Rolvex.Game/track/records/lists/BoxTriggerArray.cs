namespace Rolvex;

/// <summary>The trigger boxes of a segment, wrapped as every list of a record is.</summary>
public sealed class BoxTriggerArray
{
    public List<BoxTriggerDto> triggers = [];
}
