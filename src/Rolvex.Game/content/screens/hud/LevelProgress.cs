namespace Rolvex.Content;

/// <summary>The bar from this level's number to the next one's, with a station for each race.</summary>
static class LevelProgress
{
    const int Races = 5;
    const float Length = 450;
    const float StationSize = 50;
    const float BadgeSize = 104;
    const float BadgeOffset = 300;
    const float GrooveLength = 2 * BadgeOffset - BadgeSize - 8;
    const float GrooveHeight = 48;

    public static void Build(UIRect parent, AssetsManager assets)
    {
        assets.track_number = LevelBadge(parent, Theme.Green).At(-BadgeOffset, 0);
        Arrows(assets.track_number.Picture(Sprites.Glass, GrooveLength, GrooveHeight).At(BadgeOffset, 0));
        assets.track_number_next = LevelBadge(parent, Theme.Navy).At(BadgeOffset, 0);

        UIRect panel = parent.Node("TrackProgress", Length, StationSize).At(-10, 0).Hidden();
        panel.Picture(Sprites.Rounded, GrooveLength - 6, GrooveHeight - 6).At(10, 0).Tinted(Theme.Ink);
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

    // What leads from one number to the next while the bar is away: between races, and in a massive race.
    static void Arrows(Image groove)
    {
        const int Count = 7;
        for (int i = 0; i < Count; i++)
            groove
                .Icon(Icons.Play, 34)
                .At((i - Count / 2) * Length / Count, 0)
                .Tinted(Color.Lerp(Theme.Green, Theme.Gold, (float)i / (Count - 1)));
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
