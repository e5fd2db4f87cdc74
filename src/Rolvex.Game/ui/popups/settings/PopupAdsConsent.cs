/*
 * Gives the shared consent question its event types and tracking data, and queues the task that
 * CreateTask builds.
 */
namespace Rolvex;

/// <summary>Asks a player in a consent country about targeted ads, once, before the first video.</summary>
public sealed class PopupAdsConsent : ConsentQuestion
{
    protected override (string Shown, string Yes, string No) Events =>
        (
            Tracking.TYPE_ADS_CONSENT_POPUP_SHOWN,
            Tracking.TYPE_ADS_CONSENT_POPUP_YES,
            Tracking.TYPE_ADS_CONSENT_POPUP_NO
        );

    public void show(Action? yesCallback, Action? noCallback) =>
        Popups.instance.Enqueue(CreateTask(PopupPriority.NORMAL, autoDismiss: true, yesCallback, noCallback), this);

    public override bool OnDisplay(PopupTask task)
    {
        // Marked as shown on opening, not on answering, so a player who quits without an answer
        // has still been asked.
        User.SaveAdsConsentDisplayed(true);
        return base.OnDisplay(task);
    }

    public void openPrivacyWebsite() => CompanyInfoManager.OpenPrivacyWebsite();

    /// <summary>
    /// Needs a current level both when the question opens and when it is answered, because the
    /// level's type goes with each event.
    /// </summary>
    protected override void Track(string eventType) =>
        Tracking.track(
            eventType,
            RaceState.instance.current_level!.type,
            Progression.GetMasterTrackIndex(),
            Progression.LastUnlockedLevel,
            User.ReadStartupCounter()
        );
}
