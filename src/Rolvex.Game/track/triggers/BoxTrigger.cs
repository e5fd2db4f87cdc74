namespace Rolvex;

/// <summary>A typed trigger box of a segment: hands entering marbles to the race's dispatcher.</summary>
public sealed class BoxTrigger : BallTrigger
{
    public BoxTriggerType triggerType;

    /// <summary>By type: the tutorial step, the kind of magnet, or the ring group of a teleport's entry.</summary>
    public int triggerIndex;
    public float randomDelaySecs;
    public float chanceSpeedBooster;
    public float chanceJumpBooster;
    public float chanceShrinkBooster;
    public float chanceGhostBooster;
    public Vector3 positionFromBall;

    bool _triggerDisabled;
    int _triggerCounter;
    int? TRIGGER_LIMIT;

    protected override void OnBallEnter(Ball ball)
    {
        TRIGGER_LIMIT ??= EntryLimit();
        if (_triggerDisabled)
            return;
        RaceState.instance.boxesManager.BoxTriggerEvent(ball, this);
        _triggerCounter++;
        _triggerDisabled =
            triggerType == BoxTriggerType.TUTORIAL
            || (triggerType == BoxTriggerType.BOT_ACTION && _triggerCounter >= TRIGGER_LIMIT);
    }

    public BoxTriggerDto ToDto() =>
        new()
        {
            triggerType = triggerType,
            triggerIndex = triggerIndex,
            randomDelaySecs = randomDelaySecs,
            chanceSpeedBooster = chanceSpeedBooster,
            chanceJumpBooster = chanceJumpBooster,
            chanceShrinkBooster = chanceShrinkBooster,
            chanceGhostBooster = chanceGhostBooster,
            position = Transform.LocalPosition,
            scale = Transform.LocalScale,
            rotation = Transform.EulerAngles,
            positionFromBall = positionFromBall,
        };

    // In the early episodes only the first few marbles through a box get its hint.
    int EntryLimit() =>
        triggerType == BoxTriggerType.BOT_ACTION && RolvexGame.InstanceOrNull.IsAlive()
            ? RolvexGame.instance.powerupsManager.GetAITriggerBoxLimit()
            : PowerUpsManager.NoLimit;
}
