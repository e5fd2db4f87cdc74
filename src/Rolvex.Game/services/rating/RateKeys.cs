namespace Rolvex;

/// <summary>The preference keys of the store-rating prompt's facts.</summary>
public sealed record RateKeys(
    string IsFirstLaunch,
    string VersionLastRated,
    string ShowPromptAfter,
    string PromptLastShown,
    string DontShow,
    string UsageCount
);
