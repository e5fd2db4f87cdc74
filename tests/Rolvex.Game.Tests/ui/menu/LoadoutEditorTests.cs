namespace Rolvex.Tests;

public class LoadoutEditorTests : OverlayTest
{
    [GameFact]
    public void Powers_go_into_the_first_empty_slot_and_each_bank_keeps_its_own()
    {
        StartMenu(level: 7);
        User.SetPowerupEquipped(1, 0, (int)PowerupType.INVALID);
        Taps("POWERS", "Slot 4", "REMOVE", "Slot 2", "REMOVE", "DECOY", "USE");
        Assert.Equal("SPEED DECOY SHRINK -", Shown(Editor.equipped));

        Taps("Bank 2");
        Assert.Equal("- - - -", Shown(Editor.equipped));
        Assert.Equal("SPEED DECOY SHRINK INVALID", Stored(0));
        Taps("BRICK_WALL", "INFO", "Close");
        Assert.Equal("- - - -", Shown(Editor.equipped));
        Taps("BRICK_WALL", "INFO", "EQUIP", "Slot 1", "INFO", "OK", "MARBLES");
        Assert.Equal("BRICK_WALL INVALID INVALID INVALID", Stored(1));
        Assert.Equal(User.EmptySlot, User.ReadPowerupEquipped(1, 1));
        Assert.Equal(1, User.ReadPowerupsBank());

        Taps("POWERS", "Bank 1");
        Assert.Equal("SPEED DECOY SHRINK -", Shown(Editor.equipped));
    }

    [GameFact]
    public void A_locked_power_and_a_full_loadout_are_refused()
    {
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
        Taps("POWERS", "DECOY", "DECOY");
        Assert.False(IsOpen<PopupPowerupsTooltips>());

        Taps("DECOY", "Slot 4");
        Assert.Null(UIProbe.Find("USE"));
        Assert.Equal(UIProbe.Find("Slot 4")!.ScreenPoint.X, UIProbe.Find("REMOVE")!.ScreenPoint.X, tolerance: 1);

        Taps("MAP");
        Assert.False(IsOpen<PopupPowerupsTooltips>());
        Assert.False(Popups.instance.isThereAnyPopupShown());
        Assert.Equal("SPEED JUMP SHRINK BRAKE", Stored(0));
    }

    [GameFact]
    public void The_tooltip_leaves_the_tapped_powers_name_in_sight_and_stays_on_the_screen()
    {
        StartMenu(level: 40);
        Taps("POWERS");
        foreach (string power in (string[])["DECOY", "EMP", "SHIELD"])
        {
            Taps(power);
            List<Image> parts = Popups.Get<PopupPowerupsTooltips>().window.GetAllInChildren<Image>();
            float top = parts.Max(part => part.Rect.ScreenArea.Max.Y);
            float bottom = parts.Min(part => part.Rect.ScreenArea.Y);
            Rect name = Editor
                .available.First(button => button.powerType.ToString() == power)
                .Transform.Parent!.Object.GetInChildren<Text>()!
                .Rect.ScreenArea;
            Assert.True(top <= name.Y, $"{power}: the tooltip reaches {top}, the name {name.Y}");
            Assert.InRange(bottom, 0, Screen.Height);
            Taps(power);
        }
    }

    [GameTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_open_editor_is_saved_when_the_game_is_minimised_or_closed_by_key(bool closed)
    {
        StartMenu();
        Taps("POWERS", "Slot 1", "REMOVE");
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
