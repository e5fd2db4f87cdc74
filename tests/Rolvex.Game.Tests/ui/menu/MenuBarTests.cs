/*
 * Checks the bars that frame the menu and the pages they open: the star meter and star road, the
 * crown chest, the tabs and the marble collection. The first tests set totals and owned marbles,
 * tap through, and compare texts, fills and scroll positions. The later ones change the window
 * size, let the layout settle and compare screen rectangles, in pixels with Y growing upwards.
 * Sizes given in canvas units are scaled to pixels before they are compared.
 */
using Rolvex.Playtest;

namespace Rolvex.Tests;

public class MenuBarTests : OverlayTest
{
    static StarRoadSection Road => AssetsManager.instance.starRoadSection!;

    [GameFact]
    public void The_star_meter_and_the_road_follow_the_stars_and_what_is_left_to_claim()
    {
        // A marble falls due every 4 stars, and the meter shows the way to the next unclaimed one:
        // 7 stars with 1 owned is 3 of the 4 steps from 4 to 8, so 0.75. The road loses 75 units a
        // star, 9000 - 7 * 75 = 8475. With 14 owned, the next marble stands at 60 stars, where
        // 9000 - 60 * 75 = 4500 units are left; that is the 4500 in the scroll value.
        StartMenu();
        (int Stars, int Owned, string Text, float Fill, float RoadLeft, float Scroll)[] cases =
        [
            (0, 0, "0/4", 0, 9000, 0),
            (7, 1, "7/8", 0.75f, 8475, 0),
            (8, 1, "READY", 1, 8400, 0),
            (100, 14, "READY", 1, 1500, 1 - 4500f / 7928),
            (120, 30, "120/120", 1, 0, 1),
        ];
        foreach (var (stars, owned, text, fill, roadLeft, scroll) in cases)
        {
            Objectives.SaveTotalStars(stars);
            // Own only ever adds marbles, so the cases must run in rising order of owned marbles.
            Own(Collectibles.StarRoadMarbles.Take(owned));
            Tap("StarRoad");
            bool ready = text == "READY";
            Assert.Equal((text, fill), (Top.starRoadAmount.Value, Top.starRoadPercentageBar.FillAmount));
            Assert.Equal((ready, !ready), (Top.claimStarRoadPanel.Active, Top.progressStarRoadPanel.Active));
            Assert.Equal(ready, UIProbe.Find("CLAIM") is not null);
            // The marble on offer is the first one not yet owned, which has the index of the owned
            // count.
            if (ready)
                Assert.Equal(Collectibles.StarRoadMarbles[owned].id, Top.claimStarRoadBall.getUVPosition());
            Assert.Equal(-roadLeft, Road.bar.OffsetMax.Y, tolerance: 0.1f);
            Assert.Equal(scroll, Road.scroll.NormalizedPosition.Y, tolerance: 0.001f);
            Assert.Equal(owned, Road.stations.Count(station => station.unlockedPanel.Active));
            // Division drops the remainder: 7 stars open one stop, leaving 29 locked. A stop that
            // is open but unclaimed counts as neither locked nor unlocked.
            Assert.Equal(30 - stars / 4, Road.stations.Count(station => station.lockedPanel.Active));
            Tap("Close");
        }
    }

    [GameFact]
    public void The_chest_asks_for_crowns_and_offers_nothing_once_it_is_empty()
    {
        // One crown short of the 20 needed, so the chest explains itself instead of opening.
        StartMenu(crowns: 19);
        Tap("CrownChest");
        Shows("19/20");
        Shows("GET ENOUGH CROWNS TO\nOPEN THE CHEST AND\nUNLOCK A NEW MARBLE");
        Tap("OK");

        Objectives.SaveTotalCrowns(20);
        // Leaves only star road marbles unowned, and the chest does not give those.
        Own(Collectibles.MarblesCollection.Except(Collectibles.StarRoadMarbles));
        Tap("CrownChest");
        ExpectsErrors = true;
        Assert.Contains("no marbles are left", Assert.Single(Host.Errors).ToString());
        Host.RunFrames(30);
        Assert.False(Top.claimCrownChestPanel.Active || Popups.instance.isThereAnyPopupShown());
        // A chest that cannot give a marble must not take the crowns either.
        Assert.Equal(20, Objectives.TotalCrowns);
    }

