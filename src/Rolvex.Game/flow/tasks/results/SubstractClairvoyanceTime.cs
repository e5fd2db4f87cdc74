/*
 * Counts up from the coin total read at the start, over as many updates as the collected time
 * needs, while a clock counts the remaining time down. With no time collected, the task ends at
 * once.
 */
namespace Rolvex.fsm;

/// <summary>Counts the bonus time collected in the race into coins.</summary>
public sealed class SubstractClairvoyanceTime : ActionTask
{
    const float CountingSpeed = 2;
    const float TickInterval = 0.1f;
    /// <summary>
    /// With 3 collected, the count lasts 1.5 seconds and adds 50 coins.
    /// </summary>
    const float CoinsPerSecond = 100 / 6f;

    int coins;
    float timeCollected;
    float time;
    float sound;

    public override string Label => "Substract Clairvoyance Time";

    protected override void OnStart()
    {
        coins = AssetsManager.instance.profile_coins.amount;
        timeCollected = TimeManager.instance.clairTimeCollected;
        time = sound = 0;
        if (timeCollected > 0)
            SoundManagerX.instance.play("countup");
        else
            End();
    }

    protected override void OnUpdate()
    {
        if (time >= timeCollected)
        {
            End();
            return;
        }

        if ((sound += Time.Delta) > TickInterval)
        {
            sound -= TickInterval;
            SoundManagerX.instance.play("countup");
        }

        // The cap makes the last step land exactly on the collected time, so the next update ends
        // the task.
        time = MathF.Min(timeCollected, time + CountingSpeed * Time.Delta);
        var panel = AssetsManager.instance.profile_coins;
        // Computed from the starting total, so rounding errors do not add up over the updates.
        panel.amount = coins + Maths.RoundToInt(time * CoinsPerSecond);
        panel.refresh();

        var clock = TimeManager.instance;
        GameUtils.refreshTime(clock.clair_seconds, clock.clair_centiseconds, (timeCollected - time) * CoinsPerSecond);
        clock.refreshClairvoyanceIconPosition();
    }
}
