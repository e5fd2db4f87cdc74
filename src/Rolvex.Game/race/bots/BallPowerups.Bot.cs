namespace Rolvex;

// What every bot decision rests on: its loadout, its charge timers and how keen it is.
public sealed partial class BallPowerups
{
    const int LastGentleLevel = 5;
    const int LastLevelWithGentleFinals = 7;
    const int StartersInFinals = 3;

    // With so many marbles in the race, a bot lets every opportunity pass.
    const float GentleCrowd = 7;
    const float Crowd = 8;

    /// <summary>Seconds until each type is charged; null for a marble that never acts by itself.</summary>
    float[]? _powerUpTimers;

    bool IsAheadOfPlayer => RankOf(_ball) < RankOf(Race.selectedBall);

    bool IsBehindPlayer => RankOf(_ball) > RankOf(Race.selectedBall);

    public void initialiseAILoadout()
    {
        if (RolvexGame.InstanceOrNull is null)
            return;
        if (RolvexApp.AUTO_PLAY)
            _ball.aiLoadout.CopyFromPlayer();
        else if (Progression.ActiveLevel < PowerUpsManager.EverythingUnlockedLevel)
            _ball.aiLoadout.DrawFrom(PowerUpsManager.GetPowerupsAvailableByProgression());
        else
            _ball.aiLoadout.DrawExpert();
    }

    public void initPowerUpTimers() =>
        _powerUpTimers = PowerUpsManager.PowerupChargeUpSpeedAtStart[..(int)PowerupType.TOTAL];

    /// <summary>
    /// The chance that the bot lets an opportunity pass: high in a crowd, and certain when it should go easy.
    /// </summary>
    public float GetAIProbability(bool onlyIfBehindPlayer)
    {
        if (Race.selectedBall is { reachedFinishLine: true } || (RolvexApp.AUTO_PLAY && _ball.IsPlayer))
            return 0;
        int level = Progression.ActiveLevel;
        bool gentle =
            level <= LastGentleLevel
            || (level <= LastLevelWithGentleFinals && Race.totalRacingBallsStarted <= StartersInFinals);
        if (onlyIfBehindPlayer && gentle && IsAheadOfPlayer)
            return 1;
        return Race.totalFallingDownExcludingDecoys() / (level <= LastGentleLevel ? GentleCrowd : Crowd);
    }

    public void processBotTimersAndActions(float dt)
    {
        if (_ball.isDecoy || isEMPAffected() || !Physics.AutoSimulation)
            return;
        updatePowerUpTimers(dt);
        if (!processBotActions(dt))
            processBoxTriggerIndepedantActions();
    }

    public void updatePowerUpTimers(float dt)
    {
        boxTriggerIndependentBotActionsTimer = MathF.Max(0, boxTriggerIndependentBotActionsTimer - dt);
        foreach (ref float timer in _powerUpTimers.AsSpan())
            timer = MathF.Max(0, timer - dt);
    }

    static int RankOf(Ball? ball) => ball is null ? -1 : Race.positionsManager.getRankByIndex(ball.index);

    bool IsCharged(PowerupType type) => _powerUpTimers?[(int)type] <= 0;

    bool IsReady(PowerupType type) => _ball.aiLoadout.HasEquipped(type) && IsCharged(type);

    void StartRecharging(PowerupType type) =>
        _powerUpTimers![(int)type] = PowerUpsManager.PowerupChargeUpSpeed[(int)type];
}
