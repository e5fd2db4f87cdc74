/*
 * Lays out everything shown around a race: the start banner with its countdown, the team and
 * marble pickers, and the dialogs and banners for its results. Each public method builds one popup
 * and stores on it the parts that change later. The two winning screens start from Victory, which
 * makes the shared backdrop and returns the stage to build on. Children added later are drawn over
 * earlier ones, so the order of the calls matters throughout.
 */
namespace Rolvex.Content;

/// <summary>The layouts of the banners and dialogs around a race.</summary>
static class RacePopups
{
    // The start banner hangs below the HUD's row of counters, which appear while it sweeps away at the start.
    const float StartBannerY = -400;

    /// <summary>
    /// Indexed by the whole seconds left, so GO! comes first and the list runs against the order of
    /// showing.
    /// </summary>
    static readonly (string Text, Color Colour)[] Counts =
    [
        ("GO!", Theme.Green),
        ("1", Theme.Gold),
        ("2", Theme.Orange),
        ("3", Theme.Red),
    ];

    /// <summary>
    /// The empty path means the object that carries the animator. Nothing of one popup is captured,
    /// so one static clip can serve any disc.
    /// </summary>
    static readonly AnimationClip Countdown = new AnimationClip("Countdown", RaceGraph.CountdownSeconds + 0.9f).Drive(
        "",
        (disc, time) =>
        {
            // With a countdown of 3, time 0.5 gives index 3 and "3", 2.2 gives "1", and 3.4 gives
            // "GO!". A longer countdown would hold "3" until three seconds are left. The clip ends
            // 0.9 after the countdown, before the index could fall below 0.
            var (text, colour) = Counts[Math.Min(RaceGraph.CountdownSeconds - (int)time, Counts.Length - 1)];
            disc.Require<Image>().Sprite = Sprites.RoundButton(colour);
            disc.GetInChildren<Text>()!.Value = text;
            // Each second the disc jumps to 1.4 times its size and settles back to 1 within the
            // first third.
            disc.LocalScale = new(1.4f - 0.4f * Ease.Overshoot.At(Math.Min(1, time % 1 * 3)));
        }
    );

    public static void StartRace(PopupStartRace popup)
    {
        UIRect banner = popup.Sliding(PopupSlide.Sweep, modal: false).Node("Banner").Pin(Anchor.Top, 0, StartBannerY);
        popup.raceText = banner.Panel(Theme.Navy, 640, 230).At(0, -100).Label("", 58, 540).At(0, -14);
        popup.levelText = banner.Ribbon("", Theme.Orange, y: 0);
        // The red disc and its empty label are only a start; the clip sets both picture and text
        // as it plays.
        Image count = banner.Icon(Sprites.RoundButton(Theme.Red), 210).At(0, -330);
        // The countdown looks this text up among the disc's children, so the disc must keep one.
        count.Label("", 124, 150).At(0, 6);
        count.Object.Add(new Animator { States = [Countdown] });
        count.Object.Add<ClearOfGrid>();
    }

    public static void SelectGroup(PopupSelectGroup popup)
    {
        const int Groups = 4;
        LineLayout body = popup.Dialog("PICK YOUR TEAM", Theme.Purple).Body;
        body.Note("If any marble of your team wins, the <b>Golden Marble</b> is yours!", Kit.DialogWidth, 210);
        GridLayout teams = body.Grid(columns: 2, 390, 340, spacing: 30);
        // Both arrays must exist before the loop, which fills them one team at a time.
        popup.balls = new MeshRenderer[Groups];
        popup.frames = new Image[Groups];
        // The foreach gives each handler its own group. The variable of a for loop would be
        // shared, and each tap would then pick group 4.
        foreach (int group in Enumerable.Range(0, Groups))
        {
            // The rim is what flashes when the team is picked; the tile inside keeps its colour.
            Image frame = popup.frames[group] = teams.Picture(Sprites.Rim, 390, 340).Named($"Team {group + 1}");
            frame.Tappable(() => popup.selectGroup(group));
            Image tile = frame.Picture(Sprites.Tile(Theme.Paper), 340, 290);
            tile.Marble(230, out popup.balls[group], group).At(0, 8);
        }
    }

