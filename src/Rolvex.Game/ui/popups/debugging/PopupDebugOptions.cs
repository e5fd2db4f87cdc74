/*
 * Offers testers toggles for camera, autopilot and interface, and short cuts that win races or
 * levels and move progression on. The toggles flip a flag and close with a sound, and the labels
 * are read afresh at the next display. The progression short cuts set the level through WinLevel,
 * which ends in instantWinLevel, where the win is triggered and the popup hidden.
 */
namespace Rolvex;

/// <summary>Switches and short cuts for testers. Every button closes it.</summary>
public sealed class PopupDebugOptions : BasePopup
{
    /// <summary>
    /// Stored as the star total by unlockAllMarbles before it collects anything.
    /// </summary>
    const int StarsForEveryMarble = 119;

    public Text autoCameraLabel = null!;
    public Text autoPilotLabel = null!;

    /// <summary>
    /// Null when the main camera has no CameraFollow; the label then keeps its text and the toggle
    /// does nothing.
    /// </summary>
    static CameraFollow? RaceCamera => AssetsManager.instance.mainCamera.Get<CameraFollow>();

    public void show(Action? callback) =>
        AddToQueue(
            PopupPriority.EXTRA_HIGH,
            autoDismiss: true,
            new()
            {
                ["onComplete"] = () =>
                {
                    // Closing empties the text of the shared info popup before the caller's
                    // callback runs, so a callback that fills it again is not undone.
                    Popups.Get<PopupGenericInfo>().contentField.Value = "";
                    callback?.Invoke();
                },
            }
        );

    public override bool OnDisplay(PopupTask task)
    {
        SoundManagerX.instance.play("popup");
        if (RaceCamera is { } camera)
            autoCameraLabel.Value = "Auto-Camera " + State(camera.autoControl);
        autoPilotLabel.Value = "Auto-Pilot AI " + State(RolvexApp.AUTO_PLAY);
        return true;
    }

    public void toggleAutoCamera()
    {
        RaceCamera?.autoControl ^= true;
        HideWithSound("button_confirm");
    }

    public void toggleAutoPilotAI()
    {
        RolvexApp.AUTO_PLAY_AI_FROM_POPUP_DEBUG ^= true;
        HideWithSound("button_confirm");
    }

    public void toggleUI()
    {
        AssetsManager.instance.canvas.Enabled ^= true;
        HideWithSound("button_confirm");
    }

    public void instantWinRace()
    {
        RolvexGame.InstanceOrNull?.DebugInstantWinTrack();
        hide();
    }

    public void instantWinLevel()
    {
        // In the menu no level is being played, so the newest one is won.
        if (RolvexGame.InstanceOrNull is null)
            Progression.ActiveLevel = Progression.LastUnlockedLevel;
        Scenes.Find<SceneController>()?.DebugInstantWin();
        hide();
    }

    public void unlockAllMarbles()
    {
        Objectives.SaveTotalStars(StarsForEveryMarble);
        // The list is a snapshot, because Except is lazy and CollectMarble may change the
        // inventory while the loop runs.
        foreach (MarbleItem marble in Collectibles.MarblesCollection.Except(Inventory.CollectedMarbles).ToList())
        {
            // A marble is put among the ready ones before it is collected, without adding it
            // twice.
            if (!Inventory.ReadyToCollectMarbles.Contains(marble))
                Inventory.ReadyToCollectMarbles.Add(marble);
            Inventory.CollectMarble(marble);
        }
        instantWinLevel();
    }

    public void progressionPlus10()
    {
        // Both the episode and the level are capped, so repeated use stops at the last episode and
        // station.
        Progression.CurrentEpisode = Math.Min(Progression.CurrentEpisode + 1, RolvexMenu.LastEpisode);
        WinLevel(Math.Min(Progression.LastUnlockedLevel + Progression.LEVELS_PER_EPISODE - 1, Track.LastStationNumber));
    }

    public void progressionSetTo40()
    {
        // Current and last seen episode move together, and the level won is the one before the
        // last station.
        Progression.CurrentEpisode = Progression.LastSeenEpisode = RolvexMenu.LastEpisode;
        WinLevel(Track.LastStationNumber - 1);
    }

    public void dismiss() => hide();

    static string State(bool on) => on ? "(ON)" : "(off)";

    void WinLevel(int level)
    {
        // Active and unlocked level are made equal first, so instantWinLevel wins this level in
        // the menu too, where it copies the unlocked level into the active one.
        Progression.ActiveLevel = Progression.LastUnlockedLevel = level;
        Progression.ShownStation = (ushort)level;
        instantWinLevel();
    }
}
