using Rolvex.Content;
using Rolvex.fsm;
using static Rolvex.PowerupType;

namespace Rolvex.Playtest;

/// <summary>The real race scene without its flow graph: goes straight to the grid of any race, and starts it.</summary>
public sealed class RaceRig
{
    readonly HeadlessHost host;

    /// <summary>Takes a game that has not been started through its start-up, as a new player.</summary>
    public RaceRig(WindowlessGame game)
    {
        host = game.Host;
        User.SaveFirstConsentDisplayed(true);
        game.Start();
        Scenes.Register(SceneNames.MainGame, () => MainGameScene.BuildWithoutFlow());
        game.Await("the race scene", () => Scenes.ActiveName == SceneNames.MainGame);
    }

    public RacePlan Plan { get; private set; } = null!;
    public RolvexGame Game => RolvexGame.instance;
    public RaceState Race => RaceState.instance;
    public Ball Player => Race.selectedBall!;
    public float RaceTime => TimeManager.instance.raceTime;

    /// <summary>
    /// Opens a fresh race scene with the marbles on the grid; false when the track could not be built.
    /// </summary>
    public bool SetUp(RacePlan plan)
    {
        Plan = plan;
        RolvexApp.AUTO_PLAY_AI_FROM_POPUP_DEBUG = false;
        Scenes.Load(SceneNames.MainGame);
        host.RunFrames();
        Popups.instance.ClearAll();
        SoundManagerX.instance.silenced = plan.Silent;
        Rng.Reseed(plan.SeedOnItsTrack);
        if (!PickTrack(plan))
            return false;
        PowerUpsManager.Equip(plan.Loadout ?? UsualLoadout(plan.Level));
        Game.playLevel(plan.Type);
        if (!Race.levelInitialised)
            return false;

        Game.initGameStateMachine();
        Race.setAllBallsKinematic(true);
        if (plan.Type == LevelType.MASSIVE)
            BackASkin();
        HandOutLoadouts(plan.Autopilot, plan.Powerups);
        host.RunFrames();
        return true;
    }

    public void SetUpOrThrow(RacePlan plan)
    {
        if (!SetUp(plan))
            throw new InvalidOperationException($"[{plan.Command}] {LevelsManager.instance.lastError}");
    }

    /// <summary>What the flow does when the countdown ends.</summary>
    public void Start()
    {
        Race.setAllBallsKinematic(false);
        ApplyRandomTorqueToBalls.Spin(Race);
        Game.startGame();
    }

    /// <summary>Runs one frame, and closes any lesson of the tutorial that has come up.</summary>
    public void RunFrame()
    {
        host.RunFrames();
        if (Plan.Type != LevelType.TUTORIAL || Popups.instance.GetCurrentTask() is not { } task)
            return;
        if (Popups.Get(task.Type) is not PopupTutorialBase { animating: false } lesson)
            return;
        if (!Plan.Powerups)
        {
            lesson.ResetOnComplete();
            lesson.onComplete += Player.resumeFromTutorialPoint;
        }
        lesson.hide();
    }

    /// <summary>
    /// False when the condition did not come true within so many seconds of race time, or before the race ended.
    /// </summary>
    public bool RunUntil(Func<bool> condition, float maxSeconds = RaceWatcher.TimeLimit)
    {
        float deadline = RaceTime + maxSeconds;
        while (!condition())
        {
            if (RaceTime >= deadline || !Race.raceRunning)
                return false;
            RunFrame();
        }
        return true;
    }

    public void RunSeconds(float seconds) => RunUntil(() => false, seconds);

    /// <summary>Sets the race up and watches it to its end.</summary>
    public RaceResult Run(RacePlan plan, Action<string>? trace = null)
    {
        using var watcher = new RaceWatcher(this, plan, trace);
        if (SetUp(plan))
        {
            Start();
            watcher.WatchToTheEnd();
        }
        return watcher.Result();
    }

    static PowerupType[] UsualLoadout(int level) =>
        [SPEED, JUMP, SHRINK, level >= PowerUpsManager.GetPowerupAvailableLevel(GHOST) ? GHOST : BRAKE];

    static bool PickTrack(RacePlan plan)
    {
        LevelsManager levels = LevelsManager.instance;
        levels.customSignature = false;
        if (plan.Signature is not null && !levels.setCustomSignature(plan.Signature, plan.Marbles))
            return false;
        Progression.ActiveLevel = Progression.LastUnlockedLevel = plan.Level;
        Progression.CurrentEpisode = Progression.LastUnlockedEpisode;
        Progression.RaceIndex = plan.RaceIndex;
        levels.refreshTrackUI();
        return true;
    }

    void BackASkin()
    {
        Race.selectAnyBallOfMeshID(Race.balls[Rng.Range(0, Race.balls.Length)].meshID);
        Race.cameraFollow.ball = Player;
    }

    // Automated play is switched on only now: earlier, it would give every bot the player's loadout.
    public static void HandOutLoadouts(bool autopilot, bool powerups)
    {
        RolvexApp.AUTO_PLAY_AI_FROM_POPUP_DEBUG = autopilot;
        Ball player = RaceState.instance.selectedBall!;
        player.aiLoadout.CopyFromPlayer();
        player.powerups.initPowerUpTimers();
        if (powerups)
            return;
        foreach (Ball ball in RaceState.instance.balls)
            Array.Fill(ball.aiLoadout.slots, INVALID);
    }
}
