/*
 * A press shows the down image and records the touch in static fields shared by all buttons, which
 * TouchInUse reads. A click starts a short release animation run by OnUpdate, and onClick fires at
 * its end, or at once with invokeOnClick. ExecuteClick drops the click if another button owns the
 * recent touch. Pointer calls are expected in the order down, up, click, with exit clearing
 * pointerInside when the finger slides off.
 */
namespace Rolvex;

/// <summary>
/// The game's touch button. Its shared state tells the 3D world when a touch belongs to the interface.
/// </summary>
public sealed class UIOptionButton : Component, IPointerHandler
{
    public const float TIME_LIMIT = 0.1f;
    public const float DOWN_SCALE = 0.95f;
    const float ReleasedScale = 0.98f;
    /// <summary>
    /// In real seconds: at a time scale of 0.1, the window is over after 0.02 seconds of game time.
    /// </summary>
    const float TouchWindow = 0.2f;

    public static UIOptionButton? AnyButtonPressed { get; private set; }
    static UIOptionButton? lastTouchButton;
    static float lastTouchTime;

    public Sprite? imageUP;
    public Sprite? imageDown;

    /// <summary>Fire at the click itself rather than when the release animation ends.</summary>
    public bool invokeOnClick;
    public bool checkLastTouchTime = true;
    public bool animateScale = true;
    public bool playSounds = true;
    public int index;
    public Image? img;

    bool pointerInside;
    float timer;
    Vector3 initialScale = Vector3.One;

    public event Action? onClick;

    public static bool TouchInUse() => AnyButtonPressed.IsAlive() || getTimeSinceLastUITouch() < TouchWindow;

    /// <summary>In real seconds, also during slow motion.</summary>
    public static float getTimeSinceLastUITouch() => (Time.Now - lastTouchTime) / Time.Scale;

    public static void ResetTouch()
    {
        AnyButtonPressed = null;
        lastTouchTime = 0;
    }

    /// <summary>
    /// Leaves a fresh touch without an owner, so for the length of TouchWindow every button with
    /// checkLastTouchTime drops its clicks.
    /// </summary>
    public static void resetLastTouch()
    {
        lastTouchButton = null;
        lastTouchTime = Time.Now;
    }

    protected override void OnStart() => extractImage();

    protected override void OnDisable()
    {
        // Gives up AnyButtonPressed, or a hidden button would keep TouchInUse true.
        OnPointerUp();
        // Hidden under the finger, it gets no click to release it and would come back looking pressed.
        if (pointerInside)
            resetImage();
        pointerInside = false;
    }

    // Remembered past its screen, a button would keep the whole scene.
    protected override void OnDestroy()
    {
        if (AnyButtonPressed == this)
            AnyButtonPressed = null;
        if (lastTouchButton == this)
            lastTouchButton = null;
    }

    protected override void OnUpdate()
    {
        if (timer <= 0)
            return;
        timer -= Time.Delta;
        if (timer > 0)
        {
            // The square makes the growth start slowly: halfway through, the scale is 0.95 + 0.03
            // * 0.25 = 0.9575.
            ShowScale(ease(DOWN_SCALE, ReleasedScale, (TIME_LIMIT - timer) / TIME_LIMIT));
            return;
        }
        // Sets the timer to zero before the click runs, so one release animation fires one click.
        resetImage();
        if (!invokeOnClick)
            ExecuteClick();
    }

    public void OnPointerDown()
    {
        setTouchTime();
        // A press during the release animation only renews the touch time; the running click goes
        // on.
        if (timer > 0)
            return;
        Show(imageDown, DOWN_SCALE);
        if (playSounds)
            SoundManagerX.playSafe("button_down");
        pointerInside = true;
        AnyButtonPressed = this;
    }

    public void OnPointerUp()
    {
        // The finger slid off before the release, so no click is awaited to restore the image.
        // Otherwise the pressed look stays until the click's animation ends.
        if (!pointerInside)
        {
            resetImage();
            PlayOverSound();
        }
        if (AnyButtonPressed == this)
            AnyButtonPressed = null;
    }

    public void OnPointerExit() => pointerInside = false;

    public void OnPointerClick()
    {
        if (invokeOnClick)
            ExecuteClick();
        timer = TIME_LIMIT;
    }

    public void resetImage()
    {
        timer = 0;
        Show(imageUP, 1);
    }

    public void ExecuteClick()
    {
        // The button that owns the touch passes even inside the window, so quick repeated taps on
        // it all count.
        bool anotherTouchInUse = checkLastTouchTime && lastTouchButton != this && TouchInUse();
        if (!anotherTouchInUse)
            onClick?.Invoke();
    }

    static float ease(float start, float end, float value) => start + (end - start) * value * value;

    void extractImage()
    {
        // The scale is read once, before ShowScale changes it, so that repeated presses multiply
        // the same base and do not shrink the button step by step.
        if (img is null && (img = Object.Get<Image>()) is not null)
            initialScale = img.Transform.LocalScale;
    }

    void setTouchTime()
    {
        AssetsManager.InstanceOrNull?.CameraFollowOrNull?.resetDragging(false);
        // Must come before the time is renewed: afterwards TouchInUse would be true at once, and
        // no button could become the owner.
        if (!TouchInUse())
            lastTouchButton = this;
        lastTouchTime = Time.Now;
    }

    void Show(Sprite? sprite, float scale)
    {
        extractImage();
        if (img is not null && sprite is not null)
            img.Sprite = sprite;
        ShowScale(scale);
    }

    void ShowScale(float scale)
    {
        if (img is not null && animateScale)
            img.Transform.LocalScale = initialScale * scale;
    }

    void PlayOverSound()
    {
        if (playSounds)
            SoundManagerX.playButtonOver();
    }
}
