/*
 * A press looks up the dial's parts, sets Time.Scale to SlowScale and restarts the timer. OnUpdate
 * then fills the dial and puts the scale back to 1 when it is full.
 */
namespace Rolvex;

/// <summary>A clock button that slows the game for one sweep of its dial.</summary>
public sealed class ClockUI : Component
{
    public const float timeLimit = 0.3f;
    const float SlowScale = 0.1f;

    public Transform? handle;
    public Image? fill;

    bool animating;
    float timer;

    protected override void OnUpdate()
    {
        if (!animating)
            return;
        // The clamp ends the sweep at exactly a full dial; at 0.15 the fill is 0.5 and the handle
        // stands at -180 degrees.
        timer = Math.Clamp(timer + Time.Delta, 0, timeLimit);
        fill!.FillAmount = timer / timeLimit;
        handle!.LocalEulerAngles = new(0, 0, fill.FillAmount * -360);
        if (timer < timeLimit)
            return;
        animating = false;
        Time.Scale = 1;
    }

    public void timerButtonPressed()
    {
        handle ??= GameUtils.find(Object, "handle")!.Transform;
        fill ??= GameUtils.find(Object, "fill")!.Require<Image>();
        animating = true;
        timer = 0;
        Time.Scale = SlowScale;
        SoundManagerX.playSafe("coin_2");
    }
}
