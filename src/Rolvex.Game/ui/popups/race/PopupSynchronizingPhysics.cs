/*
 * Runs a race forward in batches and shows its progress as a percentage. Work starts only after
 * initiateSynch has been called and the popup has stopped animating.
 */
namespace Rolvex;

/// <summary>Catches an interrupted race up, a second of it each frame. The application object closes it.</summary>
public sealed class PopupSynchronizingPhysics : BasePopup
{
    const int StepsPerFrame = 60;

    public Text title = null!;
    public Text description = null!;

    bool _synchronizing;

    protected override void OnUpdate()
    {
        if (animating || !_synchronizing)
            return;
        float progress = 0;
        // fastForward returns the progress, where 1 means done, so the last batch can end before
        // its 60 steps.
        for (int step = 0; step < StepsPerFrame && progress < 1; step++)
            progress = RolvexApp.instance.fastForward();
        description.Value = $"Race progress is being re-synchronized, {Maths.RoundToInt(progress * 100)}%...";
    }

    public void show(Action? callback) =>
        AddToQueue(PopupPriority.EXTRA_HIGH, autoDismiss: true, new() { ["onComplete"] = callback });

    public override bool OnDisplay(PopupTask task)
    {
        // Each showing waits for its own initiateSynch, even if an earlier one left the flag set.
        _synchronizing = false;
        description.Value = "Race progress is being re-synchronized, please wait...";
        return true;
    }

    public void initiateSynch() => _synchronizing = true;
}
