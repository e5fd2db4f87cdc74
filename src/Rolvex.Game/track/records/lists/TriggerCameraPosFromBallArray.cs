namespace Rolvex;

/// <summary>The camera-offset triggers of a segment, wrapped as every list of a record is.</summary>
public sealed class TriggerCameraPosFromBallArray
{
    public List<TriggerCameraPosFromBallDto> triggers = [];
}
