/*
 * Exercises the loadout editor behind the POWERS tab: filling and clearing slots, switching banks,
 * the tooltip beside a tapped power or slot, and saving. Taps change what the editor shows, while
 * the stored loadout is read separately through Stored. Comparing the two shows when an edit
 * reaches the save: on a change of bank, on leaving the tab, and on a pause or a close. The layout
 * tests compare screen rectangles, in which Y grows upwards.
 */
namespace Rolvex.Tests;

public class LoadoutEditorTests : OverlayTest
{
    /// <summary>
    /// Used to find where the bottom row of powers begins, so it must match the columns the editor
    /// lays out.
    /// </summary>
    const int PowersColumns = 4;

    [GameFact]
    public void Powers_go_into_the_first_empty_slot_and_each_bank_keeps_its_own()
    {
        StartMenu(level: 7);
        // Marks one slot of the second bank with INVALID and leaves the others at User.EmptySlot.
        // Both must show as a dash.
        User.SetPowerupEquipped(1, 0, (int)PowerupType.INVALID);
        // Slots 4 and 2 are both empty when DECOY is used, and it lands in slot 2, the lower one.
        Taps("POWERS", "Slot 4", "REMOVE", "Slot 2", "REMOVE", "DECOY", "USE");
        Assert.Equal("SPEED DECOY SHRINK -", Shown(Editor.equipped));

        Taps("Bank 2");
        Assert.Equal("- - - -", Shown(Editor.equipped));
        Assert.Equal("SPEED DECOY SHRINK INVALID", Stored(0));
        // Reading about a power and closing the popup must not equip it; the next line takes the
        // same path but ends in EQUIP.
        Taps("BRICK_WALL", "INFO", "Close");
        Assert.Equal("- - - -", Shown(Editor.equipped));
        Taps("BRICK_WALL", "INFO", "EQUIP", "Slot 1", "INFO", "OK", "MARBLES");
        Assert.Equal("BRICK_WALL INVALID INVALID INVALID", Stored(1));
        // Stored reports INVALID for this slot, yet the raw value is still EmptySlot: saving the
        // bank did not rewrite an untouched slot.
        Assert.Equal(User.EmptySlot, User.ReadPowerupEquipped(1, 1));
        Assert.Equal(1, User.ReadPowerupsBank());

        Taps("POWERS", "Bank 1");
        Assert.Equal("SPEED DECOY SHRINK -", Shown(Editor.equipped));
    }

    [GameFact]
    public void A_locked_power_and_a_full_loadout_are_refused()
    {
        // The default level 3 is below the level 7 that BRICK_WALL needs, and its loadout has four
        // powers, so both refusals can be met in one game.
        StartMenu();
        Taps("POWERS", "BRICK_WALL");
        Shows("This power is only available at level 7 onward.");
        Taps("OK", "DECOY", "USE");
        Shows("EMPTY SLOT REQUIRED");
        Taps("OK", "SPEED frame");
        Assert.False(Popups.instance.isThereAnyPopupShown());
        Assert.Equal("SPEED JUMP SHRINK BRAKE", Shown(Editor.equipped));
    }

    [GameFact]
    public void The_tooltip_follows_the_tapped_power_and_never_outstays_the_editor()
    {
        StartMenu();
        // The second tap on the same power closes its tooltip again.
        Taps("POWERS", "DECOY", "DECOY");
        Assert.False(IsOpen<PopupPowerupsTooltips>());

        Taps("DECOY", "Slot 4");
        Assert.Null(UIProbe.Find("USE"));
        // REMOVE standing level with slot 4, within one pixel, shows that the tooltip moved from
        // the power to the slot.
        Assert.Equal(UIProbe.Find("Slot 4")!.ScreenPoint.X, UIProbe.Find("REMOVE")!.ScreenPoint.X, tolerance: 1);

        Taps("MAP");
        Assert.False(IsOpen<PopupPowerupsTooltips>());
        Assert.False(Popups.instance.isThereAnyPopupShown());
        Assert.Equal("SPEED JUMP SHRINK BRAKE", Stored(0));
    }