    public static void Eliminated(PopupEliminated popup)
    {
        Image band = popup.Sliding(PopupSlide.Sweep, modal: false).Picture(Sprites.Panel(Theme.Navy), 1240, 270);
        // The halo, marble and text are children of the band, so they tilt and sweep with it.
        band.Pin(Anchor.Bottom, 0, 290).Turned(3);
        band.Halo(460, Theme.Cyan).At(0, 240);
        band.Marble(240, out popup.ball3d).At(0, 220);
        popup.eliminatedText = band.Label("", 86, 980).At(0, 0);
    }

    public static void GameOver(PopupGameOver popup)
    {
        // No close action is passed, so the dialog's own ways on are REVIVE and GIVE UP.
        LineLayout body = popup.Dialog("GAME OVER", Theme.Purple).Body;
        UIRect picture = body.Node("Picture", Kit.DialogWidth, 280);
        picture.Icon(Sprites.Glow, 480).Tinted(Theme.Pink.WithAlpha(0.8f));
        picture.Icon(Icons.Skull, 290).Playing(Motions.Sway);
        popup.description = body.Note("", Kit.DialogWidth, 220);
        body.Label("Watch a video to run this race again", 40);
        body.Button("REVIVE", Theme.Green, popup.restartCurrentLevel, 600, 180, Icons.Video);
        body.Button("GIVE UP", Theme.Red, popup.gotoMainMenu, 380, 124);
    }

    public static void WonRace(PopupWonRace popup)
    {
        // Must come first, so that the medal is drawn over the rays and glow.
        UIRect stage = Victory(popup, "YOU WON!");
        Image medal = stage.Icon(Sprites.RoundButton(Theme.Gold), 470).At(0, -40);
        medal.Icon(Sprites.RoundButton(Theme.Blue), 380).At(0, 8);
        medal.Label("LEVEL", 60).At(0, 100);
        popup.level = medal.Counter(digits: 2, height: 210, leftAligned: true).At(0, -36);
        // The negative spacing pulls the digits 36 closer together than their cells would stand.
        popup.level.Object.Add(new LineLayout { Spacing = -36 });
        medal.Icon(Icons.Crown, 260).At(0, 290).Playing(Motions.Sway);
        popup.description = stage.Picture(Sprites.Glass, 820, 140).At(0, -440).Label("", 72, 740);
    }

    public static void WonGolden(PopupWonGolden popup)
    {
        UIRect stage = Victory(popup, "YOU WON!");
        // The marble takes the place of the medal, and the popup keeps its renderer.
        stage.Marble(440, out popup.ball3d).Playing(Motions.Pulse);
        stage.Picture(Sprites.Glass, 860, 140).At(0, -440).Label("THE GOLDEN MARBLE", 72, 780).Tinted(Theme.Gold);
    }

    public static void Objectives(PopupObjectives popup)
    {
        const float RowWidth = 780;
        Image panel = popup
            .Sliding(PopupSlide.Drop, modal: false)
            .Panel(Theme.Purple, 960, 610)
            .Named("Objectives panel");
        // A tap anywhere on the panel dismisses it, so it needs no button.
        panel.Pin(Anchor.Top, 0, -455).Tappable(popup.dismiss);
        panel.Label("OBJECTIVES", 68).At(0, 220);
        LineLayout rows = panel.Card(850, 400).At(0, -36).Column(RowWidth, spacing: 0);
        // Created in reading order, since the column stacks rows as they are added. The number of
        // rows is fixed at three here.
        popup.objectives = [rows.Objective(RowWidth), rows.Objective(RowWidth), rows.Objective(RowWidth)];
    }

