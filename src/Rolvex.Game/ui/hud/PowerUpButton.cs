/*
 * Runs the slot's charging cycle and joins it to the look and flash code of the same class.
 * restart sets a duration and zeroes the timer, process advances it on each update, and Charge
 * flips charged when the bar fills or starts over. The three jobs in process are independent, so a
 * slot can charge, flash and blink its badge at once. initialise hooks up the tap and applies the
 * type.
 */
namespace Rolvex;

/// <summary>One power-up slot: it charges up, fires when tapped, and flashes while the effect lasts.</summary>
public sealed partial class PowerUpButton : Component
{
    /// <summary>A charging time that is over on the next step.</summary>
    public const float InstantCharge = 0.001f;

    const float GoldenChargeSeconds = 1;
    const int BadgeBlinkFrames = 4;

    public PowerupType powerType = PowerupType.INVALID;
    public Color[] chargingColours = [];
    public Sprite[] buttonBGs = [];
    public UIOptionButton btn = null!;

    /// <summary>One child for each <see cref="PowerupType"/>, in order.</summary>
    public Transform icons = null!;
    public Image chargeUpImage = null!;
    public Image outerImage = null!;
    public Image shadow = null!;
    public Image amountHolder = null!;
    public Sprite spriteGray = null!;
    public Sprite spriteGreen = null!;
    public Sprite spriteIdle = null!;
    public Sprite dotted = null!;
    public Sprite outer = null!;
    public bool triggerBtnPowerup;
    public SceneObject sparkles = null!;
    public Material disabledMat = null!;
    public Material enabledMat = null!;
    public bool charged;
    public int flashingAmountLeft;

    /// <summary>
    /// Seconds a full charge takes. It and _timer start at 0, so nothing charges before restart.
    /// </summary>
    float _speed;
    float _timer;
    float chargingSpeed = 1;
    bool initialised;

    public float charging { get; private set; }

    static bool InTutorial => RaceState.InstanceOrNull?.current_level?.type == LevelType.TUTORIAL;

    /// <summary>
    /// Null outside a race, with no marble selected, or once the marble is no longer alive.
    /// </summary>
    static Ball? PlayerMarble => RaceState.InstanceOrNull?.selectedBall is { } ball && ball.IsAlive() ? ball : null;

    protected override void OnCreate() => initialise();

    protected override void OnStart() => initialise();

    protected override void OnUpdate() => process(Time.Delta);

    /// <summary>
    /// Charges up again: for <paramref name="speed"/> seconds, or for the type's own time when that is 0.
    /// </summary>
    public void restart(float speed)
    {
        if (powerType == PowerupType.INVALID)
            return;
        showAsEnabled(true);
        // A given duration wins, then 1 s for a golden marble, then the type's own seconds, which
        // chargingSpeed holds despite its name.
        _speed =
            speed > 0 ? speed
            : PlayerMarble?.isGoldenBall() == true ? GoldenChargeSeconds
            : chargingSpeed;
        _timer = 0;
        flashingAmountLeft = 0;
        amountHolder.Sprite = spriteIdle;
    }

    public void process(float deltaTime)
    {
        if (_timer < _speed)
            Charge(deltaTime);
        if (flashingActive)
            Flash(deltaTime);
        if (flashingAmountLeft > 0)
            BlinkBadge();
    }

    /// <summary>Power-ups never run out, so the badge with the count stays hidden.</summary>
    public void setAmountLeft(int totalLeft) => amountHolder.Object.Active = false;

    void initialise()
    {
        // Prevents a second subscription, which would fire the power-up twice for one tap.
        if (initialised)
            return;
        initialised = true;
        if (triggerBtnPowerup)
            btn.onClick += () => RolvexGame.InstanceOrNull?.triggerPowerUp(powerType);
        ApplyType();
    }

    void Charge(float deltaTime)
    {
        _timer += deltaTime;
        charging = Math.Min(1, _timer / _speed);
        chargeUpImage.FillAmount = charging;
        // Goes on only when the state flips. On the first step after restart charged can still be
        // true: with a 4 s charge and a 0.1 s step charging is 0.025, so charged turns false and
        // the charge image appears.
        if (charged == charging >= 1)
            return;
        charged = !charged;
        showAsEnabled(charged && !flashingActive && RaceState.InstanceOrNull is not null && !InTutorial);
        chargeUpImage.Object.Active = !charged;
        RefreshFlashLook();
    }

    void BlinkBadge()
    {
        // Counts in frames. From 12, the sprite swaps at 12, 8 and 4, and returns to idle at 1.
        if (flashingAmountLeft == 1)
            amountHolder.Sprite = spriteIdle;
        else if (flashingAmountLeft % BadgeBlinkFrames == 0)
            amountHolder.Sprite = amountHolder.Sprite == spriteGray ? spriteGreen : spriteGray;
        flashingAmountLeft--;
    }
}
