namespace Rolvex;

/// <summary>The game's newsfeed: it supplies the settings and needs none of the notices.</summary>
public sealed class GameNewsfeed : NewsfeedManager
{
    const int MinimumSessionSeconds = 300;

    public static GameNewsfeed? Instance => instance as GameNewsfeed;

    public bool AreThereShowableUrgents() => UnreadUrgents > 0 && CanShowUrgentBoard();

    protected override NewsfeedSettings Game_GetSettings() =>
        new(
            PluginsUtils.GetApplicationId(),
            PluginsUtils.IsDevelopmentBuild(),
            HasToShowBadge: false,
            MinimumSessionSeconds
        );
}
