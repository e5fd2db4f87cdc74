/*
 * Decides from facts stored in GamePrefs whether to ask for a store rating, shows the PopupRate
 * dialog and stores the answer. RecordAppLaunch counts uses; AskForReview weighs that count, the
 * hours waited and earlier answers, then starts a routine that waits until the Delegate agrees.
 * AskForReviewNow goes straight to the dialog and checks none of this.
 */
using System.Collections;
using System.Globalization;

namespace Rolvex;

/// <summary>The store-rating prompt: shows the rate dialog, remembers the answer and tells its listeners.</summary>
public sealed class RateRolvexApp
{
    /// <summary>
    /// Marks a number that was never stored, as 0 hours is a valid wait.
    /// </summary>
    const int Absent = -1;
    const float RetrySeconds = 1;

    static readonly ProcessSingleton<RateRolvexApp> live = new(
        "RateRolvexApp is only there where the kit has the prompt switched on.",
        () =>
            Platform.Kit is { RateMyApp.IsEnabled: true } kit
                ? CreatePlatformSpecificObject(kit).CreateRateMyApp(kit.RateMyApp)
                : null
    );

    readonly RateMyAppSettings m_settings;

    // The kit's controller plays every role: it names the stored facts, answers for the user and runs routines.
    readonly IRateController m_keysCollection;
    readonly IRateController m_eventResponder;
    readonly IRateController m_operationHandler;

    RateRolvexApp(IRateController controller, RateMyAppSettings settings) =>
        (m_settings, m_keysCollection, m_eventResponder, m_operationHandler) = (
            settings,
            controller,
            controller,
            controller
        );

    public event Action? OnRateNow;
    public event Action? OnRemindLater;
    public event Action? OnDontShow;

    /// <summary>Null while the kit is absent or has the prompt switched off.</summary>
    public static RateRolvexApp? Instance => live.OrNull;

    public IRatePromptDelegate? Delegate { get; set; }

    RateKeys Keys => m_keysCollection.Keys;

    public static IRolvexUtilityPlatform CreatePlatformSpecificObject(INativeKit kit) =>
        kit.UtilityHandlerClass is { } handler
            ? new RolvexUtilityAndroid(kit, handler)
            : new RolvexUtilityUnsupported(kit);

    public static RateRolvexApp Create(IRateController controller, RateMyAppSettings settings)
    {
        var prompt = new RateRolvexApp(controller, settings);
        // Done before the prompt is handed out, because CanAskForReview relies on the mark.
        prompt.MarkIfLaunchIsFirstTime();
        return prompt;
    }

    public void ClearEvents() => OnRateNow = OnRemindLater = OnDontShow = null;

    public void AskForReviewNow() => ShowDialog();

    /// <summary>Asks only when the stored facts say that it is time to.</summary>
    public void AskForReview()
    {
        // The check can write facts even when it answers false, such as the start of the first
        // wait, so the save follows in both cases and comes before the routine runs.
        bool due = CanAskForReview();
        GamePrefs.Save();
        if (due)
            m_operationHandler.Run(ShowDialogRoutine());
    }

    public void RecordAppLaunch()
    {
        GamePrefs.SetInt(Keys.UsageCount, GamePrefs.GetInt(Keys.UsageCount) + 1);
        GamePrefs.Save();
    }

    void MarkIfLaunchIsFirstTime()
    {
        // A launch counts as the first until a wait has been stored, and after that while the mark
        // is still 1. CanAskForReview clears the mark when it lets a prompt through.
        bool first =
            GamePrefs.GetInt(Keys.ShowPromptAfter, Absent) == Absent || GamePrefs.GetInt(Keys.IsFirstLaunch) == 1;
        GamePrefs.SetInt(Keys.IsFirstLaunch, first ? 1 : 0);
    }

    bool CanAskForReview()
    {
        // Compares the versions as ordinal text: after a rating at "1.2" the prompt stays away in
        // "1.2" and may return in "1.3". An empty value means no rating is stored.
        string rated = GamePrefs.GetString(Keys.VersionLastRated);
        if (
            GamePrefs.GetInt(Keys.DontShow) == 1
            || rated != "" && string.CompareOrdinal(Device.BundleVersion, rated) <= 0
        )
            return false;

        // The first check starts the clock: with HoursBeforeFirstPrompt at 24, the next test finds
        // 24 > 0 and refuses.
        if (GamePrefs.GetInt(Keys.ShowPromptAfter, Absent) == Absent)
        {
            GamePrefs.SetInt(Keys.ShowPromptAfter, m_settings.HoursBeforeFirstPrompt);
            RestartWait();
        }
        // Only whole hours count: a wait of 24 is refused at 23 hours 59 minutes and passes at 24.
        if (GamePrefs.GetInt(Keys.ShowPromptAfter) > HoursWaited())
            return false;
        // The first launch is spared the launch count. Otherwise the count must exceed the
        // setting: with 5, a count of 5 is refused and 6 passes.
        if (
            GamePrefs.GetInt(Keys.IsFirstLaunch) != 1
            && GamePrefs.GetInt(Keys.UsageCount) <= m_settings.LaunchesBetweenPrompts
        )
            return false;

        // A yes uses up the facts at once, so the next prompt needs a new wait and new launches
        // even if the Delegate still holds this one back.
        GamePrefs.SetInt(Keys.IsFirstLaunch, 0);
        GamePrefs.SetInt(Keys.UsageCount, 0);
        RestartWait();
        return true;
    }

    // A date that cannot be read starts the wait afresh.
    int HoursWaited()
    {
        if (DateTime.TryParse(GamePrefs.GetString(Keys.PromptLastShown), CultureInfo.InvariantCulture, out var since))
            return (int)(Clock.UtcNow - since).TotalHours;
        RestartWait();
        return 0;
    }

    /// <summary>
    /// Written and parsed with the invariant culture, so that a change of the device's language
    /// leaves the stored date readable.
    /// </summary>
    void RestartWait() =>
        GamePrefs.SetString(Keys.PromptLastShown, Clock.UtcNow.ToString(CultureInfo.InvariantCulture));

    IEnumerator ShowDialogRoutine()
    {
        // Without a Delegate the comparison is null == false, which is false, so the dialog shows
        // at once. The property is read anew each round, so removing the Delegate also ends the
        // wait.
        while (Delegate?.CanShow() == false)
            yield return Wait.Seconds(RetrySeconds);
        ShowDialog();
    }

    void ShowDialog()
    {
        Delegate?.OnBeforeShowing();
        // OnRemindLater is passed as it stands now, null without listeners, so a listener must be
        // added before the dialog opens. That answer stores nothing here.
        Popups.Get<PopupRate>().show(Rate, Refuse, OnRemindLater);
    }

    void Rate()
    {
        // Stored before the store page opens, so that the answer is already recorded when the
        // player leaves the game.
        GamePrefs.SetString(Keys.VersionLastRated, Device.BundleVersion);
        m_eventResponder.OpenStorePage();
        OnRateNow?.Invoke();
    }

    void Refuse()
    {
        // Stops AskForReview from then on, as nothing in this class sets it back.
        GamePrefs.SetInt(Keys.DontShow, 1);
        OnDontShow?.Invoke();
    }
}
