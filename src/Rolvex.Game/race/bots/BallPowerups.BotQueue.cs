/*
 * Turns a marble's contact with a trigger box into delayed power-ups. AddToBotActions rolls
 * against GetAIProbability, checks the box and the marble's state, and passes each type to Queue,
 * which keeps it only if it is equipped and charged. processBotActions counts the delays down and
 * fires what is due through TryFire, or presses the button if the marble is the player's. Its
 * result tells processBotTimersAndActions whether to run the once-a-second tactics as well.
 */
namespace Rolvex;

// The power-ups that pay at marked places: a trigger box queues them, and they fire after a random delay.
public sealed partial class BallPowerups
{
    // Segments whose jump is overshot at speed, and those whose jump falls short without it.
    static readonly HashSet<string> JumpOnlyWithoutSpeed =
    [
        "3",
        "6",
        "14",
        "15",
        "20",
        "22",
        "29",
        "71",
        "72",
        "74",
        "82",
        "83",
        "88",
        "100",
    ];
    static readonly HashSet<string> JumpOnlyWithSpeed = ["41", "89", "92"];

    readonly List<BotAction> _botActions = new(PowerUpsManager.LoadoutSlots);

    /// <summary>Whether bots mind SPEED before they jump on a segment.</summary>
    public static bool HasJumpRule(string segmentId) =>
        JumpOnlyWithoutSpeed.Contains(segmentId) || JumpNeedsSpeed(segmentId);

    public static bool JumpNeedsSpeed(string segmentId) => JumpOnlyWithSpeed.Contains(segmentId);

    public void AddToBotActions(BoxTrigger box)
    {
        if (box.triggerType != BoxTriggerType.BOT_ACTION || _ball.isDecoy || Race.IsLevel(LevelType.MASSIVE))
            return;
        // The value is the chance of passing, so a roll below it drops the whole box, not just one
        // type.
        if (Rng.Value < GetAIProbability(onlyIfBehindPlayer: true))
            return;
        if (box.chanceSpeedBooster > 0 && !isShrinked())
            Queue(AIActionType.SPEED, box);
        if (box.chanceGhostBooster > 0)
            Queue(AIActionType.GHOST, box);
        if (box.chanceShrinkBooster > 0)
            Queue(AIActionType.SHRINK, box);
        if (box.chanceJumpBooster > 0 && !isShrinked() && !isGhost() && !isBrakeBoosterActive() && IsAllowToJump())
            Queue(AIActionType.JUMP, box);
    }

    /// <summary>
    /// A marble with no block, segment or id may jump. With SPEED active, segment "3" is refused
    /// and "41" allowed; without it, "41" is refused and "3" allowed.
    /// </summary>
    public bool IsAllowToJump() =>
        _ball.getCurrentBlock()?.segment?.id is not { } id
        || !(isSpeedBoosterActive() ? JumpOnlyWithoutSpeed : JumpOnlyWithSpeed).Contains(id);

    /// <summary>Fires the queued actions that are due; true when any did.</summary>
    public bool processBotActions(float dt)
    {
        bool fired = false;
        for (int i = 0; i < _botActions.Count; i++)
        {
            BotAction action = _botActions[i];
            action.timer -= dt;
            // BotAction is a struct, so the shortened timer is lost unless the copy is written
            // back.
            _botActions[i] = action;
            if (action.timer > 0)
                continue;
            // Stepping i back keeps the entry that slides into this place from being skipped.
            _botActions.RemoveAt(i--);
            // The type may have been fired since it was queued; the entry is then dropped, not
            // kept until it is charged again.
            if (!IsCharged(action.Powerup))
                continue;
            // A button press does not count as fired, so for the player's marble the result stays
            // false.
            if (_ball.IsPlayer)
                Assets.pressPowerupButtonByType(action.Powerup);
            else
                fired |= TryFire(action);
        }
        return fired;
    }

    void Queue(AIActionType type, BoxTrigger box)
    {
        var action = new BotAction(type, 0);
        // A randomDelaySecs of 2 and a roll of 0.25 give a wait of 0.5 seconds.
        if (IsReady(action.Powerup))
            _botActions.Add(action with { timer = Rng.Value * box.randomDelaySecs });
    }

    bool TryFire(BotAction action)
    {
        // The marble's state may have changed during the delay. A refusal here uses up the queued
        // action but leaves the type charged.
        if (!MayFire(action.Powerup, byBot: true))
            return false;
        switch (action.type)
        {
            case AIActionType.SPEED:
                StartSpeed();
                _ball.PlaySound("rocket", 0.5f);
                break;
            case AIActionType.SHRINK:
                StartShrink();
                _ball.PlaySound("BallReduceSize");
                break;
            case AIActionType.JUMP:
                jump(1, _ball.GetJumpExplosionDirection());
                _ball.PlaySound("jump", 0.5f);
                break;
            case AIActionType.GHOST:
                StartGhost();
                _ball.PlaySound("speed_booster");
                break;
            default:
                return false;
        }
        StartRecharging(action.Powerup);
        return true;
    }
}