    [GameFact]
    public void The_other_tabs_stay_shut_until_the_tutorial_is_done_and_then_replace_the_map()
    {
        StartMenu();
        // Saved progress of 0 counts as the tutorial not done. It is put back to 3 below to open
        // the tabs.
        User.SaveCurrentProgressionLevel(0);
        foreach (string tab in (string[])["POWERS", "MARBLES"])
        {
            Tap(tab);
            Shows("You must complete the tutorial before using this feature");
            Tap("OK");
            Assert.Equal((BottomBarOptions.MAP, 1), (Tabs.option, Tabs.currentTab));
        }

        User.SaveCurrentProgressionLevel(3);
        // Taken before the tabs are opened, so the last check can show that the camera draws the
        // same layers again once the map is back.
        int towerMask = AssetsManager.instance.mainCamera.CullingMask;
        Taps("Settings", "Close", "POWERS", "MARBLES");
        Assert.DoesNotContain(UIProbe.Tappables(), control => control.Name is "StarRoad" or "Profile" or "Slot 1");
        Tap("MAP");
        Assert.All(["StarRoad", "Settings", "Profile", "MoreGames"], name => Assert.NotNull(UIProbe.Find(name)));
        Assert.Equal(towerMask, AssetsManager.instance.mainCamera.CullingMask);
        ServerGets($"race_btn MENU 2 {Progression.ShownStation}|3");
    }

    [GameTheory]
    [Slow]
    [InlineData(5, 0, 0)]
    [InlineData(25, 0, 2)]
    [InlineData(41, 0, 3)]
    [InlineData(41, 3, 3)]
    public void The_map_tab_on_the_map_leads_back_to_the_latest_level(int unlocked, int episode, int latestEpisode)
    {
        StartMenu();
        new TowerRig(Game).Open(unlocked, episode);
        // Takes the marble off every station, so the final check passes only if tapping MAP puts
        // it back on the right one.
        TowerRig.Stations.ForEach(station => station.ball = null);
        Tap("MAP");
        Game.AwaitScene(SceneNames.Menu);
        Settle();
        Assert.Equal(latestEpisode, Progression.CurrentEpisode);
        // The unlocked level may lie past the end of the tower, so the expected station is capped
        // at the last one.
        Assert.Same(TowerRig.Marble, TowerRig.Station(Math.Min(unlocked, Track.LastStationNumber)).ball);
    }

    [GameFact]
    public void The_collection_lists_what_is_owned_and_scrolls_to_its_last_cell()
    {
        StartMenu();
        // Cells are named from one and marbles saved from zero, so Marble 3 is saved as 2. Marble
        // 5 is not owned, and tapping it must leave the choice alone.
        Taps("MARBLES", "Marble 3", "Marble 5");
        SectionMarble grid = SectionMarble.instance!;
        Assert.Equal(2, User.ReadBallPlayer());
        Assert.Equal(
            [grid.availableSlot, grid.availableSlot, grid.selectedSlot, grid.availableSlot, grid.disabledSlot],
            grid.marbles[..5].Select(cell => cell.Require<Image>().Sprite)
        );
        // Of the 80 cells, the 4 marbles owned from the start show names; the other 76 show
        // dashes.
        Assert.Equal(76, UIProbe.Texts().Count(text => text == "- - -"));
        ServerGets("ball MENU 2 4 3");

        Own(Collectibles.MarblesCollection);
        // Changes the tab by a direct call, then checks that exactly one button sound is playing.
        Tabs.OnTabChange((int)BottomBarOptions.MAP);
        Assert.Single(
            Scenes.FindAll<AudioSource>(),
            voice => voice.IsPlaying && voice.Clip!.Name.StartsWith("button_over", StringComparison.Ordinal)
        );
        Tap("MARBLES");
        Vector2 first = UIProbe.Find("Marble 1")!.ScreenPoint;
        // The drag begins on a marble. It must scroll that marble out of reach without also
        // choosing it, hence the second look at the saved choice.
        Host.Drag(first, first + new Vector2(0, 200));
        Settle();
        Assert.Null(UIProbe.Find("Marble 1"));
        Assert.Equal(2, User.ReadBallPlayer());

        // Turns the wheel far enough to bring the last cell into reach; tapping it proves that the
        // grid scrolls to its very end.
        Host.TurnWheel(Screen.Size / 2, -40);
        Tap("Marble 80");
        Assert.Equal(79, User.ReadBallPlayer());
        MeshRenderer icon = grid.GetAllInChildren<UIBall>()[17].Require<MeshRenderer>();
        Assert.Equal(new Vector2(0.0625f, -0.0625f), icon.OwnMaterial!.TextureOffset);
    }

