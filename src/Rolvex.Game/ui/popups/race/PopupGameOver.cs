/*
 * Offers a revive or a way out after a lost race. OnDisplay copies both callbacks from the task
 * into fields, because a revive goes on after the popup has hidden: restartCurrentLevel hides it
 * silently, ShowVideo opens the advertising popup, and Revive calls the completion callback
 * itself. gotoMainMenu calls the other callback and then hides in the normal way.
 */
namespace Rolvex;

/// <summary>After a lost race: watch a video to run it again, or give up.</summary>
public sealed class PopupGameOver : BasePopup
{
    public Text description = null!;

    Action? reviveCallback;
    Action? backToMapCallback;

    /// <summary>
    /// A revive runs <paramref name="onComplete"/> alone; giving up runs <paramref name="onBackToMap"/> before it.
    /// </summary>
    public void show(Action? onComplete, Action? onBackToMap) =>
        AddToQueue(
            PopupPriority.NORMAL,
            autoDismiss: false,
            new() { ["onComplete"] = onComplete, ["onBackToMap"] = onBackToMap }
        );

    public override bool OnDisplay(PopupTask task)
    {
        TimeManager.instance.skip();
        allowToDismissByBackButton = false;
        reviveCallback = task.GetParam<Action?>("onComplete");
        backToMapCallback = task.GetParam<Action?>("onBackToMap");
        description.Value = RaceState.instance.current_level?.type switch
        {
            LevelType.ELIMINATION => "Oh no! your marble\ncame in last, you're out.",
            LevelType.MASSIVE => "Oh no! you didn't get\nthe Golden Marble.",
            _ => "Oh no! it looks like...\nYou are out!",
        };
        SoundManagerX.playSafe("game_over");
        return true;
    }

    public override void slideInComplete()
    {
        base.slideInComplete();
        // Auto-play always revives, and counts it here; a tap on the button does not change this
        // counter.
        if (!RolvexApp.AUTO_PLAY_SET_FROM_SYSTEM)
            return;
        RolvexApp.instance.revives++;
        restartCurrentLevel();
    }

    public bool isBusyAnimating() => IsVisible() && animating;

    public void restartCurrentLevel()
    {
        // Ignores taps while the popup slides, so a second tap during the slide out cannot track
        // or start another revive.
        if (isBusyAnimating())
            return;
        Tracking.trackRace(Tracking.TYPE_REVIVE, User.ReadBallPlayer());
        HideSilently(ShowVideo);
    }

    public void gotoMainMenu()
    {
        if (isBusyAnimating())
            return;
        Tracking.trackRace(Tracking.TYPE_GIVEUP, User.ReadBallPlayer());
        backToMapCallback?.Invoke();
        hide();
    }

    void ShowVideo()
    {
        Popups.instance.RemoveMeFromTop(this);
        int reason = RaceState.instance.IsLevel(LevelType.MASSIVE)
            ? Tracking.REASON_RESTART_MASSIVE
            : Tracking.REASON_RESTART_LEVEL;
        // The first callback revives. The second queues this popup again with the same two
        // callbacks, so the player faces the same choice as before.
        Popups
            .Get<PopupAdvertising>()
            .show(true, Revive, () => show(reviveCallback, backToMapCallback), reason, behindCurtain: true);
    }

    void Revive()
    {
        // Clears the track's objective progress before the callback, so that what the lost race
        // had gathered does not count in the rerun.
        Objectives.ClearTrackProgress(Progression.RaceIndex);
        SoundManagerX.playSafe("button_confirm");
        reviveCallback?.Invoke();
    }
}
