namespace Rolvex.fsm;

/// <summary>
/// Counts the seconds down to the start, under the start banner where the level has one. The count is written back
/// through <see cref="amount"/>, so a graph that runs the node again sets the value it binds first.
/// </summary>
public sealed class CountDownAction() : PopupAction("Count Down", typeof(PopupStartRace))
{
    const int AudibleTicks = 3;

    public TaskParameter<int> amount = AudibleTicks;

    float timer;

    static bool HasBanner => Scene.Track.type is LevelType.ELIMINATION or LevelType.TUTORIAL;

    protected override void OnStart()
    {
        timer = 0;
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

    void Go()
    {
        SoundManagerX.instance.play("count_down_end");
        if (HasBanner)
            Popups.Get<PopupStartRace>().hide();
        End();
    }
}
