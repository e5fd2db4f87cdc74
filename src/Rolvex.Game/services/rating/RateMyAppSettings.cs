namespace Rolvex;

/// <summary>
/// The kit's configuration of the store-rating prompt. The game's own dialog does not use the three texts.
/// </summary>
public sealed record RateMyAppSettings(
    bool IsEnabled,
    int HoursBeforeFirstPrompt,
    int HoursBetweenPrompts,
    int LaunchesBetweenPrompts,
    string RateButton,
    string LaterButton,
    string NeverButton
);
