namespace Rolvex;

/// <summary>When and how the native rate popup may ask.</summary>
public sealed record RateSettings(
    bool WillUseNativePopup,
    RateTexts Texts,
    float MinimumActiveTimePerSession,
    int QuestionLimitPerVersion,
    int MinimumSessionStarts,
    float MinimumDaysInterval,
    int MinimumPositiveExperiences,
    bool ShouldUseIOSNativePopup
);
