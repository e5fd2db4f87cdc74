/*
 * Chooses at most one power-up per decision from the bot's loadout, its rank and its surroundings.
 * processBoxTriggerIndepedantActions waits for the timer that updatePowerUpTimers runs down, rolls
 * against GetAIProbability and then tries the types in enum order. The first that is ready, passes
 * MayFire and is accepted by FireIfItPays is used and starts recharging, so the enum's order is
 * also the order of preference.
 */
namespace Rolvex;

// The power-ups that a bot weighs once a second, wherever it is.
public sealed partial class BallPowerups
{
    const float DecisionSeconds = 1;
    const float CrowdRangeSqr = 4;
    const float RamSight = 3;
    const int MinContactsBeforeBraking = 10;
    const int MaxContactsBeforeBraking = 100;

    float boxTriggerIndependentBotActionsTimer;

    bool IsInFunnel => _ball.getCurrentBlock()?.IsFunnel() ?? false;

    /// <summary>
    /// The half is a whole-number division: with 5 marbles falling, 2 in range make a crowd, and
    /// with 1 the threshold is 0.
    /// </summary>
    bool IsInACrowd =>
        Race.howManyBallsInRange(_ball.Position, CrowdRangeSqr, _ball) >= Race.totalFallingDownExcludingDecoys() / 2;

    public void initIndependentBotActionsTimer(float seconds) => boxTriggerIndependentBotActionsTimer = seconds;

    public void processBoxTriggerIndepedantActions()
    {
        if (boxTriggerIndependentBotActionsTimer > 0)
            return;
        // Restarted before the roll, so letting a chance pass also costs the bot a full interval.
        boxTriggerIndependentBotActionsTimer = DecisionSeconds;
        if (Rng.Value < GetAIProbability(onlyIfBehindPlayer: false))
            return;
        for (PowerupType type = 0; type < PowerupType.TOTAL; type++)
        {
            if (IsReady(type) && MayFire(type, byBot: true) && FireIfItPays(type))
            {
                StartRecharging(type);
                return;
            }
        }
    }

    bool FireIfItPays(PowerupType type)
    {
        switch (type)
        {
            case PowerupType.DECOY when !IsInFunnel && IsAheadOfPlayer:
                decoy();
                return true;
            case PowerupType.BRICK_WALL when IsAheadOfPlayer:
                placeBrickWall();
                return true;
            case PowerupType.SHIELD:
                activateShield();
                return true;
            case PowerupType.SHOCKWAVE when IsInACrowd:
                shockwaveEffect();
                return true;
            case PowerupType.RAM when SeesSomethingToRam():
                Ram();
                return true;
            case PowerupType.EMP when IsInACrowd:
                EMPEffect();
                return true;
            case PowerupType.BRAKE when HasCircledLongEnough() || _ball.isOnRailFinishLineBasket():
                Brake();
                return true;
            case PowerupType.BOMB when _ball.currentPath is not null && !IsInFunnel && IsBehindPlayer:
                dropRollingBomb();
                return true;
            // The four types that trigger boxes fire end here, as does a type whose condition
            // fails; false lets the loop try the next one.
            default:
                return false;
        }
    }

    /// <summary>
    /// The limit is drawn anew at each check, so braking grows likelier as the hits add up: 10 or
    /// fewer are never enough, and more than 100 always are.
    /// </summary>
    bool HasCircledLongEnough() =>
        IsInFunnel && _ball.GetPathHitCounter() > Rng.Range(MinContactsBeforeBraking, MaxContactsBeforeBraking);

    bool SeesSomethingToRam()
    {
        foreach (RaycastHit hit in LookAhead(RamSight))
        {
            if (OtherMarbleOf(hit) is not null || hit.Collider.Get<BrickWall>() is not null)
                return true;
        }
        return false;
    }
}
