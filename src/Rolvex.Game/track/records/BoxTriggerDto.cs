/*
 * Holds one trigger box as plain fields; on a ZOOM_OUT box, a shrink or jump chance of about 1
 * makes LightUpFor place lamps.
 */
namespace Rolvex;

/// <summary>One typed trigger box of a segment.</summary>
public sealed class BoxTriggerDto
{
    public BoxTriggerType triggerType;
    public int triggerIndex;
    public float randomDelaySecs;
    public float chanceSpeedBooster;
    public float chanceJumpBooster;
    public float chanceShrinkBooster;
    public float chanceGhostBooster;
    public SerializableVector3 position;
    public SerializableVector3 scale;
    public SerializableVector3 rotation;
    public SerializableVector3 positionFromBall;
}
