/*
 * Holds the notice open until onConfirmYes records the acceptance and hides it. The privacy and
 * terms buttons ask for their documents without closing it.
 */
namespace Rolvex;

/// <summary>The privacy and terms notice that a new player has to accept.</summary>
public sealed class PopupFirstConsent : BasePopup
{
    public void show(Action? callback) =>
        AddToQueue(PopupPriority.HIGH, autoDismiss: false, new() { ["onComplete"] = callback });

    public override bool OnDisplay(PopupTask task)
    {
        // Any close would count as acceptance.
        allowToDismissByBackButton = false;
        SoundManagerX.playSafe("popup");
        return true;
    }

    public override void slideInComplete()
    {
        base.slideInComplete();
        // With the back button off, auto-play would wait here for good, so it accepts by itself.
        if (RolvexApp.AUTO_PLAY_SET_FROM_SYSTEM)
            onConfirmYes();
    }

    public void privacyClick()
    {
        UIOptionButton.resetLastTouch();
        CompanyInfoManager.Instance?.DisplayPrivacyPolicy();
    }

    public void termsClick()
    {
        UIOptionButton.resetLastTouch();
        CompanyInfoManager.Instance?.DisplayTermsAndConditions();
    }

    public void onConfirmYes()
    {
        // Saved before the popup hides, so the flag is already set when the callback runs.
        User.SaveFirstConsentDisplayed(true);
        HideWithSound("button_confirm");
    }
}
