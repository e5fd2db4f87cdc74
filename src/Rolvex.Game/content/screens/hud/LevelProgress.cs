namespace Rolvex.Content;

/// <summary>The bar from this level's number to the next one's, with a station for each race.</summary>
static class LevelProgress
{
    const int Races = 5;
    const float Length = 460;
    const float StationSize = 50;
    const float BadgeSize = 100;

    public static void Build(UIRect parent, AssetsManager assets)
    {
        UIRect panel = parent.Node("TrackProgress", Length, StationSize).At(-StationSize / 4, 0).Hidden();
        panel.Picture(Sprites.Glass, Length + 2 * BadgeSize, 46);
        Image bar = panel.Picture(Sprites.Bar(Theme.Green), Length, 30);
        bar.FillAmount = 0;

        LineLayout row = panel
            .Node("Stations", Length + StationSize, StationSize)
            .Object.Add(new LineLayout { Spread = true });
        Image[] stations =
        [
            .. Enumerable.Range(0, Races + 1).Select(_ => row.Icon(Sprites.RoundButton(Theme.Paper), StationSize)),
        ];
        stations[0].Enabled = false;
        assets.trackProgressPanel = panel.Object.Add(
            new TrackProgressPanel
            {
                bar = bar,
                layoutGroup = row,
                stations = stations,
                crowns = [.. stations.Select(Crown)],
                stationOn = Sprites.RoundButton(Theme.Green),
                stationOff = Sprites.RoundButton(Theme.Paper),
                stationOnLast = Sprites.RoundButton(Theme.Green),
                stationOffLast = Sprites.RoundButton(Theme.Gold),
            }
        );
        row.Arrange();

        assets.track_number = LevelBadge(parent, Theme.Green).At(-(Length + BadgeSize) / 2 + 8, 0);
        assets.track_number_next = LevelBadge(parent, Theme.Navy).At((Length + BadgeSize) / 2 + 22, 0);
    }

    static SceneObject Crown(Image station) =>
        station.Icon(Icons.Crown, 84).At(0, 6).Hidden().Playing(Motions.Appear).Object;

    // The disc and its number are one object, since the race code shows and hides the text's object.
    static Text LevelBadge(UIRect parent, Color colour) =>
        parent
            .Icon(Sprites.RoundButton(colour), BadgeSize)
            .Named("LevelNumber")
            .Hidden()
            .Object.Add(Kit.HeavyType("", 50));
}
