namespace Rolvex;

/// <summary>The priority-camera triggers of a segment, wrapped as every list of a record is.</summary>
public sealed class TriggerCameraPosPriorityArray
{
    public List<TriggerCameraPosPriorityDto> triggers = [];
}
