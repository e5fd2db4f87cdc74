namespace Rolvex;

/// <summary>A trigger that sends the camera to a point, given relative to the segment.</summary>
public sealed class TriggerCameraPosPriorityDto
{
    public SerializableVector3 position;
    public SerializableVector3 rotation;
    public SerializableVector3 scale;
    public Vector3 priorityPosition;
    public bool onlyOnce;
    public bool reset;
    public bool locked;
}
