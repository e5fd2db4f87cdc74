namespace Rolvex.Content;

/// <summary>
/// The layout of the two meters at the top of the screen: what is counted, how far it has got, and the prize.
/// </summary>
static class TopBar
{
    public const float Height = 200;

    const float PlateWidth = 510;
    const float PlateHeight = 170;
    const float PlateGap = 16;
    const float PlateY = -10;
    const float TrayMargin = 10;

    // How far the tray runs on past the window's top, so that its upper corners are out of sight.
    const float TrayOverhang = 60;
    const float BarWidth = 256;
    const float PrizeSize = 96;
    const float PrizeX = 180;
    const float Lift = 10;
    const float MeterOutline = 0.22f;
    const float MeterShadow = 0.12f;

    static Sprite Plain => Sprites.Button(Theme.Paper);
    static Sprite Claimable => Sprites.Button(Theme.Green);

    public static MenuTopBar Build(Component parent)
    {
        MenuTopBar bar = parent
            .Node("TopBar", 2 * PlateWidth, Height)
            .Pin(Anchor.Top, 0, -Height / 2)
            .Playing(Motions.Appear)
            .Object.Add(new MenuTopBar());
        bar.whiteStarRoad = bar.whiteChestCrown = Plain;
        bar.greenStarRoad = bar.greenChestCrown = Claimable;
        // One dark tray holds both plates, so that nothing of the scene behind shows, or takes a touch, between them
        // or above them: a station scrolled up under the bar would otherwise peep out along the window's top.
        const float TrayFoot = PlateY - PlateHeight / 2 - TrayMargin;
        const float TrayTop = Height / 2 + TrayOverhang;
        bar.Picture(Sprites.Rounded, 2 * PlateWidth + PlateGap + 2 * TrayMargin, TrayTop - TrayFoot)
            .Named("Tray")
            .At(0, (TrayTop + TrayFoot) / 2)
            .Tinted(Theme.Ink)
            .BlocksPointer = true;
        StarRoad(bar);
        CrownChest(bar);
        return bar;
    }

    static void StarRoad(MenuTopBar bar)
    {
        Image plate = bar.StarRoadImage = Plate(bar, "StarRoad", side: -1, bar.OnStarRoadClick);
        bar.starRoadAmount = Meter(plate, Theme.Gold, out bar.starRoadPercentageBar);
        bar.starIcon = Counted(plate, Icons.Star);

        UIRect progress = Progress(plate, "STAR ROAD");
        Image socket = progress.MysteryMarble(PrizeSize).At(PrizeX, Lift);
        bar.fullProgressStarRoadBall = Marbles.Icon(socket.Rect, PrizeSize * 0.92f).Object.Add(new UIBall());
        bar.progressStarRoadPanel = progress.Object;

        UIRect claim = Claim(plate, "CLAIM!");
        claim.TurningMarble(PrizeSize, out bar.claimStarRoadBall).At(PrizeX, Lift).Playing(Motions.Pulse);
        bar.claimStarRoadPanel = claim.Object;
    }

    static void CrownChest(MenuTopBar bar)
    {
        const float ChestSize = PrizeSize * 1.15f;
        Image plate = bar.crownChestImage = Plate(bar, "CrownChest", side: 1, bar.OnCrownChestClick);
        bar.crownChestAmount = Meter(plate, Theme.Pink, out bar.crownChestPercentageBar);
        bar.crownIcon = Counted(plate, Icons.Crown);

        UIRect progress = Progress(plate, "CROWN CHEST");
        progress.Icon(Icons.Chest, ChestSize).At(PrizeX, Lift);
        bar.progressCrownChestPanel = progress.Object;

        UIRect claim = Claim(plate, "OPEN!");
        claim.Icon(Icons.Chest, ChestSize).At(PrizeX, Lift).Playing(Motions.Pulse);
        bar.claimCrownChestPanel = claim.Object;
    }

    static Image Plate(MenuTopBar bar, string name, int side, Action onClick)
    {
        Image plate = bar.Picture(Plain, PlateWidth, PlateHeight)
            .Named(name)
            .At(side * (PlateWidth + PlateGap) / 2, PlateY);
        plate.Tappable(onClick);
        return plate;
    }

    static Text Meter(Image plate, Color colour, out Image fill)
    {
        Image groove = plate.Picture(Sprites.Rounded, BarWidth, 62).At(-4, -12).Tinted(Theme.Ink);
        fill = groove.Picture(Sprites.Bar(colour)).Stretched(5);
        fill.FillAmount = 0;
        // The count lies half on the bright fill and half on the dark groove: a heavy outline keeps it legible on
        // both, even in the smallest window.
        Text count = groove.Label("", 42, BarWidth - 30);
        count.OutlineWidth = MeterOutline;
        count.ShadowDrop = MeterShadow;
        return count;
    }

    static UIRect Counted(Image plate, Sprite icon)
    {
        UIRect rect = plate.Icon(icon, 116).At(-188, Lift + 2).Playing(Motions.Bump).Rect;
        rect.Require<Animator>().Enabled = false;
        return rect;
    }

    static UIRect Progress(Image plate, string caption)
    {
        UIRect panel = plate.Node("Progress");
        panel.Paragraph(caption, BarWidth, 44, Theme.SmallSize).At(-4, 44).Font = Font.Heavy;
        return panel;
    }

    static UIRect Claim(Image plate, string caption)
    {
        UIRect panel = plate.Node("Claim").Hidden();
        panel.Halo(220, Theme.Gold).At(PrizeX, Lift);
        panel.Label(caption, 42, BarWidth).At(-4, 47);
        return panel;
    }
}