    [GameFact]
    public void A_slot_menu_covers_no_words_of_the_page()
    {
        StartMenu();
        Taps("POWERS");
        var popup = Popups.Get<PopupPowerupsTooltips>();
        for (int slot = 1; slot <= Editor.equipped.Length; slot++)
        {
            Taps($"Slot {slot}");
            Assert.True(popup.IsVisible());
            List<Rect> menu = [.. popup.window.GetAllInChildren<Image>().Select(part => part.Rect.ScreenArea)];
            // The query is lazy, so it runs inside the assertion, after the slot's menu has
            // opened, and sees the words visible at that moment.
            IEnumerable<Text> words = Editor
                .GetAllInChildren<Text>()
                .Where(text => text.Enabled && text.Object.ActiveInHierarchy && text.Value.Length > 0);
            Assert.DoesNotContain(words, text => menu.Any(part => Overlap(part, text.Rect.ScreenArea)));
            // A second tap shuts the menu, so the next slot starts from a closed one.
            Taps($"Slot {slot}");
        }
        Shows("TAP A POWER TO USE IT");

        // The comparisons are strict, so rectangles that only share an edge do not overlap.
        static bool Overlap(Rect a, Rect b) => a.X < b.Max.X && b.X < a.Max.X && a.Y < b.Max.Y && b.Y < a.Max.Y;
    }

    // Below the power's name where it fits; above the power where it would reach the tabs.
    [GameTheory]
    [Slow]
    [InlineData(540, 960, true)]
    [InlineData(1920, 1080, true)]
    [InlineData(540, 1200, false)]
    public void The_tooltip_leaves_the_tapped_power_and_the_tabs_in_sight(int width, int height, bool bottomRowAbove)
    {
        StartMenu(level: 40);
        // Clears the first bank, so that no power is already in a slot when it is tapped.
        for (int slot = 0; slot < Editor.equipped.Length; slot++)
            User.SetPowerupEquipped(0, slot, User.EmptySlot);
        Host.Runtime.ScreenSize = (width, height);
        Taps("POWERS");
        var popup = Popups.Get<PopupPowerupsTooltips>();
        float tabsTop = ((UIRect)Tabs.Transform).ScreenArea.Max.Y;
        // Integer division rounds the last index down to the start of its row. With ten powers, 9
        // / 4 * 4 gives 8, so indices 8 and 9 would be the bottom row.
        int bottomRow = (Editor.available.Length - 1) / PowersColumns * PowersColumns;
        for (int index = 0; index < Editor.available.Length; index++)
        {
            PowerUpButton power = Editor.available[index];
            string name = power.powerType.ToString();
            Taps(name);
            Assert.True(popup.IsVisible(), name);
            Rect tooltip = Around(popup.window.GetAllInChildren<Image>());
            Rect icon = ((UIRect)power.Transform).ScreenArea;
            Rect title = power.Transform.Parent!.Object.GetInChildren<Text>()!.Rect.ScreenArea;
            Assert.False(Overlap(tooltip, icon), $"{name} at {width}x{height}: the tooltip {tooltip} hides the icon");
            Assert.False(Overlap(tooltip, title), $"{name} at {width}x{height}: the tooltip {tooltip} hides the name");
            Assert.True(tooltip.Y >= tabsTop, $"{name} at {width}x{height}: the tooltip {tooltip} reaches {tabsTop}");
            // The two buttons are measured apart from the whole tooltip: they must fit the width
            // of the UI area, while the tooltip as a whole is held only to its top.
            Rect choices = Around(
                popup.InfoButton.GetAllInChildren<Image>().Concat(popup.UseButton.GetAllInChildren<Image>())
            );
            Rect inside = Screen.UIArea;
            Assert.True(choices.X >= inside.X && choices.Max.X <= inside.Max.X && tooltip.Max.Y <= inside.Max.Y, name);
            // Only bottom-row powers may have the tooltip above them, and only at the sizes marked
            // true. Everywhere else it must not start above the icon.
            Assert.Equal(bottomRowAbove && index >= bottomRow, tooltip.Y > icon.Max.Y);
            Taps(name);
        }

        // The smallest rectangle around all the parts. Min and Max throw on an empty sequence, so
        // a tooltip without images fails the test.
        static Rect Around(IEnumerable<Image> parts) =>
            Rect.FromCorners(
                new(parts.Min(part => part.Rect.ScreenArea.X), parts.Min(part => part.Rect.ScreenArea.Y)),
                new(parts.Max(part => part.Rect.ScreenArea.Max.X), parts.Max(part => part.Rect.ScreenArea.Max.Y))
            );

        static bool Overlap(Rect a, Rect b) => a.X < b.Max.X && b.X < a.Max.X && a.Y < b.Max.Y && b.Y < a.Max.Y;
    }

    [GameTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_open_editor_is_saved_when_the_game_is_minimised_or_closed_by_key(bool closed)
    {
        StartMenu();
        Taps("POWERS", "Slot 1", "REMOVE");
        // Neither branch leaves the tab or changes the bank, so the save can come only from the
        // close or the pause.
        if (closed)
        {
            Host.PressKey(Key.Escape);
            Tap("OK");
        }
        else
            Host.Runtime.SetPaused(true);
        Assert.Equal("INVALID JUMP SHRINK BRAKE", Stored(0));
    }
}
