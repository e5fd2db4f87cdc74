/*
 * Drives the marble-choice dialog from the player's side. The constructor starts a race and opens
 * the dialog through the debug popup, so a test begins with PopupChooseMarble already on screen.
 * From there one test swipes to the question mark, watches a video and plays, while the other
 * takes the golden route; both end by checking the message sent to the server.
 */
namespace Rolvex.Tests;

public sealed class MarbleChoicePopupTests : ScreenTest
{
    const string SelectorWithGoldenExit = "491";

    public MarbleChoicePopupTests()
    {
        StartRace();
        var debugger = Popups.Get<PopupDebug>();
        debugger.show();
        Settle();
        Fill("Signature", SelectorWithGoldenExit);
        Tap("PLAY Signature");
        Game.AwaitPopup<PopupChooseMarble>();
    }

    static KeScrollerMarblesSelection Wheel => AssetsManager.instance.ballsScrollerSelection!;
    static PopupChooseMarble Choice => Popups.Get<PopupChooseMarble>();

    [GameFact]
    public void The_question_mark_cannot_be_played_but_buys_new_marbles_with_a_video()
    {
        Shows("LEVEL 3");
        Assert.Null(UIProbe.Find("Golden"));
        for (int swipe = 0; swipe < 2; swipe++)
        {
            Host.Drag(new(500, 480), new(40, 480));
            Host.RunSeconds(2);
        }
        Shows("WATCH A VIDEO\nTO GET NEW MARBLES");
        Choice.confirm();
        Tap("WATCH");
        Game.AwaitPopup<PopupChooseMarble>();
        Shows("CHOOSE YOUR\nLUCKY MARBLE");

        // Read before PLAY, so the race state and the server message are compared with what the
        // wheel showed at the tap.
        int chosen = Wheel.getBallID();
        Tap("PLAY");
        Game.AwaitPopup<PopupStartRace>();
        Assert.Equal(chosen, RaceState.instance.selectedBall!.meshID);
        ServerGets($"play ELIM -1 1 {chosen}");
    }

    [GameFact]
    [Slow]
    public void The_golden_video_leads_to_a_massive_race()
    {
        Choice.playGolden();
        Game.AwaitPopup<PopupSelectGroup>(30);
        ServerGets("play MASS -1 1 0");
    }
}
