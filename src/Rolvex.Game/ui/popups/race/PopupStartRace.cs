namespace Rolvex;

/// <summary>Names the level and the race while the countdown runs.</summary>
public sealed class PopupStartRace : BasePopup
{
    public Text levelText = null!;
    public Text raceText = null!;

    // A banner that had to wait behind a dialog has missed the end of the countdown, which would have hidden it.
    protected override void OnUpdate()
    {
        if (RaceState.instance.raceRunning)
            hide();
    }

    public void show(Action? callback) =>
        AddToQueue(PopupPriority.NORMAL, autoDismiss: true, new() { ["onComplete"] = callback });

    public override bool OnDisplay(PopupTask task)
    {
        allowToDismissByBackButton = false;
        bool tutorial = RaceState.instance.IsLevel(LevelType.TUTORIAL);
        levelText.Value = tutorial ? "TUTORIAL" : $"LEVEL {Progression.ActiveLevel}";
        raceText.Value = tutorial
            ? "Learn How To Play"
            : $"RACE {Progression.RaceIndex + 1} OF {Progression.TracksInActiveLevel()}";
        // A typed signature belongs to no level.
        if (Progression.ActiveLevel < 0)
            (levelText.Value, raceText.Value) = ("TEST TRACK", "GET READY");
        return true;
    }
}
