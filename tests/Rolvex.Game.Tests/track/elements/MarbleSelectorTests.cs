/*
 * Plays the marble selector as a user would, with taps and drags on the wheel and its dialog.
 * RollIn starts a race, enters a signature in the debugger and waits for the dialog; the tests
 * then choose, swipe or ask for new marbles. Settle follows each gesture before the wheel is read,
 * and AwaitLevel confirms which race comes next.
 */
namespace Rolvex.Tests;

/// <summary>The selector in the whole game, reached through the track debugger and worked by touch.</summary>
public sealed class MarbleSelectorTests : ScreenTest
{
    const int Level = 3;

    static readonly Vector2 OnTheWheel = new(270, 480);

    static RaceState Race => RaceState.instance;
    static KeScrollerMarblesSelection Wheel => AssetsManager.instance.ballsScrollerSelection!;
    static PopupChooseMarble Dialog => Popups.Get<PopupChooseMarble>();
    static List<UIBall> Marbles => Wheel.GetAllInChildren<UIBall>();
    /// <summary>
    /// The skins in slots 0 to 5, read afresh at each access, so a test must copy them before
    /// anything deals again.
    /// </summary>
    static int[] Offered => [.. Marbles.Take(6).Select(marble => marble.getUVPosition())];

    [GameFact]
    [Slow]
    public void Tapping_a_marble_brings_it_to_the_front_and_tapping_it_again_races_with_it()
    {
        RollIn("490");
        Assert.Equal(User.ReadBallPlayer(), Wheel.getBallID());
        int next = (int)Wheel.getCurrentIndex() + 1;
        int skin = Offered[next];

        // A press held still for 20 frames is not a tap and must leave the selection alone.
        Host.Drag(ScreenPoint(next), ScreenPoint(next), frames: 20);
        Settle();
        Assert.NotEqual(skin, Wheel.getBallID());

        Host.Tap(ScreenPoint(next));
        Settle();
        Assert.Equal(skin, Wheel.getBallID());

        // The same point is tapped again: the first tap only selected the marble, this one
        // confirms it.
        Host.Tap(ScreenPoint(next));
        Host.RunFrames(2);
        // Checked both before and after the level changes, since the chosen skin has to survive
        // the handover.
        Assert.Equal((skin, true), (Race.selectedBall!.meshID, Race.selectedBall.visible));
        AwaitLevel(LevelType.ELIMINATION);
        Assert.Equal((skin, Level), (Race.selectedBall!.meshID, Progression.ActiveLevel));
    }

    [GameFact]
    [Slow]
    public void Dragging_past_either_end_leads_to_the_question_mark_and_back()
    {
        RollIn("490");
        (int Pixels, uint Slot)[] moves = [(-900, 8), (-200, 0), (200, 8), (200, 5)];
        foreach (var (pixels, slot) in moves)
        {
            Swipe(pixels);
            Assert.Equal((slot, slot == 8), (Wheel.getCurrentIndex(), Dialog.questionMarkButton.Active));
            // Each slot is 30 degrees of the wheel, so slot 8 rests at 240.
            Assert.Equal(0, Wheel.Transform.Rotation.AngleTo(Quaternion.Euler(0, 30 * slot, 0)), 0.1f);
        }
    }

    [GameFact]
    public void A_video_at_the_question_mark_deals_new_marbles_and_brings_the_dialog_back()
    {
        RollIn("490");
        int[] before = Offered;
        Swipe(-900);
        Host.Tap("WATCH");
        // The deal is awaited before the dialog, so the dialog found is the one that returned
        // after the video.
        Game.Await("new marbles", () => !Offered.SequenceEqual(before), 30);
        Game.AwaitPopup<PopupChooseMarble>();
        Settle();
        Assert.Equal((2u, true), (Wheel.getCurrentIndex(), Wheel.shuffler.isOpen));
    }

    [GameFact]
    public void The_deck_deals_every_skin_before_any_comes_again()
    {
        RollIn("490");
        // Slot 2 is not counted when it is the selected one, so a marble the player already had is
        // not taken for one from the deck.
        List<int> dealt = [.. Offered.Where((_, slot) => slot != 2 || Wheel.selected != 2)];
        while (dealt.Count < Ball.TOTAL_DIFFERENT_MARBLES)
        {
            Wheel.getNewBalls(mustIncludePreviousBall: false);
            // Holds for every hand, also one that uses up the deck and begins the next.
            Assert.Distinct(Offered);
            dealt.AddRange(Offered);
        }
        // Starting from five, hands of six reach 83, so the surplus from the next round is cut off
        // before comparing.
        Assert.Equal(Enumerable.Range(0, 80), dealt.Take(80).Order());
    }

    [GameFact]
    [Slow]
    public void The_golden_exit_leads_to_a_massive_race_and_a_second_choice_is_ignored()
    {
        RollIn("491");
        Wheel.shuffler.selectBall(leftSide: true);
        // Only the first choice may count; were the second obeyed, the awaited level would not be
        // the one the left side leads to.
        Wheel.shuffler.selectBall(leftSide: false);
        Dialog.hide();
        AwaitLevel(LevelType.MASSIVE);
    }

    [GameFact]
    [Slow]
    public void With_no_track_left_it_offers_a_random_level()
    {
        RollIn("490");
        // Set past the last track before tapping, so PLAY has to fall back to the offer of a
        // random level.
        Progression.ActiveLevel = 41;
        Host.Tap("PLAY");
        Game.AwaitPopup<PopupGenericInfo>();
        Host.Tap("Play Random");
        AwaitLevel(LevelType.ELIMINATION);
        Assert.InRange(Progression.ActiveLevel, 2, 38);
        Assert.True(LevelsManager.instance.playAnyAtRandom);
    }

    static Vector2 ScreenPoint(int slot) =>
        AssetsManager.instance.mainCamera.WorldToScreenPoint(Marbles[slot].Transform.Position).XY();

    void RollIn(string signature)
    {
        StartRace(("ROLVEX_DEBUG", "true"));
        // The debugger is opened only once the race runs, and the signature must be filled in
        // before its button is tapped.
        Game.Await("the start", () => Race.raceRunning);
        Host.PressKey(Key.F1);
        Settle();
        Fill("Signature", signature);
        Tap("PLAY Signature");
        Game.AwaitPopup<PopupChooseMarble>(30);
        Host.RunSeconds(2);
    }

    void Swipe(float pixels)
    {
        Host.Drag(OnTheWheel, OnTheWheel + Vector2.UnitX * pixels, frames: 40);
        Settle();
    }

    /// <summary>
    /// The level being left can already have the awaited type, so the selector's own component must
    /// also be gone before the new level counts as arrived.
    /// </summary>
    void AwaitLevel(LevelType type) =>
        Game.Await(
            $"a level of type {type}",
            () => Race.IsLevel(type) && Race.current_level!.GetInChildren<Shuffler15>() is null
        );
}