    [GameFact]
    public void Marble_cards_scroll_in_a_window_that_begins_under_the_whole_header()
    {
        StartMenu();
        Tap("MARBLES");
        Rect window = ((UIRect)AssetsManager.instance.MarblesSection!.Transform).ScreenArea;
        // The header is made of several images, so its foot is the lowest edge among them. The
        // window's top may pass it by one pixel at most.
        float headerFoot = AssetsManager
            .instance.MarblesSectionTitle!.GetAllInChildren<Image>()
            .Min(image => image.Rect.ScreenArea.Y);
        Assert.InRange(window.Y + window.Height, 0, headerFoot + 1);
    }

    [GameTheory]
    [InlineData(540, 960)]
    [InlineData(1600, 900)]
    [InlineData(300, 500)]
    public void The_bars_hide_the_scene_between_their_buttons_and_end_with_them(int width, int height)
    {
        StartMenu();
        Host.Runtime.ScreenSize = (width, height);
        Settle();
        Rect road = Top.StarRoadImage.Rect.ScreenArea,
            chest = Top.crownChestImage.Rect.ScreenArea;
        // The strip between the star and chest pictures, at the height of the star picture. One
        // visible image must cover it whole, or the scene would show through.
        var gap = new Rect(road.X + road.Width, road.Y, chest.X - road.X - road.Width, road.Height);
        Assert.Contains(Shown(Top), image => Covers(image.Rect.ScreenArea, gap));

        // Some of a unit either way, for the sprites' rounding.
        float slack = 20 * height / Canvas.WorldHeight;
        Rect first = ((UIRect)Tabs.tabs[0].Transform).ScreenArea,
            last = ((UIRect)Tabs.tabs[^1].Transform).ScreenArea;
        Assert.All(
            Shown(Tabs),
            image => Assert.InRange(image.Rect.ScreenArea.X, first.X - slack, last.X + last.Width + slack)
        );
        // Right edges are held back only on the right, with the same slack; the left edges were
        // checked on both sides above.
        Assert.All(
            Shown(Tabs),
            image =>
                Assert.InRange(image.Rect.ScreenArea.X + image.Rect.ScreenArea.Width, 0, last.X + last.Width + slack)
        );
    }

    [GameTheory]
    [InlineData(540, 960)]
    [InlineData(900, 900)]
    [InlineData(1920, 1080)]
    [InlineData(300, 500)]
    [InlineData(540, 1200)]
    public void The_top_tray_reaches_the_top_of_the_window_so_no_station_shows_above_it(int width, int height)
    {
        StartMenu();
        Host.Runtime.ScreenSize = (width, height);
        Settle();
        // Single also fails if no tray, or more than one, is visible.
        Rect tray = Shown(Top).Single(image => image.Object.Name == "Tray").Rect.ScreenArea;
        // The tray may run past the top of the window by any amount, but may not stop short of it.
        Assert.InRange(tray.Y + tray.Height, Screen.Height, float.MaxValue);
        Assert.True(
            Covers(tray, Top.StarRoadImage.Rect.ScreenArea) && Covers(tray, Top.crownChestImage.Rect.ScreenArea)
        );
    }

