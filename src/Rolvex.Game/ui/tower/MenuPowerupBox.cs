/*
 * Takes a box from idle, through cycling coloured screens while looping is set, to its revealed
 * prize. OnBallEnter holds the marble and starts two timers. _stopLoopTimer, counted in
 * StepScreen, ends the cycling and has refreshIcon look up the prize; _showPopupTimer, counted in
 * OnUpdate, calls ShowPowerup. That opens the prize's popup, whose closing releases the marble at
 * its old speed, or releases it directly if there is no prize. A tap on the button starts
 * _showPopupTimer as well.
 */
namespace Rolvex;

/// <summary>A box on the tower's track that reveals a newly won power-up as the marble rolls through it.</summary>
public sealed class MenuPowerupBox : Component
{
    public const float UP = 0;
    public const float DOWN = 0.14f;

    // The screens, in order.
    public const int RED = 0;
    public const int YELLOW = 1;
    public const int GREEN = 2;
    public const int BLUE = 3;
    public const int ORANGE = 4;
    public const int PURPLE = 5;
    public const int PINK = 6;

    /// <summary>
    /// Leaves room for ids 0 to 99 in an episode; an id of 100 would read as box 0 of the next one.
    /// </summary>
    const int KeysPerEpisode = 100;
    const float ScreenSeconds = 0.1f;
    const float RevealCountdown = 0.075f;
    const float HoldSeconds = 2;

    /// <summary>
    /// Indexed by the screen constants above, so both must keep the same order.
    /// </summary>
    static readonly BlockColour[] ScreenColours =
    [
        BlockColour.Red,
        BlockColour.Yellow,
        BlockColour.Green,
        BlockColour.Blue,
        BlockColour.Orange,
        BlockColour.Purple,
        BlockColour.Pink,
    ];

    /// <summary>
    /// Keyed by episode times 100 plus box id: box 1 of episode 2 is 201, SHOCKWAVE on the red
    /// screen.
    /// </summary>
    static readonly Dictionary<int, (PowerupType Powerup, int Screen)> Prizes = new()
    {
        [0] = (PowerupType.DECOY, GREEN),
        [1] = (PowerupType.BRICK_WALL, PURPLE),
        [100] = (PowerupType.RAM, RED),
        [101] = (PowerupType.GHOST, YELLOW),
        [200] = (PowerupType.BOMB, RED),
        [201] = (PowerupType.SHOCKWAVE, RED),
        [300] = (PowerupType.EMP, RED),
        [301] = (PowerupType.SHIELD, BLUE),
    };

    public MeshFilter meshBase = null!;
    public MeshFilter meshTunnel = null!;
    public MeshFilter meshBaseLights = null!;
    public MeshFilter meshLights = null!;
    public MeshFilter meshQuestionMark = null!;

    /// <summary>The idle screen, which goes once the box cycles or shows its power-up.</summary>
    public MeshRenderer meshScreen = null!;
    public MeshFilter[] screens = [];

    /// <summary>By power-up; one that no box holds has none.</summary>
    public SceneObject?[] icons = [];
    public SceneObject effect = null!;
    public SceneObject touchHitBox = null!;
    public SceneObject playButton = null!;
    public SimpleTriggerBox? box;

    /// <summary>Its place among the tower's boxes, from the top.</summary>
    public int id;
    public bool looping;
    public bool locked;

    /// <summary>Like the reveal's countdown, it loses only one frame's time at each change of screen.</summary>
    public float looping_delay = 0.7f;

    TowerButton? button;
    Ball? ball;
    Mesh? unpaintedLights;
    Vector3 previousVelocity;
    Vector3 previousTorque;
    int screen_index;
    float screen_timer;
    float _stopLoopTimer;
    float _showPopupTimer;
    bool _newPowerAdquired;

    /// <summary>INVALID until it is revealed.</summary>
    public PowerupType powerup { get; private set; } = PowerupType.INVALID;

    /// <summary>Every power-up that some box holds.</summary>
    public static IEnumerable<PowerupType> AllPrizes => Prizes.Values.Select(prize => prize.Powerup);

    /// <summary>
    /// The cast turns a negative index into a huge number, so one comparison catches both ends and
    /// gives Cream.
    /// </summary>
    public static BlockColour getColor(int screen) =>
        (uint)screen < ScreenColours.Length ? ScreenColours[screen] : BlockColour.Cream;

    protected override void OnStart()
    {
        button = new TowerButton(touchHitBox, playButton, UP, DOWN);
        // A box that is already set skips the rest, so OnBallEnter is not subscribed twice.
        if (box is not null)
            return;
        box = TowerPieces.CatchVolumeOf(this);
        box.onBallHit += OnBallEnter;
        PaintParts();
        StepScreen();
    }

