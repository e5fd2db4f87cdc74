namespace Rolvex.Playtest;

/// <summary>Puts a started game's menu into the states that winning levels leads to, without racing them.</summary>
public sealed class TowerRig(WindowlessGame game)
{
    public static Ball Marble => RaceState.instance.selectedBall!;

    /// <summary>From the top of the tower; the last is the cannon's.</summary>
    public static List<MenuStation> Stations => RaceState.instance.current_level!.GetAllInChildren<MenuStation>();

    public static MenuStation Station(int level) => Stations.Single(station => station.number == level);

    /// <summary>Where the middle of a station or a box is on the screen.</summary>
    public static Vector2 ScreenPoint(SceneObject hitBox)
    {
        Vector3 point = AssetsManager.instance.mainCamera.WorldToScreenPoint(hitBox.Transform.Position);
        return new Vector2(point.X, point.Y);
    }

    public static Vector2 StationPoint(int level) =>
        ScreenPoint(
            Station(level).touchHitBox ?? throw new InvalidOperationException($"Station {level} has no button.")
        );

    /// <summary>Opens the menu as after the first win of a level, and runs until the curtain is open.</summary>
    public void Win(int level, int stars = 0, int? lastSeenEpisode = null)
    {
        Progression.ActiveLevel = Progression.LastUnlockedLevel = level + 1;
        Progression.CurrentEpisode = Progression.EpisodeOf(level);
        Progression.LastSeenEpisode = lastSeenEpisode ?? Progression.CurrentEpisode;
        GiveStars(level, stars);
        User.SaveShowLevelTransition(true);
        Reload();
    }

    /// <summary>Opens the menu on an episode's tower, for a player who has unlocked a level.</summary>
    public void Open(int unlockedLevel, int episode)
    {
        Progression.ActiveLevel = Progression.LastUnlockedLevel = unlockedLevel;
        Progression.CurrentEpisode = Progression.LastSeenEpisode = episode;
        User.SaveShowLevelTransition(false);
        Reload();
    }

    public static void GiveStars(int level, int stars) =>
        GamePrefs.SetString($"STARS_LEVEL_{level}", string.Join('|', Enumerable.Range(0, stars)));

    void Reload()
    {
        SceneLoader.LoadScene(SceneNames.Menu);
        game.Host.RunFrames(2);
        game.AwaitScene(SceneNames.Menu);
    }
}
