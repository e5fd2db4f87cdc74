/*
 * Holds the marble at a level and leads the player into playing it. The marble arrives by rolling
 * into the catch volume (OnBallEnter) or through captureBall; both call Hold, which makes a
 * current level clickable. OnUpdate runs the unlock animation or, when there is none, the touches,
 * and a tap or the auto-play countdown ends in PlayLevel. ReleaseBall, called when the unlock
 * animation ends, sends the marble on and sets checkForUI, which brings the menu bars back once
 * the marble is in a station again.
 */
namespace Rolvex;

/// <summary>A level's stop on the tower: catches the player's marble, shows the level and opens its card.</summary>
public sealed partial class MenuStation : ShufflerBase
{
    public const float UP = -0.1110724f;
    public const float DOWN = -0.2f;

    /// <summary>How far below the catch volume the marble comes out again.</summary>
    public const float ReleaseDepth = 1.5f;

    const float ReleaseSpeed = 1.5f;
    const float AutoPlaySeconds = 2;
    const float BlinkSeconds = 0.2f;

    /// <summary>The marble that the station holds, or held last.</summary>
    public Ball? ball;
    public ushort number;
    public SceneObject? touchHitBox;
    public SceneObject? playButton;
    public SceneObject? unlockEffect;
    public SimpleTriggerBox? box;

    TowerButton? button;
    bool? isCannon;
    bool playButtonEnabled;
    bool currentPlayable;
    bool checkForUI;
    float flashing_timer;
    float playLevelTimer;
    float _autoPlayTimer;

    /// <summary>The cannon's block carries a station too, which only keeps its number.</summary>
    public bool IsCannon => isCannon ??= Get<MenuShufflerCannon>() is not null;

    /// <summary>
    /// Created on first use, because Look throws for a station without these objects, such as the
    /// cannon's.
    /// </summary>
    TowerButton Button => button ??= new TowerButton(Look(touchHitBox), Look(playButton), UP, DOWN);

    /// <summary>
    /// Falls back to a lookup of its own, so captureBall also works before OnStart has set box.
    /// </summary>
    Vector3 CatchPoint => (box ?? TowerPieces.CatchVolumeOf(this)).Transform.Position;

    static AssetsManager Assets => AssetsManager.instance;

    protected override void OnStart()
    {
        if (IsCannon || box is not null)
            return;
        box = TowerPieces.CatchVolumeOf(this);
        box.onBallHit += OnBallEnter;
    }

    protected override void OnUpdate()
    {
        // With the map closed, every countdown here stands still.
        if (IsCannon || !TowerButton.IsMapOpen)
            return;
        if (currentPlayable && ball is not null)
            InviteToPlay(Time.Delta);
        if (IsAnimating)
            processAnimation(Time.Delta);
        else if (playButtonEnabled)
            HandleTouches();
        if (Countdown.Expires(ref playLevelTimer, Time.Delta))
            PlayLevel();
        // ball is still the marble this station released: ReleaseBall cleared insideMenuStation,
        // and the Hold of the station it reaches sets it again.
        if (checkForUI && ball?.insideMenuStation is not null)
            RestoreOverlay();
    }

    /// <summary>Takes the marble in from wherever it is, and puts the camera in front of the station.</summary>
    public void captureBall(Ball marble)
    {
        if (IsCannon)
            return;
        marble.setNewPathSegment(Require<Block>().path, Vector3.Zero, forced: true);
        marble.Transform.Position = CatchPoint;
        // Must come before the camera call, which hands the ball field to the camera.
        Hold(marble);
        positionCameraAndLight();
        EngineLog.Info("Ball capture by MenuStation {0}", number);
    }

    void OnBallEnter(Ball marble)
    {
        Hold(marble);
        SoundManagerX.instance.play("ball_selector_newballs");
        SoundManagerX.instance.vibrate();
        unlockEffect?.Active = true;
        EngineLog.Info("Ball goes in the MenuStation {0}", number);
        // A marble that rolls in starts this countdown; one placed by captureBall doesn't.
        if (currentPlayable)
            _autoPlayTimer = AutoPlaySeconds;
    }

