/*
 * Asks a yes or no question and runs one of two callbacks when the popup completes. CreateTask
 * only builds the task, and the caller has to queue it. The buttons set _yesChosen before hiding,
 * and the completion handler reads it then to pick both the event and the callback.
 */
namespace Rolvex;

/// <summary>A question about targeted ads. Consent is stored as it opens, and withdrawn by a no.</summary>
public abstract class ConsentQuestion : BasePopup
{
    bool _yesChosen;

    /// <summary>The tracking event types.</summary>
    protected abstract (string Shown, string Yes, string No) Events { get; }

    public PopupTask CreateTask(PopupPriority priority, bool autoDismiss, Action? yesCallback, Action? noCallback) =>
        CreatePopupTask(
            GetType(),
            priority,
            autoDismiss,
            new()
            {
                ["onComplete"] = () =>
                {
                    Track(_yesChosen ? Events.Yes : Events.No);
                    (_yesChosen ? yesCallback : noCallback)?.Invoke();
                },
            }
        );

    public override bool OnDisplay(PopupTask task)
    {
        TimeManager.instance.skip();
        StoreConsent(true);
        Track(Events.Shown);
        SoundManagerX.playSafe("popup");
        return true;
    }

    public override void slideInComplete()
    {
        base.slideInComplete();
        if (RolvexApp.AUTO_PLAY_SET_FROM_SYSTEM)
            onConfirmYes();
    }

    public void onConfirmYes()
    {
        // OnDisplay has already stored the consent, so a yes only has to record the choice.
        _yesChosen = true;
        HideWithSound("button_confirm");
    }

    public void onConfirmNo()
    {
        _yesChosen = false;
        StoreConsent(false);
        HideWithSound("button");
    }

    protected abstract void Track(string eventType);

    static void StoreConsent(bool given)
    {
        // The update takes no argument, so the new value is saved before the ads are told to
        // refresh.
        User.SaveTargetedAdsConsent(given);
        RolvexApp.instance.Ads.UpdateGdprConsent();
    }
}
