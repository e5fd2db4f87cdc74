namespace Rolvex;

/// <summary>The game's settings for the native rate service.</summary>
public sealed class GameRate : RateManager
{
    public static GameRate? Instance => instance as GameRate;

    public override RateSettings GetSettings() =>
        new(
            WillUseNativePopup: true,
            new RateTexts("rate_descr", "rate_invite", "rate_later", "rate_ok"),
            MinimumActiveTimePerSession: 100,
            QuestionLimitPerVersion: 1,
            MinimumSessionStarts: 2,
            MinimumDaysInterval: 0,
            MinimumPositiveExperiences: 0,
            ShouldUseIOSNativePopup: false
        );

    // Part of a stored key, and the same in every version.
    protected override string GetVersionString() => "versionString";
}
