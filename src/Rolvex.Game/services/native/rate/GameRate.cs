/*
 * Holds the rate settings in public fields and packs them into a RateSettings on request.
 * StartImplementation fills the fields first and then lets the base class start the service, which
 * reads them through GetSettings during that start.
 */
namespace Rolvex;

/// <summary>The game's settings for the native rate service.</summary>
public sealed class GameRate : RateManager
{
    public bool willUseNativePopup;
    public string rateTitle = "";
    public string rateMsg = "";
    public string rateBtnLater = "";
    public string rateBtnOk = "";
    public float minimumActiveTimePerSession;
    public int questionLimitPerVersion;
    public int minimumSessionStarts;
    public float minimumDaysInterval;
    public int minimumPositiveExperiences;
    public bool shouldUseIOSNativePopup;

    /// <summary>
    /// Null, not an exception, when the current manager is missing or is not a GameRate.
    /// </summary>
    public static GameRate? Instance => instance as GameRate;

    /// <summary>
    /// Builds a new record at each call, so a field changed later shows only in records asked for
    /// after that.
    /// </summary>
    public override RateSettings GetSettings() =>
        new(
            willUseNativePopup,
            new RateTexts(rateTitle, rateMsg, rateBtnLater, rateBtnOk),
            minimumActiveTimePerSession,
            questionLimitPerVersion,
            minimumSessionStarts,
            minimumDaysInterval,
            minimumPositiveExperiences,
            shouldUseIOSNativePopup
        );

    // Part of a stored key, and the same in every version.
    protected override string GetVersionString() => "versionString";

    // Whatever the scene set, the service starts with these.
    protected override void StartImplementation()
    {
        // Has to precede the base call, which leads through Initialize to GetSettings.
        SetupTestSettings();
        base.StartImplementation();
    }

    void SetupTestSettings()
    {
        willUseNativePopup = true;
        // The four texts go to the service as they stand; RateTexts takes keys as well as words.
        rateTitle = "rate_descr";
        rateMsg = "rate_invite";
        rateBtnLater = "rate_later";
        rateBtnOk = "rate_ok";
        minimumActiveTimePerSession = 100;
        questionLimitPerVersion = 1;
        minimumSessionStarts = 2;
        minimumDaysInterval = 0;
        minimumPositiveExperiences = 0;
        shouldUseIOSNativePopup = false;
    }
}
