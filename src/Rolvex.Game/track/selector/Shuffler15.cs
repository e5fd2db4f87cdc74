namespace Rolvex;

/// <summary>
/// The marble selector: takes the player's marble in, offers a wheel of skins and starts the next level.
/// </summary>
public sealed partial class Shuffler15 : ShufflerBase
{
    public const string OpenParameter = "state";
    public const int ClosedEvent = 0;
    public const int OpenedEvent = 1;

    const float OpeningSeconds = 0.5f;
    const float CameraDistanceFactor = 10;

    public Animator anim = null!;

    /// <summary>It has a second, golden exit.</summary>
    public bool leftSideAvailable;
    public SceneObject leftRail = null!;
    public KeScrollerMarblesSelection scroller = null!;
    public Vector3 cam_position_from_ball = new(0, 0.15f, -0.5f);

    /// <summary>In the selector's own space.</summary>
    public Vector3 leftSideExit;

    Ball ball = null!;
    bool getNewBalls;
    float _openDoorTimer;

    public bool isOpen { get; private set; }

    static RaceState Race => RaceState.instance;
    static bool IsChoosing => Popups.instance.IsPopupTypeShown(typeof(PopupChooseMarble));

    protected override void OnUpdate()
    {
        bool wasOpening = Countdown.Runs(ref _openDoorTimer, Time.Delta);
        if (wasOpening && _openDoorTimer <= 0)
            Popups.Get<PopupChooseMarble>().show(this, leftSideAvailable && Progression.ActiveLevel > 1, null);

        if (_rotating > 0)
            TurnToGoldenExit();
        else if (_triggerNextLevel > 0)
            CountDownToNextLevel();
        else if (!wasOpening && IsChoosing)
            processTouch();
    }

    public override void blockInitialise(Block block) => _openDoorTimer = 0;

    public override void register()
    {
        _rotating = _openDoorTimer = 0;
        leftRail.Active = leftSideAvailable;
        BALL_LAYER = Layers.Mask("Ball");
    }

    public bool isGettingNewBalls() => getNewBalls;

    public bool isBusy() => _openDoorTimer > 0 || IsLeaving;

    /// <summary>
    /// Opponents only wait inside for the race to end: the choice, and the marble let out, are the player's.
    /// </summary>
    public void ballGoesIn(Ball marble)
    {
        marble.visible = false;
        if (!marble.IsPlayer)
            return;
        ball = marble;
        _openDoorTimer = OpeningSeconds;
        AssetsManager.instance.setUIButtonsVisibility(false);
        TimeManager.instance.hidePanels();
        AssetsManager.instance.ballsScrollerSelection = scroller;
        scroller.Enabled = true;
        scroller.refreshBalls();
        DealAndOpen(keepPlayersMarble: true);
    }

    public void putBallIn(Ball marble)
    {
        ballGoesIn(marble);
        Race.cameraFollow.resetToFactorySettings();
        FrameWheel(atOnce: true);
    }

    /// <summary>Takes the camera to the front of the wheel and keeps it there.</summary>
    public void FrameWheel(bool atOnce)
    {
        ICameraFollow camera = Race.cameraFollow;
        camera.resetDistanceFromBallToDefault();
        camera.forcePosition(scroller.Transform.Position + cam_position_from_ball * CameraDistanceFactor, atOnce);
        camera.forceRotation(Quaternion.LookRotation(-cam_position_from_ball), atOnce);
        camera.locked = true;
    }

    /// <summary>Closes, deals new marbles and opens again.</summary>
    public void shutAndOpen()
    {
        getNewBalls = true;
        scroller.Enabled = false;
        closeBallSelector();
    }

    public void closeBallSelector() => MoveLid(open: false);

    public void animationComplete(int index)
    {
        isOpen = index == OpenedEvent;
        if (isOpen || !getNewBalls)
            return;
        getNewBalls = false;
        DealAndOpen(keepPlayersMarble: false);
        scroller.moveToIndex(KeScrollerMarblesSelection.PlayerSlot);
        scroller.Enabled = true;
        // The video that paid for the new marbles has taken the dialog's place.
        if (!IsChoosing)
            _openDoorTimer = OpeningSeconds;
    }

    void DealAndOpen(bool keepPlayersMarble)
    {
        scroller.getNewBalls(keepPlayersMarble);
        SoundManagerX.instance.play(SoundManagerX.BALL_SELECTOR_NEWBALLS);
        MoveLid(open: true);
    }

    void MoveLid(bool open)
    {
        anim.SetBool(OpenParameter, open);
        SoundManagerX.instance.play(SoundManagerX.BALL_SELECTOR_CLOSE, Rng.Cosmetic.Range(-1f, 1f));
    }
}
