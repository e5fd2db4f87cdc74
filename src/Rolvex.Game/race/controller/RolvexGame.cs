/*
 * Starts the race scene, publishes its single instance and adds the race's own steps to the shared
 * level set-up. OnStart creates the RaceState first and publishes the instance only if no start-up
 * detour is due; OnDestroy withdraws it. For each race, OnLevelSetUp finishes the base class's
 * set-up, initGameStateMachine collects the teleports of the loaded level, and startGame arms the
 * buttons and releases the marbles.
 */
using static Rolvex.PowerupType;

namespace Rolvex;

/// <summary>The controller of the race scene. The game-flow tasks call it to set races up and start them.</summary>
public sealed partial class RolvexGame : SceneController
{
    public const int BUYIN_1ST_PLACE = 8;

    static readonly PowerupType[] FirstLoadout = [SPEED, JUMP, SHRINK, BRAKE];
    /// <summary>
    /// ArmPowerupButtons indexes this by button, so it must be at least as long as
    /// Assets.powerupButtons.
    /// </summary>
    static readonly PowerupType[] TutorialLoadout = [.. FirstLoadout, GHOST];

    /// <summary>The teleport exits of the current level.</summary>
    public TeleportControl[] teleports = [];
    public SceneObject teleportFlashBallPrefab = null!;
    public SceneObject miniclockPrefab = null!;

    static readonly SceneSingleton<RolvexGame> live = new("RolvexGame is only there in a race.");

    public static RolvexGame instance => live.Required;

    /// <summary>Null outside the race scene.</summary>
    public static RolvexGame? InstanceOrNull => live.OrNull;

    public static int TUBE_LAYER { get; private set; }

    protected override void OnStart()
    {
        // Until the instance is set below, InstanceOrNull stays null, and code such as
        // initialiseAILoadout does nothing.
        live.Set(null);
        // Below saved level 1 the starting four are equipped again at each start of the scene.
        if (User.ReadSavedProgressionLevel() < 1)
            PowerUpsManager.Equip(FirstLoadout);
        RaceState.Create(this);
        // Leaving here keeps the instance unset and the scene unstarted, though the RaceState
        // already exists.
        if (LeavesForStartUp())
            return;
        live.Set(this);
        TUBE_LAYER = Layers.Mask("Tube");
        ShowRaceButtons(false);
        StartScene();
    }

    protected override void OnDestroy()
    {
        live.Clear(this);
    }

    public void initGameStateMachine()
    {
        teleports = [.. Level.GetAllInChildren<TeleportControl>()];
        Array.ForEach(teleports, exit => exit.reset());
        if (Level.type != LevelType.MENU)
            Camera.unlock();
    }

    public void startGame()
    {
        // The buttons need their types before StartRun, which ends by resetting them.
        // ShowRaceButtons comes after it, to bring back what CloseRacePopups hid during set-up.
        ArmPowerupButtons();
        StartRun();
        SoundManagerX.instance.play("balls_start");
        TimeManager.instance.resetRaceTime();
        ShowRaceButtons(IsNumberedLevel);
        showLocalPlayerPosition();
    }

    public override void resetAllPlayMode()
    {
        base.resetAllPlayMode();
        TimeManager.instance.hidePanels();
    }

    public bool isShuffler15Busy() => false;

    public void collectablePicked(Component collectible, Ball ball) { }

    public int getTotalRacingBalls() => Race.balls.Count(ball => ball.racing);

    /// <summary>
    /// With 6 starters the prize is 6 * 8 = 48.
    /// </summary>
    public int getFirstPlacePrize() => Race.totalRacingBallsStarted * BUYIN_1ST_PLACE;

    public void createMiniClock(Vector3 worldPos)
    {
        // The track and the canvas are seen by different cameras, so the point goes through screen
        // space; the clock then starts where the spot appears on screen.
        Vector3 from = Assets.uiCamera.ScreenToWorldPoint(Assets.mainCamera.WorldToScreenPoint(worldPos));
        MiniclockUI clock = miniclockPrefab.Clone(Assets.canvas.Transform).Require<MiniclockUI>();
        clock.setup(from, TimeManager.instance.clair_seconds.Transform.Position);
    }

    protected override void OnLevelSetUp()
    {
        TimeManager.instance.resetRaceTime();
        materialManager.flashToNormal();
        // Besides closing popups this hides the objectives and back buttons, which stay away until
        // startGame.
        CloseRacePopups();
        bool inMenu = Level.type == LevelType.MENU;
        Assets.settingsBtn.Object.Active = Assets.torvaneMoreGamesBtn.Object.Active = inMenu;
        Assets.profileBtn.Object.Active = Assets.gameLogoTypeBG.Active = inMenu;
        if (IsNumberedLevel)
            Assets.trackProgressPanel.setRaceIndex(Progression.RaceIndex, Progression.TracksInActiveLevel());
        Tracking.trackRace(Tracking.TYPE_LOADOUT, DescribeLoadout());
        // The selected marble must exist by now; initialiseNewLevel puts the marbles on the track
        // before it calls this method.
        Tracking.trackRace(Tracking.TYPE_NEW_RACE, Race.selectedBall!.meshID);
    }

    static void CloseRacePopups()
    {
        Popups.instance.ClearAllPopupsOfType<PopupObjectives>();
        Popups.instance.ClearAllPopupsOfType<PopupDebugOptions>();
        ShowRaceButtons(false);
    }

    static void ArmPowerupButtons()
    {
        for (int slot = 0; slot < Assets.powerupButtons.Length; slot++)
        {
            PowerUpButton button = Assets.powerupButtons[slot];
            button.powerType =
                Level.type == LevelType.TUTORIAL ? TutorialLoadout[slot] : PowerUpsManager.EquippedIn(slot);
            // An empty slot still has a button, drawn dotted and without an icon.
            if (button.powerType == INVALID)
                button.SetAsDotted(showIcon: false);
            else
                button.SetAsType(button.powerType);
        }
    }

    /// <summary>
    /// Gives four entries joined by "|", the type with the highest unlock level first: X for an
    /// empty slot, otherwise the enum's number. Slot order matters only between types that share a
    /// level.
    /// </summary>
    static string DescribeLoadout() =>
        string.Join(
            '|',
            Enumerable
                .Range(0, PowerUpsManager.LoadoutSlots)
                .Select(PowerUpsManager.EquippedIn)
                .OrderByDescending(PowerUpsManager.GetPowerupAvailableLevel)
                .Select(type => type == INVALID ? "X" : type.ToString("D"))
        );
}
