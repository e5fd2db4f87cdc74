/*
 * Builds the hidden page on which power-ups are picked, and returns its SectionPowerups. That
 * component is made first, because the wallpaper's tap handler and the loadout panel are wired to
 * it. A grid of cells then follows, one for each unlockable power in the order of
 * PowerUpsManager.Unlockable, and the buttons inside them become the component's available list.
 */
namespace Rolvex.Content;

/// <summary>The layout of the POWERS tab: the loadout above, every power-up below.</summary>
static class PowersPage
{
    const int Columns = 4;
    const float Width = 1000;
    const float LoadoutY = -450;
    const float GridTop = 750;

    static readonly Vector2 Pitch = new(252, 290);

    public static SectionPowerups Build(Component parent)
    {
        UIRect page = parent.Node("PowersPage").Stretched().Hidden();
        page.Object.Add(new CoversScene());
        SectionPowerups editor = page.Object.Add(
            new SectionPowerups
            {
                powerupEnabled = Sprites.Tile(Theme.Cyan),
                powerupDisabled = Sprites.Tile(Theme.Navy),
            }
        );
        // The wallpaper fills the page behind the rest, so a tap that lands on nothing else closes
        // the tooltip. It neither scales nor sounds, since it is a backdrop and not a visible
        // button.
        UIOptionButton elsewhere = page.Wallpaper(Theme.Purple).Tappable(editor.hideTooltipPanel);
        elsewhere.animateScale = elsewhere.playSounds = false;
        page.Header("POWERS", Theme.Shade(Theme.Purple), Theme.Orange);

        editor.loadoutPanel = page.Loadout(Width, out editor.equipped).Pin(Anchor.Top, 0, LoadoutY);
        editor.loadoutPanel.Label("YOUR LOADOUT", 52, 440).Pin(Anchor.TopRight, -250, -38).Aligned(TextAlignment.Right);
        page.Label("TAP A POWER TO USE IT", 52).Pin(Anchor.Top, 0, 48 - GridTop).Object.Add<MakesRoomForSlotMenu>();
        editor.available = [.. PowerUpsManager.Unlockable.Select((power, index) => Cell(page, power, index))];
        return editor;
    }

    static PowerUpButton Cell(UIRect page, PowerupType power, int index)
    {
        // Cells are 240 by 276 on a pitch of 252 by 290, which leaves gaps of 12 across and 14
        // down.
        Image frame = page.Picture(null, Pitch.X - 12, Pitch.Y - 14)
            .Named($"{power} frame")
            .InGrid(index, Columns, Pitch, GridTop);
        frame.Tappable(null);
        PowerUpButton button = frame.PowerUp(180, power).At(0, 32);
        button.btn.Named(power.ToString());
        frame.Label(PowerUpGuide.All[power].Title, Theme.SmallSize, Pitch.X - 48).At(0, -92);

        // The padlock is made after the button and so covers its lower part. Its level is read
        // once, while the page is built.
        Image padlock = frame.Picture(Sprites.Glass, 204, 58).Named("padlock").At(0, -34);
        padlock.Label($"LEVEL {PowerUpsManager.GetPowerupAvailableLevel(power)}", 30, 130).At(22, 0).Tinted(Theme.Gold);
        padlock.Icon(Icons.Lock, 62).At(-74, 4);
        frame.Badge(64);
        return button;
    }
}
