/*
 * Takes the scene from one track to the next. playLevel and restartCurrentRace clear up through
 * resetAllPlayMode and then call setupNextLevel, which refuses while a race runs or a level is
 * already initialised. initialiseNewLevel has pickLevel generate the track, puts the marbles on
 * it, aims the camera and ends with OnLevelSetUp; StartRun later lifts the bars and starts the
 * race. Race holds the state these steps share, above all current_level, which unsetCurrentLevel
 * destroys and sets to null.
 */
namespace Rolvex;

// Setting a level up, starting the marbles on it and clearing it away.
public abstract partial class SceneController
{
    const float GroundBelowLowestBlock = 3;

    static readonly Vector3 MenuCameraOffset = new(-0.5f, -0.2f, 0);
    static readonly Vector3 MenuCameraDirection = new(-0.5f, 0.1f, 0);

    /// <summary>
    /// Collected at set-up and kept for StartRun, which lifts them.
    /// </summary>
    StartBar[] startBars = [];
    /// <summary>
    /// Set by restartCurrentRace and used up by PutMarblesOn, which then does not ask to keep the
    /// previous marbles.
    /// </summary>
    bool _fromRestartRace;

    /// <summary>
    /// The null check is only silenced: use this between pickLevel, which sets the level, and
    /// unsetCurrentLevel, which clears it.
    /// </summary>
    protected static Track Level => Race.current_level!;

    /// <summary>Outside the menu and the tutorial: a level that has a number and objectives, and can be left.</summary>
    protected static bool IsNumberedLevel => !Race.IsLevel(LevelType.MENU) && !Race.IsLevel(LevelType.TUTORIAL);

    public void playLevel(LevelType levelType)
    {
        debug_level = null;
        // Must come first, as setupNextLevel turns the call down while raceRunning or
        // levelInitialised is still true.
        resetAllPlayMode();
        setupNextLevel(levelType);
    }

    /// <summary>
    /// False when the time is wrong or the track cannot be built; there is then nothing new to race on.
    /// </summary>
    public bool setupNextLevel(LevelType levelType)
    {
        if (Race.raceRunning)
        {
            EngineLog.Warning("trying to setupNextLevel while race is running");
            return false;
        }
        if (Race.levelInitialised)
        {
            EngineLog.Warning("trying to setupNextLevel while level was already initialised");
            return false;
        }
        Race.round++;
        Race.finishLineManager.reset();
        return initialiseNewLevel(levelType);
    }

    public void restartCurrentRace()
    {
        _fromRestartRace = true;
        // Goes back to the power-up values that StartRun stored with saveCurrentValues.
        powerupsManager.restore();
        // Read before the reset, which sets current_level to null and would make Level unusable.
        LevelType levelType = Level.type;
        resetAllPlayMode();
        setupNextLevel(levelType);
    }

    public void unloadCurrentLevelAndGoToMenu()
    {
        resetAllPlayMode();
        // With this flag set, pickLevel would skip choosing the track by the current level.
        LevelsManager.instance.customSignature = false;
        LevelsManager.instance.resetTrackToLevel();
        Camera.resetToFactorySettings();
        SceneLoader.LoadScene(SceneNames.Menu);
    }

    /// <summary>For testers: counts the active level as won and returns to the menu.</summary>
    public void DebugInstantWin()
    {
        int level = Progression.ActiveLevel;
        // Only a win on the newest level moves the progression on and is saved; for an older one
        // RaceIndex just goes back to 0.
        if (level == Progression.LastUnlockedLevel)
        {
            // Repeats the step until ActiveLevel changes, however many races of the level are
            // left.
            while (Progression.ActiveLevel == level)
                Progression.IncrementProgression();
            User.SaveCurrentProgressionLevel(Progression.LastUnlockedLevel);
            User.SaveShowLevelTransition(true);
        }
        else
        {
            Progression.RaceIndex = 0;
        }
        // Subscribed before the curtain starts to close, so that the completion cannot be missed
        // and the level goes only once it is covered.
        Curtain.instance.OnComplete += unloadCurrentLevelAndGoToMenu;
        Curtain.instance.close();
    }

    public void countDownAnimation(int value) { }

    public void positionCameraBetweenTwoStations(Block prevStation, Block currentStation)
    {
        Vector3 previous = prevStation.Transform.Position;
        // Stations at heights 4 and 10 give 7; X and Z stay those of the previous station. A
        // camera that is not a CameraFollowMenu is left alone.
        float halfway = (previous.Y + currentStation.Transform.Position.Y) / 2;
        (Camera as CameraFollowMenu)?.setYPositionBetweenStations(previous with { Y = halfway });
    }

    /// <summary>
    /// Also works with no level loaded, since unsetCurrentLevel then returns at once;
    /// initialiseNewLevel relies on this when a track cannot be built.
    /// </summary>
    public virtual void resetAllPlayMode()
    {
        ClearAllTutorials();
        materialManager.resetAll();
        Race.resetAll();
        SoundManagerX.instance.stopLoop();
        Assets.setUIButtonsVisibility(false);
        Camera.resetDragging(true);
        Camera.unlock();
        Camera.ball = null;
        Assets.youBubble.Active = Assets.starBubble.Active = Assets.skullBubble.Active = false;
        Assets.speedBoosterEffect.Active = false;
        unsetCurrentLevel();
        Race.finishLineManager.reset();
    }

    public void unsetCurrentLevel()
    {
        if (Race.current_level is not { } level)
            return;
        // The machines sign off while the track still exists, so that none stays registered after
        // it is destroyed.
        foreach (IShuffler machine in MachinesOf(level))
            machine.unregister();
        level.Object.Active = false;
        level.Object.Destroy();
        Race.current_level = null;
    }

