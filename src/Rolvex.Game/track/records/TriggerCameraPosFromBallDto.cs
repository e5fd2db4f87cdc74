namespace Rolvex;

/// <summary>A trigger that changes the camera's direction from the marble.</summary>
public sealed class TriggerCameraPosFromBallDto
{
    public SerializableVector3 position;
    public SerializableVector3 rotation;
    public SerializableVector3 scale;
    public SerializableVector3 positionFromBall;
    public bool onlyOnce;
}