    protected override void OnUpdate()
    {
        screen_timer += Time.Delta;
        if (screen_timer > ScreenSeconds)
        {
            // The index moves on even while the box is idle. screens needs at least one entry,
            // since a remainder by zero throws.
            screen_index = (screen_index + 1) % screens.Length;
            screen_timer = 0;
            StepScreen();
        }

        // While this timer runs the button is not polled, so taps during the wait are ignored.
        if (_showPopupTimer > 0)
        {
            if (Countdown.Expires(ref _showPopupTimer, Time.Delta))
                ShowPowerup();
        }
        else if (!meshScreen.Enabled && button!.Follow() == TowerButton.Change.Tapped)
        {
            _showPopupTimer = TowerPieces.TapDelay;
        }
    }

    /// <summary>Stops cycling and shows the box's power-up.</summary>
    public void refreshIcon()
    {
        looping = false;
        int key = id + Progression.CurrentEpisode * KeysPerEpisode;
        EngineLog.Info("MenuPowerupBox:{0}", key);
        // Without an entry the cycling still stops, but powerup stays as it was; if that is
        // INVALID, ShowPowerup just lets the marble go.
        if (!Prizes.TryGetValue(key, out var prize))
            return;
        powerup = prize.Powerup;
        meshQuestionMark.Object.Active = false;
        ShowScreen(prize.Screen);
        foreach (var (type, icon) in icons.Index())
            icon?.Active = type == (int)powerup;
    }

    void PaintParts()
    {
        SharedAssets.instance.setUVColour(meshBase, TowerPieces.BasePaint);
        foreach (MeshFilter part in (MeshFilter[])[meshTunnel, meshBaseLights, meshQuestionMark])
            ShufflerUtils.swapColour(BlockColour.White, part);
        foreach (var (index, screen) in screens.Index())
            ShufflerUtils.swapColour(getColor(index), screen);
        foreach (SceneObject icon in icons.OfType<SceneObject>())
            ShufflerUtils.swapColour(BlockColour.White, icon);
    }

    void StepScreen()
    {
        if (!looping || Countdown.Runs(ref looping_delay, Time.Delta))
            return;
        ShowScreen(screen_index);
        // Loses one frame's time per step. At 60 frames a second that is about 0.017, so 0.075
        // runs out on the fifth step, roughly half a second after the marble enters, provided
        // looping_delay is over.
        if (!Countdown.Expires(ref _stopLoopTimer, Time.Delta))
            return;
        SoundManagerX.instance.vibrate();
        refreshIcon();
        // INVALID is tested first, so a box without a prize is not reported to User.
        _newPowerAdquired = powerup != PowerupType.INVALID && User.NotifyNewPower((int)powerup);
    }

    void ShowScreen(int shown)
    {
        meshScreen.Enabled = false;
        for (int i = 0; i < screens.Length; i++)
            screens[i].Object.Active = i == shown;
        // A copy that has taken pink cannot be painted again, so the lamps always start from their first mesh.
        meshLights.SharedMesh = unpaintedLights ??= meshLights.SharedMesh;
        ShufflerUtils.swapColour(getColor(shown), meshLights);
    }

    void OnBallEnter(Ball marble)
    {
        ball = marble;
        // Both speeds are read before Swallow takes the marble and put back after LetGo, so it
        // rolls on as it came.
        previousTorque = marble.getRigibody().AngularVelocity;
        previousVelocity = marble.getRigibody().Velocity;
        TowerPieces.Swallow(marble);
        effect.Active = true;
        _stopLoopTimer = RevealCountdown;
        SoundManagerX.playSafe("unlock_powerup");
        // On a box that no longer loops, StepScreen returns early and this timer alone brings the
        // popup up again.
        _showPopupTimer = HoldSeconds;
    }

    void ShowPowerup()
    {
        if (powerup == PowerupType.INVALID)
            ReleaseBall();
        else
            Popups.Get<PopupPowerupInfo>().show(powerup, "OK", _ => OnPopupClosed());
    }

    void OnPopupClosed()
    {
        ReleaseBall();
        if (_newPowerAdquired)
            AssetsManager.instance.menuBottomBar?.refreshNotifications();
    }

    void ReleaseBall()
    {
        // Closing a popup that a tap opened can get here with no marble held. Clearing ball at the
        // end makes a second call do nothing.
        if (ball is null)
            return;
        TowerPieces.LetGo(ball, Require<Block>().PathNode.outPos());
        ball.getRigibody().AngularVelocity = previousTorque;
        ball.getRigibody().Velocity = previousVelocity;
        SoundManagerX.playSafe("ball_hit");
        ball = null;
    }
}
