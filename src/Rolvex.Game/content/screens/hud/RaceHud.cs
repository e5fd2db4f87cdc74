/*
 * Builds the whole HUD for a scene and stores its pieces in the registry, through which other code
 * reaches them. Build lays down the scene's UI and the safe area, then calls one method for each
 * group of pieces, passing the safe-area node as their parent. Nearly all of the pieces start
 * hidden. Clicks go straight to methods of the controller, and the pieces for objectives and mini
 * clocks are made only when that controller is a RolvexGame.
 */
namespace Rolvex.Content;

/// <summary>
/// Everything that floats over a track. The race code shows each piece when its level has a use for it.
/// </summary>
public static partial class RaceHud
{
    const int PowerUpSlots = 4;

    // Heights below the top of the screen, and the distance of the corner buttons from its sides.
    const float FirstRow = -95,
        SecondRow = -230,
        Margin = 90;

    /// <summary>Builds the scene's whole UI around the HUD. The registry must have its main camera already.</summary>
    public static void Build(AssetsManager assets, SceneController controller)
    {
        // The registry's canvas is read two lines below, so it has to be set by then.
        SceneUI.Build(assets);
        Bubbles.Build(assets);
        UIRect hud = assets.canvas.Node("SafeArea").Stretched();
        assets.safeArea = hud.Object.Add(new SafeAreaSamsungS10());

        LevelProgress.Build(hud.Node("LevelProgress").Pin(Anchor.Top, 0, FirstRow), assets);
        assets.playersFinishLineRows = FinishBoard.Build(hud);
        RaceClock(hud, assets);
        PowerUps(hud, assets);
        RaceButtons(hud, assets, controller);
        MenuButtons(hud, assets, controller);
        Spares(hud, assets, controller);
        if (controller is RolvexGame game)
            game.miniclockPrefab = MiniClock();
    }

    static void PowerUps(UIRect hud, AssetsManager assets)
    {
        const float Size = 224,
            Pitch = 254;
        // Slots are centred about the middle of the screen: 0 to 3 less 1.5, times 254, gives
        // -381, -127, 127 and 381. With a size of 224 that leaves gaps of 30.
        assets.powerupButtons =
        [
            .. Enumerable
                .Range(0, PowerUpSlots)
                .Select(slot =>
                    hud.PowerUp(Size, fires: true)
                        .Pin(Anchor.Bottom, (slot - (PowerUpSlots - 1) / 2f) * Pitch, 170)
                        .Hidden()
                        .Playing(Motions.Appear)
                ),
        ];
        for (int slot = 0; slot < PowerUpSlots; slot++)
            assets.powerupButtons[slot].btn.Named($"PowerUp{slot + 1}");
    }

    static void RaceButtons(UIRect hud, AssetsManager assets, SceneController controller)
    {
        assets.backToMainMenuBtn = hud.RoundButton(
                "BackToMenu",
                Icons.Home,
                Theme.Blue,
                controller.onBackToMainMenuButtonClick
            )
            .Pin(Anchor.TopLeft, Margin, FirstRow)
            .Hidden();
        // Accept and cancel stand at the height of the power-ups and cover part of the two middle
        // slots, so the two sets would overlap if shown together.
        assets.acceptBtn = hud.RoundButton("Accept", Icons.Tick, Theme.Green, controller.cancelClick, 200)
            .Pin(Anchor.Bottom, 150, 170)
            .Hidden();
        assets.cancelBtn = hud.RoundButton("Cancel", Icons.Cross, Theme.Red, controller.cancelClick, 200)
            .Pin(Anchor.Bottom, -150, 170)
            .Hidden();
        // With another kind of controller the method ends here and leaves objectivesBtn as it was.
        if (controller is not RolvexGame game)
            return;

        UIOptionButton objectives = hud.RoundButton("Objectives", Icons.Star, Theme.Purple, game.ShowObjectives)
            .Pin(Anchor.TopRight, -Margin, FirstRow)
            .Hidden();
        // Relies on the round button having a child called "icon" that carries an Image; renaming
        // that child breaks this lookup.
        objectives.Object.Add(
            new UIGamePlayObjectivesButton { icon = objectives.Transform.Find("icon")!.Require<Image>() }
        );
        assets.objectivesBtn = objectives;
    }

    static void MenuButtons(UIRect hud, AssetsManager assets, SceneController controller)
    {
        assets.settingsBtn = Corner("Settings", Icons.Gear, controller.showSettingsPopup, row: 0);
        assets.profileBtn = Corner("Profile", Icons.Profile, controller.showProfilePopup, row: 1);
        assets.torvaneMoreGamesBtn = Corner("MoreGames", Icons.Grid, controller.torvaneMoreGamesClick, row: 2);
        assets.torvaneMoreGamesBtn.Object.Add(new CompanyInfoManager());
        assets.gameLogoTypeBG = LogoHalo.Build(assets.mainCamera);

        // Rows go down by 150 from -290, so the three buttons stand at -290, -440 and -590 until
        // the menu pins them anew.
        UIOptionButton Corner(string name, Sprite icon, Action onClick, int row) =>
            hud.RoundButton(name, icon, Theme.Purple, onClick).Pin(Anchor.TopRight, -Margin, -290 - 150 * row).Hidden();
    }
}