    [GameTheory]
    [InlineData(540, 960)]
    [InlineData(1600, 900)]
    [InlineData(300, 500)]
    public void The_star_road_opens_with_whole_stops_below_its_header(int width, int height)
    {
        StartMenu();
        Host.Runtime.ScreenSize = (width, height);
        (int Stars, int Owned)[] cases = [(0, 0), (5, 0), (13, 3), (100, 14)];
        // The cases cover a fresh road, one marble waiting unclaimed, three claimed with one star
        // over, and a road that opens part of the way along.
        foreach (var (stars, owned) in cases)
        {
            Objectives.SaveTotalStars(stars);
            Own(Collectibles.StarRoadMarbles.Take(owned));
            Tap("StarRoad");
            Rect window = ((UIRect)Road.scroll.Transform).ScreenArea;
            float headerFoot = Shown(Road).Where(image => image.Object.Name == "Header").Min(HeaderFoot);
            Assert.InRange(window.Y + window.Height, 0, headerFoot + 1);
            // Where the road opens at its start, no stop is cut by the window's edge.
            if (stars < 14)
                foreach (var (index, station) in Road.stations.Index())
                {
                    // Each stop must show exactly one of its three panels, or Single throws.
                    SceneObject panel = new[] { station.lockedPanel, station.claimPanel, station.unlockedPanel }.Single(
                        panel => panel.Active
                    );
                    Rect area = ((UIRect)panel.Transform).ScreenArea;
                    // A stop is whole if it lies inside the window, give or take a pixel, and away
                    // if it lies wholly beyond an edge. In a window from 100 to 500, a stop from
                    // 450 to 550 is neither, so it fails.
                    bool whole = area.Y >= window.Y - 1 && area.Y + area.Height <= window.Y + window.Height + 1;
                    bool away = area.Y >= window.Y + window.Height || area.Y + area.Height <= window.Y;
                    Assert.True(whole || away, $"stop {index + 1} at {stars} stars: {area} in {window}");
                }
            Tap("Close");
        }
    }

    [GameFact]
    public void Every_marble_name_is_set_at_the_size_of_the_others()
    {
        // 120 stars are enough for all 30 stops, and with all marbles owned each stop shows its
        // unlocked panel with a name.
        StartMenu(stars: 120);
        Own(Collectibles.MarblesCollection);
        Tap("StarRoad");
        // A fitted size equal to the font size means the name was not shrunk to fit. The name is
        // part of both tuples only so that a failure tells which marble it was.
        Assert.All(
            Road.stations.Select(station => station.unlockedPanel.GetInChildren<Text>()!),
            name => Assert.Equal((name.Value, name.FontSize), (name.Value, name.FittedSize))
        );
        Tap("Close");
        Tap("MARBLES");
        List<Text> names = AssetsManager
            .instance.MarblesSection!.GetAllInChildren<Text>()
            .Where(text => Collectibles.MarblesCollection.Any(marble => marble.name == text.Value))
            .ToList();
        // Without this count, a search that found no names, or only some, would still pass the
        // check after it.
        Assert.Equal(Collectibles.MarblesCollection.Count, names.Count);
        Assert.All(names, name => Assert.Equal((name.Value, name.FontSize), (name.Value, name.FittedSize)));
    }

    // How far past the upright picture a page's band may run on a wide window, in canvas units.
    const float BandEndsWithin = 60;

    [GameTheory]
    [InlineData(540, 960)]
    [InlineData(1600, 900)]
    [InlineData(300, 500)]
    public void A_page_s_band_spans_the_upright_picture_and_ends_with_it_on_a_wide_window(int width, int height)
    {
        StartMenu(stars: 20);
        Host.Runtime.ScreenSize = (width, height);
        Settle();
        // Pixels for one canvas unit, used to scale the allowed overrun to the window.
        float units = Screen.Height / Canvas.WorldHeight;
        Rect upright = Screen.UIArea;
        foreach (
            string[] taps in (string[][])
                [
                    ["POWERS"],
                    ["MARBLES"],
                    ["MAP", "StarRoad"],
                ]
        )
        {
            // The third page goes by way of MAP, because the StarRoad button cannot be tapped
            // while the MARBLES tab is open.
            Taps(taps);
            Image header = Assert.Single(
                AssetsManager.instance.canvas.GetAllInChildren<Image>(),
                image => image.Object.Name == "Header" && image.Object.ActiveInHierarchy
            );
            // The widest image that is not fully transparent is taken as the band, since an
            // invisible one would hide nothing.
            Rect band = Shown(header)
                .Where(image => image.Color.A > 0)
                .MaxBy(image => image.Rect.ScreenArea.Width)!
                .Rect.ScreenArea;
            // A strip one pixel high along the window's top edge, as wide as the upright picture,
            // must lie wholly under the band.
            Assert.True(Covers(band, new(upright.X, Screen.Height - 1, upright.Width, 1)), $"{taps[^1]}: {band}");
            Assert.InRange(band.X, upright.X - BandEndsWithin * units, upright.X);
            Assert.InRange(
                band.X + band.Width,
                upright.X + upright.Width,
                upright.X + upright.Width + BandEndsWithin * units
            );
        }
    }

