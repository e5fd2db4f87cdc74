/*
 * Exercises popups that present marbles, chests, power-ups and lessons, over a race that the
 * constructor holds. Popups are opened directly with a callback that writes its argument or label
 * into Calls, and are then closed by a tap, the back button, a dismissal or another popup. Several
 * tests show the same popup repeatedly, because an instance that kept its state from the previous
 * showing would give a wrong answer the next time. The lesson tests also check the HUD button
 * handed to the popup and the geometry of the pointing hand.
 */
using Rolvex.Content;

namespace Rolvex.Tests;

public sealed class RewardPopupTests : ScreenTest
{
    public RewardPopupTests() => HoldRace();

    [GameFact]
    public void A_new_marble_is_selected_only_by_its_select_button()
    {
        var popup = Popups.Get<PopupNewMarbleUnlocked>();
        // Three ways to leave the popup, in the order of the expected answers: declining,
        // selecting, and being pushed aside by another popup, which must count as not selected.
        foreach (Action close in (Action[])[() => Tap("CONTINUE"), () => Tap("SELECT"), Displace])
        {
            popup.show("Lava", 27, select => Calls.Add($"{select}"));
            Shows("Lava");
            close();
        }
        Assert.Equal(["False", "True", "False"], Calls);
    }

    [GameFact]
    public void The_chest_keeps_its_secret_until_it_has_opened_every_time()
    {
        var popup = Popups.Get<PopupCrownChestMarbleUnlocked>();
        // The second round proves that the chest starts closed again after it has been opened
        // once.
        foreach (string name in (string[])["Lava", "Mint"])
        {
            popup.show(name, 27, select => Calls.Add($"{name} {select}"));
            Settle();
            // Asking for the marble before the chest has opened must do nothing: the question mark
            // is still there after the popup has settled.
            popup.SelectMarbleClick();
            Settle();
            Shows("?");
            Settle();
            Shows(name);
            Tap("SELECT");
        }
        popup.show("Moon", 3, select => Calls.Add($"Moon {select}"));
        // Leaving before the chest opens still answers the callback, with false.
        popup.dismissByBackButton();
        Settle();
        Assert.Equal(["Lava True", "Mint True", "Moon False"], Calls);
    }

    [GameFact]
    [Slow]
    public void The_chest_notice_shows_a_time_only_when_it_has_one()
    {
        var notice = Popups.Get<PopupVictoryChest>();
        notice.show("GET CROWNS", "", Note("first"));
        // An empty time hides the field altogether instead of leaving a blank one on the card.
        Assert.False(notice.time.Object.Active);
        Tap("OK");
        notice.show("NEXT CHEST AVAILABLE IN", "3h", null);
        Shows("3h");
        Assert.Equal(["first"], Calls);
    }

    [GameFact]
    [Slow]
    public void Every_power_up_has_a_card_with_a_film_that_plays()
    {
        var card = Popups.Get<PopupPowerupInfo>();
        // Progress up to level 36 makes the twelve power-ups available that the loop goes through.
        Progression.LastUnlockedLevel = 36;
        PowerupType[] powers = PowerUpsManager.GetPowerupsAvailableByProgression();
        Assert.Equal(12, powers.Length);
        foreach (PowerupType power in powers)
        {
            card.show(power, "EQUIP", equip => Calls.Add($"{equip}"));
            Host.RunSeconds(4.5f);
            Assert.All([card.title, card.description, card.hint], text => Assert.NotEmpty(text.Value));
            // The clip carries the name of the enum value, so a card showing another power's film
            // fails here.
            Assert.Equal(power.ToString(), card.video.clip?.Name);
            // One power, the bomb, is closed instead of equipped, so the callback is seen to pass
            // on both answers.
            Tap(power == PowerupType.BOMB ? "Close" : "EQUIP");
            Assert.Equal($"{power != PowerupType.BOMB}", Calls[^1]);
        }
    }

