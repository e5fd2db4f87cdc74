namespace Rolvex;

/// <summary>What the newsfeed is started with.</summary>
public sealed record NewsfeedSettings(
    string ApplicationId,
    bool IsSandbox,
    bool HasToShowBadge,
    int MinimumSessionDuration
);