    // Of a marble tile, in canvas units: its ink edge and the darker lip above it.
    const float TileFoot = 14;

    [GameTheory]
    [InlineData(540, 960)]
    [InlineData(300, 500)]
    public void Every_marble_name_lies_between_its_marble_and_its_tile_s_foot(int width, int height)
    {
        StartMenu();
        Host.Runtime.ScreenSize = (width, height);
        Own(Collectibles.MarblesCollection);
        Tap("MARBLES");
        UIRect section = (UIRect)AssetsManager.instance.MarblesSection!.Transform;
        SceneObject[] cells = SectionMarble.instance!.marbles;
        Text[] names =
        [
            .. section
                .GetAllInChildren<Text>()
                .Where(text => Collectibles.MarblesCollection.Any(marble => marble.name == text.Value)),
        ];
        // Makes sure at least one name wraps, as two lines are the tightest fit between marble and
        // foot.
        Assert.Contains(names, name => name.LineCount == 2);
        // Faults are gathered rather than asserted one by one, so a single run lists every name
        // that is out of place.
        List<string> faults = [];
        foreach (Text name in names)
        {
            Rect area = name.Rect.ScreenArea;
            // Pixels for one canvas unit, found by comparing the text's size on screen with its
            // own size.
            float scale = area.Height / name.Rect.Size.Y;
            Vector2 centre = area.Center;
            // A name is matched to its tile by position: the one cell whose area holds the name's
            // centre.
            SceneObject cell = cells.Single(cell => ((UIRect)cell.Transform).ScreenArea.Contains(centre));
            Rect tile = ((UIRect)cell.Transform).ScreenArea;
            Rect disc = cell.GetAllInChildren<Image>()
                .Single(image => image.Sprite == Content.Icons.MysteryMarble)
                .Rect.ScreenArea;
            // The written text is taken to be centred in its box, so it reaches half its extent
            // above and below the centre. The box itself may be taller than the words.
            float foot = centre.Y - name.Extent.Y / 2 * scale,
                head = centre.Y + name.Extent.Y / 2 * scale;
            if (foot < tile.Y + TileFoot * scale)
                faults.Add($"{name.Value}: {(tile.Y + TileFoot * scale - foot) / scale:F0} units on the tile's foot");
            if (head > disc.Y)
                faults.Add($"{name.Value}: {(head - disc.Y) / scale:F0} units over the marble");
        }
        Assert.True(faults.Count == 0, string.Join("; ", faults));
    }

    /// <summary>
    /// Drops disabled images and those under an inactive object, which still have a rectangle but
    /// are not drawn.
    /// </summary>
    static IEnumerable<Image> Shown(Component bar) =>
        bar.GetAllInChildren<Image>().Where(image => image.Enabled && image.Object.ActiveInHierarchy);

    static float HeaderFoot(Image header) => header.GetAllInChildren<Image>().Min(image => image.Rect.ScreenArea.Y);

    /// <summary>
    /// Shared edges count as covered, so a rectangle covers itself.
    /// </summary>
    static bool Covers(Rect outer, Rect inner) =>
        outer.X <= inner.X
        && outer.Y <= inner.Y
        && outer.X + outer.Width >= inner.X + inner.Width
        && outer.Y + outer.Height >= inner.Y + inner.Height;
}
