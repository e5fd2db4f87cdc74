namespace Rolvex;

/// <summary>
/// What the race and menu scenes share: each runs marbles on a track under a game-flow state machine.
/// </summary>
public abstract partial class SceneController : Component
{
    public StateMachine state_machine = null!;

    /// <summary>A track set in the scene for testing.</summary>
    public Track? debug_level;
    public bool loadBallsFromSceneDirectly;
    public bool skipLiftingBars;

    bool started;

    public MaterialManager materialManager { get; } = new();
    public PowerUpsManager powerupsManager { get; } = new();

    protected static RaceState Race => RaceState.instance;

    protected static AssetsManager Assets => AssetsManager.instance;

    protected static ICameraFollow Camera => Assets.cameraFollow;

    /// <summary>A race is on that the player can fire power-ups in, or leave.</summary>
    protected static bool IsRacing => Race.raceRunning && !Race.IsLevel(LevelType.MENU);

    protected override void OnPhysicsStep()
    {
        if (started && Physics.AutoSimulation)
            Race.process(Time.FixedDelta);
    }

    protected override void OnAfterUpdate()
    {
        if (!started)
            return;
        if (!InputField.HasKeyboard && !Canvas.IsModalShown)
            ReadKeys();
        materialManager.update(Time.Delta);
        Race.showRaceIndicators();
    }

    /// <summary>
    /// Sends a scene that was opened before start-up through the loading scene, which comes back to it.
    /// </summary>
    protected static bool LeavesForStartUp()
    {
        if (SceneLoader.initialised)
            return false;
        SceneLoader.startingScene = Scenes.ActiveName;
        SceneLoader.LoadScene(SceneNames.Loading);
        return true;
    }

    /// <summary>Readies the race state and the HUD, and starts the flow.</summary>
    protected void StartScene()
    {
        Ball.BALL_LAYER = Layers.Named("Ball");
        Ball.GHOST_BALL_LAYER = Layers.Named("GhostBall");
        loadBallsFromSceneDirectly = skipLiftingBars = false;

        materialManager.bindMaterials();
        LevelsManager.instance.refreshTrackUI();
        Race.finishLineManager.rows = Assets.playersFinishLineRows;
        Race.finishLineManager.reset();

        Assets.safeArea.Object.Active = true;
        Assets.setUIButtonsVisibility(false);
        Assets.trackProgressPanel.Object.Active = false;
        Camera.resetToFactorySettings();
        GameUtils.catchProfileTime("game starts");
        started = state_machine.Enabled = true;
    }
}
