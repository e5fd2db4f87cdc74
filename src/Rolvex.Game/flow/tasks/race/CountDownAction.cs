namespace Rolvex.fsm;

/// <summary>Counts the seconds down to the start, under the start banner where the level has one.</summary>
public sealed class CountDownAction() : PopupAction("Count Down", typeof(PopupStartRace))
{
    const int AudibleTicks = 3;

    public TaskParameter<int> amount = AudibleTicks;

    float timer;
    int fullCount;

    static bool HasBanner => Scene.Track.type is LevelType.ELIMINATION or LevelType.TUTORIAL;

    protected override void OnStart()
    {
        timer = 0;
        fullCount = amount.Value;
        if (Scene.Track.type == LevelType.MENU)
            End();
        else if (HasBanner)
            Popups.Get<PopupStartRace>().show(null);
    }

    protected override void OnUpdate()
    {
        if ((timer += Time.Delta) < 1)
            return;

        timer--;
        Scene.Game.countDownAnimation(--amount.Value);
        if (amount.Value <= 0)
            Go();
        else if (amount.Value <= AudibleTicks)
            SoundManagerX.instance.play("count_down");
    }

    // The node is used again for the next race.
    protected override void OnStop()
    {
        amount.Value = fullCount;
        base.OnStop();
    }

    void Go()
    {
        SoundManagerX.instance.play("count_down_end");
        if (HasBanner)
            Popups.Get<PopupStartRace>().hide();
        End();
    }
}
