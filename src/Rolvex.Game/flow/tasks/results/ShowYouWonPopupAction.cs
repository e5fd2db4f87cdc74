namespace Rolvex.fsm;

/// <summary>Celebrates a won level, saves the progress and, now and then, asks for a rating.</summary>
public sealed class ShowYouWonPopupAction() : PopupAction("ShowYouWonPopup", typeof(PopupWonRace), typeof(PopupRate))
{
    const int FirstLevelWithTransition = 2;

    RateRolvexApp? asked;

    // Saved before the banner: the stars are stored already, and closing the window now must not lose the level.
    protected override void OnStart()
    {
        SaveProgress();
        Popups.Get<PopupWonRace>().show(WhileRunning(onWonRacePopupComplete));
    }

    void onWonRacePopupComplete() => saveCurrentProgressAndContinue();

    // The prompt outlives the scene, and what it would call back holds the scene's whole flow.
    protected override void OnStop()
    {
        base.OnStop();
        asked?.ClearEvents();
        asked = null;
    }

    void saveCurrentProgressAndContinue()
    {
        if (!RatingSchedule.IsDue || RateRolvexApp.Instance is not { } prompt)
        {
            End();
            return;
        }

        asked = prompt;
        prompt.ClearEvents();
        prompt.OnDontShow += WhileRunning(RatingSchedule.Refused) + Ending();
        prompt.OnRateNow += WhileRunning(RatingSchedule.Rated) + Ending();
        prompt.OnRemindLater += WhileRunning(RatingSchedule.Postponed) + Ending();
        prompt.AskForReviewNow();
    }

    static void SaveProgress()
    {
        int unlocked = Progression.LastUnlockedLevel;
        if (unlocked < 0 || Progression.ActiveLevel != unlocked || User.ReadSavedProgressionLevel() == unlocked)
            return;

        User.SaveCurrentProgressionLevel(unlocked);
        if (unlocked >= FirstLevelWithTransition)
            User.SaveShowLevelTransition(true);
        GamePrefs.Save();
    }
}
