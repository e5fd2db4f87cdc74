namespace Rolvex;

/// <summary>Asks whether to keep the targeted-ads consent (yes) or to revoke it (no).</summary>
public sealed class PopupRevokeMessage : ConsentQuestion
{
    protected override (string Shown, string Yes, string No) Events =>
        (Tracking.TYPE_REVOKE_POPUP_SHOWN, Tracking.TYPE_REVOKE_POPUP_YES, Tracking.TYPE_REVOKE_POPUP_NO);

    public void show(Action? yesCallback, Action? noCallback) =>
        Popups.instance.Enqueue(CreateTask(PopupPriority.NORMAL, autoDismiss: false, yesCallback, noCallback), this);

    protected override void Track(string eventType) =>
        Tracking.track(eventType, LevelType.MENU, Progression.LastUnlockedLevel, User.ReadStartupCounter());
}
