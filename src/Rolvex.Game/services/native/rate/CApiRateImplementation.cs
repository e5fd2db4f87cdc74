/*
 * Drives the native rate service through functions whose names start with "tr_rate_".
 * StartWithDelegate hands over the settings and the callbacks in a single call, and the popup's
 * notices then reach the manager through Callback and Post.
 */
using static Rolvex.NativeServices;

namespace Rolvex;

/// <summary>The rate service of the native library.</summary>
public sealed class CApiRateImplementation : CallbackReceiver<RateManagerDeleagate>, RateImplementation
{
    public void StartWithDelegate(RateManagerDeleagate owner)
    {
        manager = owner;
        Connect();
        RateSettings settings = owner.GetSettings();
        // Passes the library's two answers, rate and cancel, on to the manager, whose own popup
        // can then invoke one of them.
        Action<Action, Action> ownPopup = (rate, cancel) => Post(m => m.ShowRatePopupBehaviour(rate, cancel));
        // The arguments count by position and their order differs from that of RateSettings, so
        // swapping two of one type would still compile. The casts fix the number types; the uint
        // ones need values that are not negative. With WillUseNativePopup set, null goes in place
        // of ownPopup.
        Call(
            "tr_rate_startWithDelegate",
            (uint)settings.QuestionLimitPerVersion,
            (double)settings.MinimumActiveTimePerSession,
            (uint)settings.MinimumSessionStarts,
            (double)settings.MinimumDaysInterval,
            (uint)settings.MinimumPositiveExperiences,
            settings.Texts.Title,
            settings.Texts.Message,
            settings.Texts.LaterButton,
            settings.Texts.OkButton,
            Callback(m => m.PopupWillAppearBehaviour()),
            Callback(m => m.PopupDidAppearBehaviour()),
            Callback(m => m.PopupWillDisappearBehaviour()),
            Callback(m => m.PopupDidDisappearBehaviour()),
            settings.WillUseNativePopup ? null : ownPopup,
            Flag(settings.ShouldUseIOSNativePopup)
        );
    }

    public bool CanShowRatePopup() => Ask("tr_rate_canShowRatePopup");

    public bool ShowRatePopup() => Ask("tr_rate_showRatePopup");

    public bool ShowRatePopupWithId(string identifier) => Ask("tr_rate_showRatePopupWithId", identifier);

    public void Disable() => Call("tr_rate_disable");

    public void Enable() => Call("tr_rate_enable");

    public void ExperienceCompleted() => Call("tr_rate_experienceCompleted");

    public bool RequestIgnoreAppOnBackgroundOnce() => Ask("tr_rate_requestIgnoreAppOnBackgroundOnce");

    public void SetLogsEnabled(bool enabled) => Call("tr_rate_setLogsEnabled", Flag(enabled));
}
