namespace Rolvex.Content;

/// <summary>The bar from this level's number to the next one's, with a station for each race.</summary>
static class LevelProgress
{
    const int Races = 5;
    const float Length = 450;
    const float StationSize = 50;
    const float BadgeSize = 104;
    const float BadgeOffset = 300;

    public static void Build(UIRect parent, AssetsManager assets)
    {
        assets.track_number = LevelBadge(parent, Theme.Green).At(-BadgeOffset, 0);
        assets.track_number.Picture(Sprites.Glass, 2 * BadgeOffset - BadgeSize - 8, 48).At(BadgeOffset, 0);
        assets.track_number_next = LevelBadge(parent, Theme.Navy).At(BadgeOffset, 0);

        UIRect panel = parent.Node("TrackProgress", Length, StationSize).At(-10, 0).Hidden();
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
