/*
 * Starts a race from a track of the loaded bank or from a typed signature. Both ways go through
 * TakeSignature, which tries the signature out and restores the former track if it fails, and end
 * in StartRace. From the menu, StartRace loads the race scene, and a typed signature is then
 * handed to the debugger of that scene by a waiting routine.
 */
using System.Collections;

namespace Rolvex;

// Getting from the debugger into a race, in the race scene and from the menu.
public sealed partial class PopupDebug
{
    public void playSelectedTrack()
    {
        // A track needs both a signature in the bank and a place in the progression list, so the
        // shorter one sets the limit. lastTrackEntered counts from 1 and is -1 until a valid
        // number has been typed.
        int playable = Math.Min(Levels.tracks_signatures.Length, Progression.TrackListLength);
        if (lastTrackEntered < 1 || lastTrackEntered > playable)
        {
            status.Value = Complaint("There is no valid track number to play.");
            return;
        }
        if (!TakeSignature(Levels.tracks_signatures[lastTrackEntered - 1], status))
            return;

        debugging = false;
        Levels.setDebugMasterTrackIndex(lastTrackEntered);
        Progression.ActiveLevel = Progression.LastUnlockedLevel;
        Progression.ShownStation = (ushort)Progression.ActiveLevel;
        Objectives.StartActiveLevelObjectives(AssetsManager.FlashObjectivesButton);
        Levels.refreshTrackUI();
        // Run state is reset only when a race scene already exists.
        if (RolvexGame.InstanceOrNull is not null)
            RaceState.instance.resetAll();
        StartRace();
    }

    public void loadSignakture() => PlaySignature(signature.Value.Trim());

    void PlaySignature(string text)
    {
        if (!TakeSignature(text, signatureStatus))
            return;

        debugging = true;
        if (RolvexGame.InstanceOrNull is { } game)
            game.playLevel(LevelType.ELIMINATION);
        else
            Services.instance.StartRoutine(PlayInRaceScene(text));
        StartRace();
    }

    /// <summary>
    /// Makes a signature the next track if it builds; if not, says why and leaves everything as it was.
    /// </summary>
    static bool TakeSignature(string text, Text report)
    {
        // Taken before setCustomSignature runs, so that a refused signature can be undone.
        var before = (Progression.ActiveLevel, Levels.customSignature, Levels.track_signature, Levels.totalBalls);
        if (Levels.setCustomSignature(text) && CanBeRaced())
            return true;

        report.Value = Complaint(Levels.lastError);
        // Applying the former signature again comes before the fields are put back, so the saved
        // values have the last word.
        if (before.customSignature)
            Levels.setCustomSignature(before.track_signature);
        (Progression.ActiveLevel, Levels.customSignature, Levels.track_signature, Levels.totalBalls) = before;
        Levels.refreshTrackUI();
        return false;
    }

    static bool CanBeRaced()
    {
        if (Levels.track.Find(record => record.type is SegmentType.MENU or SegmentType.MENUSTART) is { } storey)
        {
            Levels.lastError = $"Segment {storey.id} is part of the menu tower.";
            return false;
        }
        // The trial track is built only to learn whether building succeeds, and is destroyed at
        // once.
        Track? trial = Levels.generateTrack(LevelType.ELIMINATION);
        trial?.Object.DestroyNow();
        return trial is not null;
    }

    void StartRace()
    {
        HideWithSound("button_confirm");
        DropOtherPopups();
        if (RolvexGame.InstanceOrNull is { } game)
            game.state_machine.Blackboard.Set(FlowNames.MenuTrackType, LevelType.ELIMINATION);
        else
            SceneLoader.LoadScene(SceneNames.MainGame);
    }

    // The marble choice, or whatever else is open, belongs to the race that is being left.
    static void DropOtherPopups()
    {
        PopupTask? dropped = null;
        // Stops when the task just cleared is still the current one, which would otherwise loop
        // forever.
        while (Popups.instance.GetCurrentTask() is { } task && task != dropped)
            Popups.instance.ClearAllPopupsOfType((dropped = task).Type);
    }

    // The race scene has a debugger of its own.
    static IEnumerator PlayInRaceScene(string text)
    {
        while (RolvexGame.InstanceOrNull is null)
            yield return null;
        Popups.Get<PopupDebug>().PlaySignature(text);
    }
}
