/*
 * Holds up the popup queue with a dialog that hides itself: OnDisplay loads the timer from the
 * request and OnUpdate counts it down.
 */
namespace Rolvex;

/// <summary>An invisible dialog that holds the queue for a while.</summary>
public sealed class PopupDelay : BasePopup
{
    const float LongestDelay = 3;

    float timer;

    protected override void OnUpdate()
    {
        timer -= Time.Delta;
        // Stays true during the slide out, where repeated hide calls have no effect.
        if (timer <= 0)
            hide();
    }

    /// <summary>
    /// Longer waits are cut: 10 seconds become 3.
    /// </summary>
    public void show(float delaySecs, Action? callback) =>
        AddToQueue(
            PopupPriority.EXTRA_HIGH,
            autoDismiss: true,
            new() { ["delay"] = Math.Min(LongestDelay, delaySecs), ["onComplete"] = () => callback?.Invoke() }
        );

    public override bool OnDisplay(PopupTask task)
    {
        timer = task.GetParam("delay", 0f);
        return true;
    }
}
