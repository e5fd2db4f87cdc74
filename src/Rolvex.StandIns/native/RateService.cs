/*
 * Decides whether the player may be asked for a rating, and asks. Starting it sets the counters
 * and stores the question as a delegate, which tr_rate_showRatePopup runs once the conditions
 * hold. The question appears either in the caller's own popup or on a page with translated texts,
 * and both get the same two answers.
 */
namespace Rolvex.StandIns;

/// <summary>
/// The native library's rate service. It keeps no history between runs, so of its conditions it heeds only the
/// question limit and the positive experiences. The texts it is given are keys of its own translations.
/// </summary>
public sealed class RateService
{
    static readonly Dictionary<string, string> Translations = new()
    {
        ["rate_descr"] = "RATE ROLVEX",
        ["rate_invite"] = "If you enjoy the game, would you take a moment to rate it?",
        ["rate_later"] = "LATER",
        ["rate_ok"] = "RATE",
    };

    Action? ask;
    bool enabled = true;
    /// <summary>
    /// Signed and wider than the uint arguments, so any limit fits and experiencesLeft can fall
    /// below zero without wrapping round.
    /// </summary>
    long questionsLeft;
    long experiencesLeft;

    public void tr_rate_startWithDelegate(
        uint questionLimit,
        double minimumActiveSeconds,
        uint minimumSessions,
        double minimumDays,
        uint minimumExperiences,
        string title,
        string message,
        string cancelText,
        string rateText,
        Action willAppear,
        Action didAppear,
        Action willDisappear,
        Action didDisappear,
        Action<Action, Action>? ownPopup,
        uint useSystemPopup
    )
    {
        (questionsLeft, experiencesLeft) = (questionLimit, minimumExperiences);
        // Both answers run willDisappear and then didDisappear; rating opens the store after
        // these.
        Action cancel = willDisappear + didDisappear;
        Action rate = cancel + (() => Store.Open(Device.BundleId));
        ask = () =>
        {
            willAppear();
            if (ownPopup is null)
                Page.Show(
                    Translate(title),
                    Translate(message),
                    (Translate(cancelText), cancel),
                    (Translate(rateText), rate)
                );
            else
                ownPopup(rate, cancel);
            didAppear();
        };
    }

    /// <summary>
    /// With a limit of 1 and 2 experiences required, this gives 0 until the second experience, then
    /// 1, and 0 again once the question has been asked. Before the start the limit is 0, so the
    /// answer is 0 as well.
    /// </summary>
    public int tr_rate_canShowRatePopup() => enabled && questionsLeft > 0 && experiencesLeft <= 0 ? 1 : 0;

    public int tr_rate_showRatePopup()
    {
        if (tr_rate_canShowRatePopup() == 0)
            return 0;
        // Counted before the callbacks run, so one that asks again already meets the lowered
        // limit.
        questionsLeft--;
        ask?.Invoke();
        return 1;
    }

    public int tr_rate_showRatePopupWithId(string identifier) => tr_rate_showRatePopup();

    public void tr_rate_enable() => enabled = true;

    public void tr_rate_disable() => enabled = false;

    public void tr_rate_experienceCompleted() => experiencesLeft--;

    public int tr_rate_requestIgnoreAppOnBackgroundOnce() => 1;

    public void tr_rate_setLogsEnabled(uint flag) { }

    /// <summary>
    /// A text that is not a known key is shown as it stands.
    /// </summary>
    static string Translate(string key) => Translations.GetValueOrDefault(key, key);
}
