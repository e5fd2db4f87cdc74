/*
 * Builds the star road page and returns its StarRoadSection, which holds the scroll view, the bar,
 * the stations and the star total. Road hangs a tall bar in the scrolled content and sets a
 * station on it for each prize, and Summit decorates the space above its top. Each station carries
 * three panels in one place, for a locked, an owned and a claimable prize, and its StarRoadStation
 * gets the references to them. The header is built last, over the scrolled content.
 */
namespace Rolvex.Content;

/// <summary>The layout of the star road: a bar that climbs the screen, with a prize beside every stop.</summary>
static class StarRoadPage
{
    // The road scrolls in a window that begins under the whole header, like the marbles' grid, so that no stop is
    // ever drawn beneath the ribbon.
    const float WindowHeight = Canvas.WorldHeight - Pages.HeaderHeight;

    // Where the road opens at its start, its foot lies this far above the bottom of the screen, which leaves room for
    // five whole stops below the header.
    const float FootRoom = 40;
    /// <summary>
    /// How far the bar and its outline run on below the road's zero point.
    /// </summary>
    const float Foot = 30;
    const float FlagLift = 50;

    // The player's place lies this far down the window, so that the next prize shows above it.
    const float AboveRoad = WindowHeight + StarRoadSection.ScrollRange - FootRoom - StarRoadSection.RoadLength;
    const float SummitAboveRoad = 330;
    const float RoadX = -390;
    const float RoadWidth = 64;
    /// <summary>
    /// Measured from the road's middle, not the screen's: -390 + 500 puts the panel's middle at
    /// 110, so it spans -280 to 500. A star of 190 on the road ends at -295, just clear of it.
    /// </summary>
    const float PanelX = 500;
    const float PanelWidth = 780;
    const float PanelHeight = 250;
    const float Diameter = 176;
    const float MarbleX = -255;

    /// <summary>
    /// Springs from nine tenths of full size to full size in 0.4 seconds.
    /// </summary>
    static readonly AnimationClip Wobble = new AnimationClip("Wobble", 0.4f).Scale(
        "",
        (0, 0.9f),
        (0.4f, 1, Ease.Overshoot)
    );

    public static StarRoadSection Build(Component parent)
    {
        StarRoadSection section = parent.Node("StarRoadPage").Stretched().Hidden().Object.Add(new StarRoadSection());
        section.Object.Add(new CoversScene());
        section.Wallpaper(Theme.Cyan);
        section.scroll = section
            .Scroll(0, 0, WindowHeight + StarRoadSection.ScrollRange)
            .Stretched(new(0, Pages.HeaderHeight, 0, 0))
            .Playing(Wobble);
        section.wobbleAnim = section.scroll.Require<Animator>();
        // Road and Summit both build into the scroll view's content, so section.scroll must be set
        // before them.
        Road(section);
        Summit(section.scroll.Content);

        Image header = section.Header("STAR ROAD", Theme.Shade(Theme.Cyan), Theme.Purple);
        header.RoundButton("Close", Icons.Cross, Theme.Red, section.hide, 124).At(465, 0);
        section.totalStars = header.Icon(Icons.Star, 146).At(-462, 2).Label("", 46, 96).At(0, -6);
        return section;
    }

    static void Road(StarRoadSection section)
    {
        const float Length = StarRoadSection.RoadLength;
        // Pinning places the middle, hence the half length. The content is WindowHeight +
        // ScrollRange tall, so the road's foot comes out FootRoom above its bottom.
        UIRect road = section
            .scroll.Content.Node("Road", RoadWidth, Length)
            .Pin(Anchor.Top, RoadX, -AboveRoad - Length / 2);
        // Negative insets reach outwards: the dark outline shows 4 beyond the gold bar at each
        // side and 8 at its top and foot.
        road.Picture(Sprites.Rounded).Stretched(new(-8, -8, -8, -Foot - 8)).Tinted(Theme.Ink);
        section.bar = road.Picture(Sprites.Tile(Theme.Gold)).Stretched(new(-4, 0, -4, -Foot)).Rect;
        road.Icon(Icons.Flag, 150).Pin(Anchor.Bottom, 128, FlagLift);
        road.Label($"A MARBLE EVERY {Collectibles.StarsPerMarble} STARS", 50, 640)
            .Pin(Anchor.Bottom, PanelX + 50, FlagLift);

        List<MarbleItem> prizes = Collectibles.StarRoadMarbles;
        // Stops are evenly spaced with none at the foot: of four prizes, the first would stand at
        // a quarter of the length and the last at the very top. The stations keep the order of the
        // prizes, and an empty list gives none.
        section.stations =
        [
            .. prizes.Select(
                (prize, i) =>
                    Station(road.Node("Station").Pin(Anchor.Bottom, 0, Length * (i + 1) / prizes.Count), prize)
            ),
        ];
    }

    static void Summit(UIRect content)
    {
        UIRect summit = content.Node("Summit").Pin(Anchor.Top, 0, SummitAboveRoad - AboveRoad);
        summit.Halo(520, Theme.Gold);
        // The side stars lean outwards by opposite turns, and the large one is added after them so
        // that it overlaps them.
        foreach (int side in (int[])[-1, 1])
            summit.Icon(Icons.Star, 170).At(side * 190, -30).Turned(-side * 18);
        summit.Icon(Icons.Star, 260).Playing(Motions.Sway);
    }

    static StarRoadStation Station(UIRect stop, MarbleItem prize)
    {
        StarRoadStation station = stop.Object.Add(new StarRoadStation());
        // The connecting bar runs from the stop's middle to 160, while the panel begins at 110.
        // Being made first, it is hidden under the star at one end and the panel at the other.
        stop.Picture(null, 160, 14).At(80, 0).Tinted(Theme.Ink);
        station.activeYellow = stop.Icon(Icons.Star, 190).Object;
        station.inactiveDarkBlue = stop.Icon(Icons.StarEmpty, 180).Object;
        station.number = stop.Label("", 54, 110).At(0, -6);

        Image locked = Panel(Theme.Navy);
        locked.MysteryMarble(Diameter).At(MarbleX, 4);
        locked.Label("LOCKED", 60, 340).At(50, 4).Aligned(TextAlignment.Left).Tinted(Theme.Grey.Lighter(0.4f));
        locked.Icon(Icons.Lock, 120).At(290, 6);
        station.lockedPanel = locked.Object;

        // The name is fixed from the prize here, but the turning marble is only handed to the
        // station through unlockedBall, as claimBall is below.
        Image owned = Panel(Theme.Blue);
        owned.TurningMarble(Diameter, out station.unlockedBall).At(MarbleX, 4);
        owned.Name(prize.name, 60, 340).At(50, 4).Aligned(TextAlignment.Left);
        owned.Icon(Sprites.RoundButton(Theme.Green), 112).At(290, 4).Icon(Icons.Tick, 68);
        station.unlockedPanel = owned.Object;

        Image claim = Panel(Theme.Gold);
        claim.Halo(340, Color.White).At(MarbleX, 4);
        claim.TurningMarble(Diameter, out station.claimBall).At(MarbleX, 4).Playing(Motions.Pulse);
        claim.Button("CLAIM", Theme.Green, station.ClaimButtonClick, 420, 160).At(130, 0);
        station.claimPanel = claim.Object;
        return station;

        // All three panels share one place and start hidden, so none shows until its object is
        // made active.
        Image Panel(Color colour) => stop.Picture(Sprites.Tile(colour), PanelWidth, PanelHeight).At(PanelX, 0).Hidden();
    }
}
