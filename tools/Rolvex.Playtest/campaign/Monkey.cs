/*
 * Drives the host with random input, one act at a time. Act picks something to do, does it and
 * then lets the game run for a random number of frames, so game time moves on between acts.
 * FindsAWayOut is the methodical counterpart, for a caller that has seen the same screen for too
 * long. The choices come from the random source passed in, which the caller can seed to repeat a
 * run.
 */
namespace Rolvex.Playtest;

/// <summary>Does anything a pair of hands can do, at random, except close the game.</summary>
sealed class Monkey(HeadlessHost host, Random random)
{
    const int MostFramesBetweenActs = 45;
    const int MostSecondsAway = 25;
    const int SecondsOfWatching = 8;
    const int SecondsOfWatchingARace = 60;
    const string Typable = "aZ09 .-_<>&{}\"é";

    static readonly Key[] Keys = Enum.GetValues<Key>();

    /// <summary>
    /// Pick only chooses, by a roll from 0 to 99, and the second pair of parentheses carries the
    /// choice out. The first bound above the roll wins: 60 is past 55 but below 68, so it taps
    /// anywhere, which has a 13 in 100 chance.
    /// </summary>
    public void Act()
    {
        if (UIProbe.Texts().Contains("CLOSE APP"))
        {
            // Cancel is tapped only once no popup is moving; until then the frames below let the
            // animation go on.
            if (!Popups.instance.isThereAnyPopupAnymating() && UIProbe.Find("Cancel") is { } cancel)
                host.Tap(cancel.ScreenPoint);
        }
        else
            Pick()();
        host.RunFrames(random.Next(1, MostFramesBetweenActs));
    }

    /// <summary>Tries every control in turn, in case chance alone has missed the way out of this screen.</summary>
    public bool FindsAWayOut()
    {
        var here = Situation.Now();
        // The controls are listed once, before the first tap. A tap counts as a way out if scene,
        // state, tab or popup changes within a second.
        foreach (var control in UIProbe.Tappables())
        {
            host.Tap(control.ScreenPoint);
            if (host.RunUntil(() => Situation.Now() != here, maxSeconds: 1))
                return true;
        }
        return false;
    }

    // Now and then it only watches, or no race would ever reach its end.
    Action Pick() =>
        random.Next(100) switch
        {
            < 45 => () => host.Tap(AnyOf([.. UIProbe.Tappables().Select(control => control.ScreenPoint)])),
            < 55 => () => host.Tap(AnyOf(TowerButtons())),
            < 68 => () => host.Tap(Anywhere()),
            < 80 => () => host.Drag(Anywhere(), Anywhere(), random.Next(1, 30)),
            < 84 => () => host.TurnWheel(Anywhere(), random.Next(-5, 6)),
            < 91 => () => host.PressKey(Keys[random.Next(Keys.Length)]),
            < 93 => () => host.Type(random.GetString(Typable, random.Next(1, 12))),
            < 94 => () => host.LeaveFor(TimeSpan.FromSeconds(random.NextDouble() * MostSecondsAway)),
            _ => Watch,
        };

    void Watch()
    {
        // The wait for the end of a race is capped at 60 seconds, and 0 to 7 seconds of plain
        // running follow.
        if (Scenes.ActiveName == SceneNames.MainGame)
            host.RunUntil(() => RaceState.instance.raceFinished, SecondsOfWatchingARace);
        host.RunSeconds(random.Next(SecondsOfWatching));
    }

    Vector2 Anywhere() => Screen.Size * new Vector2(random.NextSingle(), random.NextSingle());

    /// <summary>
    /// With no points to choose from it falls back to a random spot, as Next(0) could not give a
    /// valid index.
    /// </summary>
    Vector2 AnyOf(List<Vector2> points) => points.Count > 0 ? points[random.Next(points.Count)] : Anywhere();

    /// <summary>
    /// These buttons are objects in the scene, so their world positions are projected to the
    /// screen. Missing hit boxes drop out at OfType, and points outside the safe area at the last
    /// step.
    /// </summary>
    static List<Vector2> TowerButtons() =>
        [
            .. Scenes
                .FindAll<MenuStation>()
                .Select(station => station.touchHitBox)
                .Concat(Scenes.FindAll<MenuPowerupBox>().Select(box => box.touchHitBox))
                .OfType<SceneObject>()
                .Select(button => AssetsManager.instance.mainCamera.WorldToScreenPoint(button.Transform.Position).XY())
                .Where(Screen.SafeArea.Contains),
        ];
}
