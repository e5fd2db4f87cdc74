/*
 * Handles the buttons that leave the level card. Before a level, playLevel may ask about an empty
 * loadout, then loadAndPlayLevel checks the track and loads the race scene behind the curtain.
 * After a level, the buttons write the choice to the race flow's blackboard and then dismiss the
 * card. SaveBank stores a changed loadout bank on these paths.
 */
using Rolvex.fsm;
using static System.FormattableString;

namespace Rolvex;

// The ways out of the card.
public sealed partial class PopupStartLevel
{
    static StateMachine RaceFlow => RolvexGame.instance.state_machine;

    public static void ShowUnavailable(int level) =>
        Popups
            .Get<PopupGenericInfo>()
            .show("NOT AVAILABLE", Invariant($"Level {level} is not available at the moment"), "OK");

    public void dismiss()
    {
        // Stars and crowns still in flight are destroyed with the card.
        StopFlying();
        HideWithSound("button_confirm");
    }

    public void playLevel()
    {
        // All is true for an empty array, so a card without slots asks as well.
        if (equipped.All(slot => slot.powerType == PowerupType.INVALID))
            HideSilently(AskAboutEmptyLoadout);
        else
            loadAndPlayLevel();
    }

    public void onPlayNext()
    {
        SaveBank();
        RaceFlow.Blackboard.Set(FlowNames.ReplayLevel, 0);
        dismiss();
    }

    public void onReplay()
    {
        SaveBank();
        // Flow flags, race index and level progress are set before dismiss, so that they are ready
        // when the card closes.
        ShowGameOverPopupAction.backToMap = false;
        TopBar.visible = false;
        Progression.RaceIndex = 0;
        Objectives.ClearLevelProgress();
        RaceFlow.Blackboard.Set(FlowNames.ReplayLevel, (int)level);
        Report(Tracking.TYPE_REPLAY);
        dismiss();
    }

    public void onBackToMapClick()
    {
        SaveBank();
        RaceFlow.Blackboard.Set(FlowNames.ReplayLevel, 0);
        RaceFlow.SendEvent(FlowNames.AppEvent, FlowNames.BackToMainMenu);
        dismiss();
    }

    public void GoToPowersSection()
    {
        // The powers section can be reached only from the card shown before a level.
        if (_end)
            return;
        SaveBank();
        hide();
        Assets.menuBottomBar?.OnTabChange((int)BottomBarOptions.POWERS);
    }

    void AskAboutEmptyLoadout()
    {
        // The card leaves the queue before the question is asked; Cancel queues it again for the
        // same level, in its before-level form.
        Popups.instance.RemoveMeFromTop(this);
        Popups
            .Get<PopupGenericConfirm>()
            .show(
                "EMPTY LOADOUT",
                "Are you sure you want to play with an empty loadout?",
                "OK",
                "Cancel",
                loadAndPlayLevel,
                () => Popups.Get<PopupStartLevel>().show(level, false, 0, -1, null)
            );
    }

    void loadAndPlayLevel()
    {
        SaveBank();
        Progression.ActiveLevel = Progression.ShownStation = level;
        Objectives.StartActiveLevelObjectives(AssetsManager.FlashObjectivesButton);
        // The active level is already set here, and an unavailable track ends in a notice without
        // loading a scene.
        if (!LevelsManager.instance.IsTrackAvailable())
        {
            ShowUnavailable(level);
            return;
        }
        dismiss();
        Popups.instance.ClearAllPopupsOfType<PopupStartLevel>();
        Report(Tracking.TYPE_PLAY);
        // Subscribed before the curtain starts closing, so its completion cannot be missed.
        Curtain.instance.OnComplete += () => SceneLoader.LoadScene(SceneNames.MainGame);
        Curtain.instance.close();
    }

    void SaveBank()
    {
        // Written only after the player has switched banks on this card.
        if (bankChanged)
            User.SetPowerupsBank(bank);
    }

    void Report(string type) =>
        Tracking.track(
            type,
            RaceState.instance.current_level!.type,
            level,
            Progression.LastUnlockedLevel,
            User.ReadBallPlayer()
        );
}
