/*
 * Answers clicks and keys by opening popups, sending events to the flow state machine, or
 * switching pin placing on and off. clairvoyance sets placingPinActive, slows time and swaps the
 * buttons; stopAllVisualEffects takes back the flag and the slow motion, and cancelClick also
 * decides whether the normal buttons return. ReadKeys sends the back key either to the scene's own
 * onBackToMainMenuButtonClick or to a question about closing the game.
 */
namespace Rolvex;

// The buttons and keys that both scenes have.
public abstract partial class SceneController
{
    protected const string BackToMenuTitle = "BACK TO MENU";
    protected const string BackToMenuWarning = "Are you sure? You will lose all progress made during this level.";

    const float BackKeyRepeatSeconds = 0.25f;
    const float PinPlacingSeconds = 10;

    float _lastEscapeKeyTime;

    /// <summary>Shows or hides the objectives and back-to-menu buttons.</summary>
    public static void ShowRaceButtons(bool shown)
    {
        // The objectives button may be missing, and the assignment is then skipped; the back
        // button has to be there.
        Assets.objectivesBtn?.Object.Active = shown;
        Assets.backToMainMenuBtn.Object.Active = shown;
    }

    public abstract void triggerPowerUp(PowerupType powerup);

    public abstract void onBackToMainMenuButtonClick();

    public void onRestartRaceButtonClick() => state_machine.SendEvent(FlowNames.AppEvent, FlowNames.Restart);

    public void showProfilePopup()
    {
        if (CanOpen<PopupProfile>())
            Popups.Get<PopupProfile>().show(() => { });
    }

    public void showSettingsPopup()
    {
        if (CanOpen<PopupSettings>())
            Popups.Get<PopupSettings>().show(() => { });
    }

    public void showDebugMenu() => Popups.Get<PopupDebug>().show();

    public void torvaneMoreGamesClick()
    {
        UIOptionButton.resetLastTouch();
        Assets.torvaneMoreGamesBtn.Get<CompanyInfoManager>()?.DisplayMoreGamesPage();
    }

    public void clairvoyance()
    {
        // A second start would slow time again, while stopAllVisualEffects skips the slow motion
        // only once.
        if (powerupsManager.placingPinActive)
            return;
        Assets.setUIButtonsVisibility(false);
        Assets.setUIConfirmButtonsVisibility(true);
        powerupsManager.placingPinActive = true;
        materialManager.startClairVoyance();
        TimeManager.instance.slowsDown(PinPlacingSeconds);
        SoundManagerX.instance.play("button_confirm");
    }

    public void cancelClick()
    {
        stopAllVisualEffects();
        SoundManagerX.instance.play("button_confirm");
        // The buttons return only in a running race with nobody eliminated last and the selected
        // marble still on its way. With no selected marble the pattern fails too, and they stay
        // hidden.
        Assets.setUIButtonsVisibility(
            Race is { lastBallEliminated: null, raceRunning: true, selectedBall.reachedFinishLine: false }
        );
    }

    public void stopAllVisualEffects()
    {
        // OnPlayerFinished also comes here when no pin is being placed; time must then be left as
        // it is.
        if (powerupsManager.placingPinActive)
        {
            powerupsManager.placingPinActive = false;
            TimeManager.instance.skipFromLowest();
        }
        Race.selectedBall?.resetAllEffects();
        materialManager.revertAllEffects();
    }

    /// <summary>Asks a question, unless one is on screen already.</summary>
    protected static void Confirm(string title, string text, string yes, string no, Action? onYes, Action? onNo)
    {
        if (!Popups.instance.IsPopupTypeShown(typeof(PopupGenericConfirm)))
            Popups.Get<PopupGenericConfirm>().show(title, text, yes, no, onYes, onNo);
    }

    protected void LeaveForMainMenu()
    {
        // Lessons are closed before the event, so that none is left open when the flow leaves the
        // scene.
        ClearAllTutorials();
        state_machine.SendEvent(FlowNames.AppEvent, FlowNames.BackToMainMenu);
    }

    protected virtual void ReadKeys()
    {
        if (!Input.IsKeyHeld(Key.Backspace) && !Input.IsKeyHeld(Key.Escape))
            return;
        // The keys count for as long as they are held, so without this gap one press would act at
        // each call; a long press now acts once per 0.25 seconds at most.
        if (Time.Now - _lastEscapeKeyTime < BackKeyRepeatSeconds)
            return;
        _lastEscapeKeyTime = Time.Now;
        // Before the tutorial is done, the tower has no level to play and no way back here.
        if (IsRacing && Progression.LastUnlockedLevel > 0)
            onBackToMainMenuButtonClick();
        else
            Confirm("CLOSE APP", "Are you sure you would like to close the game?", "OK", "Cancel", closeApp, null);
    }

    /// <summary>
    /// Refuses while any popup is animating or one of this type is shown, so a double click does
    /// not open it twice.
    /// </summary>
    static bool CanOpen<T>() =>
        !Popups.instance.isThereAnyPopupAnymating() && !Popups.instance.IsPopupTypeShown(typeof(T));

    // Not tied to this controller: the question may be answered in the next scene.
    static void closeApp()
    {
        Assets.canvas.Object.Active = false;
        SceneLoader.LoadScene(SceneNames.ClosingGame);
    }
}
