/*
 * Drives the rating prompt in two ways: at once through AskForReviewNow, and through AskForReview,
 * which weighs stored preferences and the clock. Both tests start with HoldRace and then read the
 * outcome from the Calls list or from whether PopupRate is open.
 */
namespace Rolvex.Tests;

public sealed class RatingPromptTests : ScreenTest
{
    static RateRolvexApp Prompt => RateRolvexApp.Instance!;

    [GameFact]
    public void Each_answer_is_stored_before_its_listeners_hear_it()
    {
        HoldRace(("ROLVEX_STORE_URL", "https://store.example.org/apps"));
        Browser.Launcher = page =>
        {
            Calls.Add(page.AbsoluteUri);
            return true;
        };
        // The handlers read the stored value when they run, so a write after the event would show
        // up as a wrong entry in Calls.
        Prompt.OnRateNow += () => Calls.Add("rated " + GamePrefs.GetString("np-version-last-rated"));
        Prompt.OnDontShow += () => Calls.Add("never " + GamePrefs.GetInt("np-dont-show"));
        Prompt.OnRemindLater += Note("later");

        Answer(dialog => dialog.onConfirmYes());
        Answer(dialog => dialog.onConfirmNo());
        Answer(dialog =>
        {
            // The listeners are cleared while the dialog is open, yet "later" is still expected in
            // the list.
            Prompt.ClearEvents();
            dialog.onConfirmLater();
        });
        Assert.Equal(
            ["https://store.example.org/apps/com.rolvex.game", "rated " + Device.BundleVersion, "never 1", "later"],
            Calls
        );

        void Answer(Action<PopupRate> choose)
        {
            Prompt.AskForReviewNow();
            Settle();
            choose(Popups.Get<PopupRate>());
            Settle();
        }
    }

    [GameFact]
    public void The_scheduled_prompt_waits_for_its_hours_and_launches()
    {
        HoldRace();
        GamePrefs.SetString("np-prompt-last-shown", "unreadable");
        GamePrefs.SetInt("np-show-prompt-after", 24);
        GamePrefs.SetInt("np-is-first-time-launch", 1);
        // The hours add up on one clock: 0 and 23 are short of 24, one more reaches it, and
        // another 24 are not enough without further launches.
        Assert.Equal([false, false, true, false], [AsksAfter(0), AsksAfter(23), AsksAfter(1), AsksAfter(24)]);
        for (int i = 0; i < 6; i++)
            Prompt.RecordAppLaunch();
        // A rating of the running version silences the prompt; one of 0.9 does not.
        GamePrefs.SetString("np-version-last-rated", Device.BundleVersion);
        Assert.False(AsksAfter(0));
        GamePrefs.SetString("np-version-last-rated", "0.9");
        Assert.True(AsksAfter(0));

        bool AsksAfter(int hours)
        {
            Host.Clock.Advance(TimeSpan.FromHours(hours));
            Prompt.AskForReview();
            Settle();
            bool asks = IsOpen<PopupRate>();
            Popups.instance.ClearAllPopupsOfType<PopupRate>();
            Settle();
            return asks;
        }
    }
}