    /// <summary>The scene's own last steps of a set-up, with the marbles on the grid.</summary>
    protected abstract void OnLevelSetUp();

    protected static void setCameraToSelectedBall()
    {
        Camera.priority_position = CameraFollow.INVALID_POSITION;
        Camera.setPositionFromBall(
            Level.type == LevelType.MENU ? MenuCameraDirection : Level.camera_position_from_ball
        );
        Camera.ball = Race.selectedBall;
        Camera.setCameraToBallInmediately();
    }

    /// <summary>Lets the marbles go, and starts the music and the HUD.</summary>
    protected void StartRun()
    {
        // A lowest block at -20 puts the limit at -23. It is set only now; until the start the
        // invalid limit from initialiseNewLevel holds.
        Ball.GROUND_LIMIT = Level.lowestBlockPos.Y - GroundBelowLowestBlock;
        // destroyVeryLastBall may have left a callback here, which would otherwise go off in the
        // new race.
        Camera.OnCameraReachedTargetPositionTriggeredOnce = null;
        Race.lastBallEliminated = null;
        Race.positionsManager = new RacePositionManager();
        Race.resetScores();
        if (!skipLiftingBars)
            Array.ForEach(startBars, bar => bar.liftup());
        Race.startGame();
        state_machine.Blackboard.Set(FlowNames.CurrentTrackType, Level.type);
        SoundManagerX.instance.playLoop(Level.type is LevelType.MENU or LevelType.MASSIVE ? "music_menu" : "music");

        Assets.setUIButtonsVisibility(true);
        // These lines follow setUIButtonsVisibility(true) so that the level type has the last word
        // on what is shown.
        Assets.backToMainMenuBtn.Object.Active = IsNumberedLevel;
        Assets.track_number.Object.Active = Assets.track_number_next.Object.Active = IsNumberedLevel;
        Assets.trackProgressPanel.Object.Active = Level.type == LevelType.ELIMINATION;
        // The menu starts from fresh values; elsewhere they are saved so that restartCurrentRace
        // can restore them.
        if (Level.type == LevelType.MENU)
            powerupsManager.reset();
        else
            powerupsManager.saveCurrentValues();
        Assets.resetPowerupButtons();
    }

    bool initialiseNewLevel(LevelType levelType)
    {
        TimeManager clock = TimeManager.instance;
        clock.skip();
        powerupsManager.placingPinActive = false;
        Camera.resetDragging(true);
        Camera.zoomIntroBall(fromDefault: false, inLength: 1, outLength: 1.8f);
        Camera.offSet = levelType == LevelType.MENU ? MenuCameraOffset : Vector3.Zero;
        unsetCurrentLevel();
        // levelInitialised is still unset at this point, and the reset clears what has been
        // changed so far, so a later set-up can try again.
        if (pickLevel(levelType) is not { } level)
        {
            resetAllPlayMode();
            return false;
        }
        Race.levelInitialised = true;
        // The last track's limit may lie above the place where this one's marbles wait.
        Ball.GROUND_LIMIT = Ball.INVALID_GROUND_LIMIT;
        level.Object.Active = true;
        level.initialise();
        level.Transform.Position = Vector3.Zero;

        // The track is in place before the marbles go on it, and they come before the camera,
        // which needs Race.selectedBall.
        PutMarblesOn(level);
        if (levelType != LevelType.MENU)
            setCameraToSelectedBall();
        startBars = [.. level.GetAllInChildren<StartBar>()];
        Array.ForEach(startBars, bar => bar.initialise());
        clock.goalTime = level.fininshLineBestTime;
        clock.clairTimeCollected = 0;
        clock.refreshClairCollectedTime();

        OnLevelSetUp();
        EngineLog.Info($"<color=#119922>New level ({levelType}) initialised</color>");
        return true;
    }

    static Track? pickLevel(LevelType levelType)
    {
        Race.current_level_prefab?.Object.Destroy();
        Race.current_level_prefab = null;
        LevelsManager levels = LevelsManager.instance;
        // A custom signature keeps the track settings as they are; otherwise they must first be
        // derived from the level, and failing that there is no track.
        if (!levels.customSignature && !levels.setLevelBasedOnCurrentLevel(levelType))
            return null;
        if (levels.generateTrack(levelType) is not { } level)
            return null;
        Race.current_level = level;
        level.type = levelType;
        // Registers the same set that unsetCurrentLevel later unregisters.
        foreach (IShuffler machine in MachinesOf(level))
            machine.register();
        return level;
    }

    void PutMarblesOn(Track level)
    {
        Race.createBalls(level, LevelsManager.instance.totalBalls, loadBallsFromSceneDirectly);
        if (level.type == LevelType.MASSIVE)
            Race.prepareBallsForMassive(User.ReadBallPlayer());
        else
            Race.prepareBallsAtRandom(User.ReadBallPlayer(), Race.balls.Length, tryToKeepPrevious: !_fromRestartRace);
        // Both flags hold for a single set-up; left on, they would also shape the next race's
        // marbles.
        _fromRestartRace = loadBallsFromSceneDirectly = false;
        Race.initFallingBalls();
    }

    /// <summary>
    /// Inactive machines are included, so one that is switched off during the race is still found
    /// and unregistered.
    /// </summary>
    static List<IShuffler> MachinesOf(Track level) => level.GetAllInChildren<IShuffler>(includeInactive: true);
}