    /// <summary>Leaves the middle of the screen free, and open to touches, for the selector's wheel.</summary>
    public static void ChooseMarble(PopupChooseMarble popup)
    {
        UIRect screen = popup.Sliding(PopupSlide.Fade, modal: false);
        // Reads the shared canvas, so AssetsManager.instance must be set before this layout runs.
        popup.aspectRatioFixer = popup.Object.Add(new FixAspectRatio { scaler = AssetsManager.instance.popupCanvas });

        UIRect top = screen.Node("Top").Pin(Anchor.Top, 0, -370);
        // The two titles have the same text and place, so only one should show at a time; the
        // popup holds both objects to switch them.
        popup.portraitTitle = top.Label("NEXT UP", 54).At(0, 160).Object;
        popup.landscapeTitle = top.Label("NEXT UP", 54).At(0, 160).Object;
        popup.description = top.Panel(Theme.Navy, 680, 310).At(0, -140).Label("CHOOSE YOUR\nLUCKY MARBLE", 58, 580);
        // Sized again to make the label tall enough for its two lines.
        popup.description.Sized(580, 160).At(0, -14);
        popup.levelLabel = top.Ribbon("", Theme.Orange, y: 0);
        SparklesOver(screen, 430, 300);

        UIRect bottom = screen.Node("Bottom").Pin(Anchor.Bottom, 0, 200);
        UIOptionButton play = bottom.Button("PLAY", Theme.Green, popup.confirm, 520, 180, Icons.Play);
        (popup.playArrow, popup.playVideoAd) = (Icons.Play, Icons.Video);
        // Relies on the icon being the button's first child. The popup keeps it beside the two
        // sprites set above, to swap between them.
        popup.playIcon = play.Transform.GetChild(0).Require<Image>();
        popup.buttonLabel = play.Caption();
        popup.scrollerImage = SwipeHint(bottom).At(0, 200);
        popup.goldenButton = bottom.RoundButton("Golden", Icons.Crown, Theme.Gold, popup.playGolden).At(-390, 0).Object;
        UIOptionButton shuffle = bottom
            .RoundButton("Shuffle", Icons.Shuffle, Theme.Purple, popup.watchForNewMarbles)
            .At(390, 0);
        popup.shuffleButton = shuffle.Object;
        // Hangs under the shuffle button as its child, so it hides and moves with it.
        popup.cost = shuffle.Label("FREE", Theme.SmallSize).At(0, -80);
        // Has the size and place of PLAY and starts hidden, so the popup must hide one when it
        // shows the other. It runs the same action as the shuffle button.
        popup.questionMarkButton = bottom
            .Button("WATCH", Theme.Purple, popup.watchForNewMarbles, 520, 180, Icons.Video)
            .Hidden()
            .Object;
    }

    static void SparklesOver(UIRect screen, float halfWidth, float halfHeight)
    {
        UIRect area = screen.Node("Sparkles");
        // Makes five sparkles, of sizes 40, 50, 60, 70 and 80.
        for (int size = 40; size <= 80; size += 10)
            area.Icon(Icons.Sparkle, size);
        // The limits are half sizes around the area's centre, so 430 and 300 give a field of 860
        // by 600.
        area.Object.Add(
            new Sparkles
            {
                minX = -halfWidth,
                maxX = halfWidth,
                minY = -halfHeight,
                maxY = halfHeight,
            }
        );
    }

    public static void Synchronizing(PopupSynchronizingPhysics popup)
    {
        // The title is kept as well as the description, so the popup can reword both while the
        // spinner turns.
        var (body, title, _) = popup.Dialog("CATCHING UP");
        popup.title = title;
        popup.description = body.Note("", Kit.DialogWidth, 220);
        body.Spinner();
    }

    /// <summary>
    /// Builds the backdrop from back to front: two bursts, a glow, confetti, twinkles and the
    /// ribbon. The popup keeps the transforms of both bursts, and the caller puts its prize on the
    /// returned stage.
    /// </summary>
    static UIRect Victory(VictoryBanner popup, string heading)
    {
        UIRect stage = popup.Sliding(PopupSlide.Pop);
        popup.starBurst1 = stage.Burst(1700, Theme.Orange.WithAlpha(0.75f)).Transform;
        popup.starBurst2 = stage.Burst(1250, Theme.Gold.Lighter(0.25f)).Transform;
        stage.Icon(Sprites.Glow, 1000).Tinted(Theme.Gold.Lighter(0.5f));
        stage.Confetti();
        stage.Twinkles(370);
        stage.Ribbon(heading, Theme.Pink, y: 540);
        return stage;
    }

    /// <summary>
    /// One arrow picture serves both sides, turned by 180 degrees on the left. The caller places
    /// the hint and keeps the image.
    /// </summary>
    static Image SwipeHint(Component parent)
    {
        Image hint = parent.Picture(Sprites.Glass, 380, 110);
        hint.Icon(Icons.Arrow, 70).At(-130, 0).Turned(180);
        hint.Icon(Icons.Arrow, 70).At(130, 0);
        hint.Icon(Icons.Hand, 130).At(0, -8).Playing(Motions.Sway);
        return hint;
    }
}
