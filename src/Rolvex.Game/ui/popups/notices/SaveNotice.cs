namespace Rolvex;

/// <summary>
/// Tells the player, once each, that the saved progress could not be read, wholly or in part, that progress cannot
/// be saved, or that the data folder could not be held against a second copy of the game. It waits for a moment with
/// no popup on screen and no race running, so that the notice neither covers a race nor is pushed out by another
/// popup before it is read.
/// </summary>
public sealed class SaveNotice : Component
{
    // A longer path is cut in the middle, so that the notice still fits its panel.
    const int LongestPath = 100;
    const int PathEndKept = 60;
    const string Cut = "...";

    protected override void OnUpdate()
    {
        if (Popups.instance.isThereAnyPopupShown() || IsRacing)
            return;

        if (GamePrefs.TryTakeReadFailure(out string keptAs))
            Show(
                "SAVE DAMAGED",
                $"Your saved progress could not be read, so the game starts anew. The damaged copy is kept as {Shortened(keptAs)}"
            );
        else if (GamePrefs.TryTakeUnreadValue(out string copy))
            Show(
                "SAVE DAMAGED",
                $"Part of your saved progress could not be read and is lost to this game. The save as it was is kept as {Shortened(copy)}"
            );
        else if (GamePrefs.TryTakeSaveFailure(out string folder))
            Show(
                "NOT SAVED",
                $"Your progress cannot be saved in {Shortened(folder)} and will be lost when the game closes."
            );
        else if (GamePrefs.TryTakeUnheldFolder(out string unheld))
            Show(
                "ONE COPY ONLY",
                $"The game could not lock its data folder {Shortened(unheld)}. Run one copy of the game at a time, or one may save over the other's progress."
            );
    }

    /// <summary>The path as it stands, or its start and its end when it is too long to show.</summary>
    public static string Shortened(string path) =>
        path.Length <= LongestPath
            ? path
            : string.Concat(
                path.AsSpan(0, LongestPath - PathEndKept - Cut.Length),
                Cut,
                path.AsSpan(path.Length - PathEndKept)
            );

    static bool IsRacing =>
        Scenes.ActiveName == SceneNames.MainGame && RaceState.InstanceOrNull is { raceRunning: true };

    static void Show(string title, string text) => Popups.Get<PopupGenericInfo>().show(title, text, "OK");
}