    [GameTheory]
    [Slow]
    [InlineData(false, "USE", "use RAM")]
    [InlineData(true, "REMOVE", "remove RAM")]
    [InlineData(true, "INFO", "info RAM")]
    [InlineData(false, null, "")]
    public void The_tooltip_runs_the_chosen_option_alone(bool equipped, string? tap, string call)
    {
        Popups
            .Get<PopupPowerupsTooltips>()
            .show(PowerupType.RAM, new(300, 0, 0), equipped, Option("info"), Option("use"), Option("remove"));
        Settle();
        // The tooltip offers either USE or REMOVE, never both: an equipped power must not show
        // USE, and one that is not equipped must not show REMOVE.
        Assert.Null(UIProbe.Find(equipped ? "USE" : "REMOVE"));
        if (tap is null)
            Popups.Get<PopupPowerupsTooltips>().dismiss();
        else
            Tap(tap);
        Settle();
        Assert.False(IsOpen<PopupPowerupsTooltips>());
        // Joining the calls catches extra ones as well: if info ran along with use, the text would
        // be longer than expected. Dismissing without a choice must leave it empty.
        Assert.Equal(call, string.Concat(Calls));

        Action<PowerupType> Option(string name) => power => Calls.Add($"{name} {power}");
    }

    [GameFact]
    public void A_lesson_hands_its_button_to_the_hud_unless_it_is_cleared()
    {
        PowerUpButton button = AssetsManager.instance.powerupButtons[1];
        // Hidden first, so that the lesson is the only thing here that could bring the button
        // back.
        button.Object.Active = false;
        var lesson = Popups.Get<PopupTutorialJump>();
        lesson.show(Note("cleared"), button);
        Settle();
        lesson.hideAndClear();
        Settle();
        Assert.False(button.Object.Active);

        // The callback records the button's state at the moment it runs, which proves that the
        // button is active before the caller is told. The single entry also shows that clearing
        // the first lesson never ran its callback.
        lesson.show(() => Calls.Add($"shown {button.Object.Active}"), button);
        Tap("TRY IT");
        Assert.Equal(["shown True"], Calls);
    }

    [GameFact]
    public void A_lesson_hand_taps_its_button_without_touching_the_hint_beneath()
    {
        foreach (
            BasePopup lesson in (BasePopup[])
                [
                    Popups.Get<PopupTutorialSpeed>(),
                    Popups.Get<PopupTutorialJump>(),
                    Popups.Get<PopupTutorialShrink>(),
                    Popups.Get<PopupTutorialGhost>(),
                    Popups.Get<PopupTutorialBrake>(),
                ]
        )
        {
            ((PopupTutorialBase)lesson).show(null, AssetsManager.instance.powerupButtons[0]);
            Settle();
            UIRect hand = lesson.GetAllInChildren<Image>().Single(image => image.Sprite == Icons.Hand).Rect;
            float hintTop = lesson
                .GetAllInChildren<Text>()
                .Single(text => text.Value == "TAP THE BUTTON TO TRY IT!")
                .Rect.ScreenArea.Max.Y;
            // Over a whole tap the turned hand's lowest corner stays above the hint's top.
            float lowest = float.MaxValue;
            // Samples sixty frames and keeps the lowest point reached, since the hand moves and
            // one frame could miss its deepest position.
            for (int frame = 0; frame < 60; frame++)
            {
                Host.RunFrames();
                Rect area = hand.Area;
                // All four corners are needed because the hand is turned. A unit square turned 30
                // degrees clockwise about its minimum corner is lowest at the corner of maximum X
                // and minimum Y, half a unit further down.
                foreach (
                    Vector2 corner in (Vector2[])
                        [area.Min, area.Max, new(area.Min.X, area.Max.Y), new(area.Max.X, area.Min.Y)]
                )
                    lowest = Math.Min(lowest, hand.LocalToScreen(corner).Y);
            }
            Assert.True(lowest > hintTop, $"{lesson.GetType().Name}: hand reaches {lowest}, hint top {hintTop}");
            ((PopupTutorialBase)lesson).hideAndClear();
            Settle();
        }
    }

    /// <summary>
    /// Opens another popup over the current one, which closes it without any button of its own
    /// being used.
    /// </summary>
    void Displace()
    {
        Popups.Get<PopupSynchronizingPhysics>().show(null);
        Settle();
    }
}