    void Hold(Ball marble)
    {
        ball = marble;
        TowerPieces.Swallow(marble);
        marble.insideMenuStation = this;
        if (currentPlayable)
            EnableClick();
    }

    void ReleaseBall()
    {
        User.SaveShowLevelTransition(false);
        TowerPieces.LetGo(ball!, CatchPoint - Vector3.UnitY * ReleaseDepth);
        ball!.resetAllForces(includingPhysics: true);
        ball.insideMenuStation = null;
        // At least one exit must exist. With its height removed, the exit block's direction gives
        // a level push, added after resetAllForces so that the reset can't undo it.
        Vector3 onwards = Require<Block>().PathNode.outs[0].block.GetDirection().WithY(0);
        ball.getRigibody().AddForce(onwards * ReleaseSpeed, ForceMode.VelocityChange);
        checkForUI = true;
        EngineLog.Info("Ball released from MenuStation {0}", number);
    }

    void positionCameraAndLight()
    {
        // At a corner, where X and Z are equally far out, FaceOf is not asked and the -X side is
        // taken; the camera is then given (-0.5, 0.1, 0) as its position from the ball.
        Vector3 p = CatchPoint;
        (Vector3 outwards, float lightYaw) =
            Math.Abs(p.X) == Math.Abs(p.Z) ? (-Vector3.UnitX, 90) : CameraFollowMenu.FaceOf(p);
        CameraFollowMenu camera = RolvexMenu.TowerCamera;
        camera.resetToFactorySettings();
        camera.setPositionFromBall((outwards / 2).WithY(0.1f));
        camera.ball = ball;
        camera.setLightRotationInmediately(Quaternion.Euler(CameraFollowMenu.LightPitch, lightYaw, 0));
        camera.setCameraToBallInmediately();
    }

    void InviteToPlay(float dt)
    {
        flashing_timer += dt;
        if (flashing_timer > BlinkSeconds)
        {
            // Subtracting instead of zeroing keeps the extra time, so the blinks stay 0.2 s apart
            // on average.
            flashing_timer -= BlinkSeconds;
            if (!Button.buttonPushed)
                ShowIcon(currentIcon == playIconON ? playIconOFF : playIconON);
        }
        if (Countdown.Expires(ref _autoPlayTimer, dt) && TowerButton.IsTowerInView)
            PlayLevel();
    }

    void HandleTouches()
    {
        TowerButton.Change change = Button.Follow();
        // Pressing the button or any other change cancels the auto-play countdown, leaving the
        // choice to the player.
        if (change != TowerButton.Change.None)
            _autoPlayTimer = 0;
        if (change == TowerButton.Change.Pressed)
            ShowIcon(playIconOFF);
        if (change == TowerButton.Change.Tapped || PlaysByItself)
            playLevelTimer = TowerPieces.TapDelay;
    }

    /// <summary>
    /// The playLevelTimer test matters: without it HandleTouches would restart the delay each frame
    /// and it would not run out.
    /// </summary>
    bool PlaysByItself =>
        RolvexApp.AUTO_PLAY_SET_FROM_SYSTEM
        && number == Progression.LastUnlockedLevel
        && playLevelTimer <= 0
        && TowerButton.IsTowerInView
        && !Curtain.instance.IsAnimating();

    void PlayLevel()
    {
        EngineLog.Info("play Level from MenuStation {0}", number);
        // Set before the check below, which is not given a level number.
        Progression.ActiveLevel = number;
        if (LevelsManager.instance.IsTrackAvailable())
            Popups.Get<PopupStartLevel>().show(number, false, 0, -1, null);
        else
            PopupStartLevel.ShowUnavailable(number);
    }

    void RestoreOverlay()
    {
        // Cleared so that the overlay is restored once per release.
        checkForUI = false;
        ShowOverlay(true);
        Assets.menuTopBar?.AllowClick = true;
    }

    static void ShowOverlay(bool shown)
    {
        Assets.menuTopBar?.Object.Active = shown;
        Assets.menuBottomBar?.Object.Active = shown;
        Assets.settingsBtn.Object.Active = shown;
    }
}
