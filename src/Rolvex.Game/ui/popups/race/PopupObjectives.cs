/*
 * Shows for ShownSeconds which objectives of a level have their star, then hides. OnDisplay keeps
 * the level and restarts the timer, and FillRows combines the saved completions with the state of
 * the active objectives.
 */
namespace Rolvex;

/// <summary>A glance at the level's three objectives during a race.</summary>
public sealed class PopupObjectives : BasePopup
{
    const float ShownSeconds = 3;

    public UILevelObjective[] objectives = [];

    float _timer;
    ushort _level;

    protected override void OnUpdate()
    {
        if ((_timer -= Time.Delta) <= 0)
            hide();
    }

    public void show(ushort level, int currentTrack) =>
        AddToQueue(PopupPriority.LOW, autoDismiss: true, new() { ["level"] = level, ["currentTrack"] = currentTrack });

    public override bool OnDisplay(PopupTask task)
    {
        _level = task.GetParam<ushort>("level");
        _timer = ShownSeconds;
        FillRows();
        SoundManagerX.playSafe("objectives_in");
        return true;
    }

    /// <summary>
    /// Busy for as long as it is visible, not just while it slides.
    /// </summary>
    public bool isBusyAnimating() => IsVisible();

    public void dismiss() => HideWithSound("objectives_out");

    void FillRows()
    {
        List<LevelObjective> configured = Objectives.GetObjectivesForLevel(_level);
        // The rows are filled by index, so with another count they keep their earlier content,
        // though the popup still shows.
        if (configured.Count != PopupStartLevel.ObjectivesPerLevel)
        {
            EngineLog.Error(" Level {level} doesn't have 3 objectives");
            return;
        }

        List<int> saved = Objectives.ReadCompletedObjectives(_level);
        for (int row = 0; row < configured.Count; row++)
        {
            // Objectives are numbered from 1 and rows from 0, so row 2 shows objective 3.
            int index = row + 1;
            bool wasSaved = saved.Contains(index);
            // A saved completion needs a matching active objective to give a star. An objective
            // completed now but not yet saved gives star true and old false.
            bool star = Objectives
                .GetActiveLevelObjectives()
                .Any(active => active.level == _level && active.index == index && (wasSaved || active.IsCompleted()));
            objectives[row].ResetValues(star, old: star && wasSaved, configured[row].description);
        }
    }
}
