/*
 * Builds the loadout panel: bank tabs along the top and a tray of power-up slots below. The
 * LoadoutEquippedPanel is added first, since the tabs are its children and their callbacks call
 * its OnTabChange. The slot buttons go back to the caller through the out parameter and are not
 * stored in the panel here.
 */
namespace Rolvex.Content;

// The loadout, as the level card and the editor both show it.
public static partial class Kit
{
    public const float BankTabHeight = 92;
    const int Banks = 3;

    /// <summary>The bank tabs, from the left, standing on a tray with the slots.</summary>
    public static LoadoutEquippedPanel Loadout(this Component parent, float width, out PowerUpButton[] slots)
    {
        // The panel is this much shorter than tabs and tray together, so the tray, made later,
        // covers the feet of the tabs.
        const float TabWidth = 150,
            TabIndent = 36,
            Overlap = 10;
        float pitch = (width - 40) / PowerUpsManager.LoadoutSlots,
            trayHeight = pitch + 36;
        LoadoutEquippedPanel panel = parent
            .Node("Loadout", width, trayHeight + BankTabHeight - Overlap)
            .Object.Add(new LoadoutEquippedPanel { tabOn = Sprites.Tab(Theme.Gold), tabOff = Sprites.Tab(Theme.Navy) });
        panel.tabs = [.. Enumerable.Range(0, Banks).Select(BankTab)];
        Image tray = panel.Picture(Sprites.Tile(Theme.Navy), width, trayHeight).Pin(Anchor.Bottom, 0, trayHeight / 2);
        slots = [.. Enumerable.Range(0, PowerUpsManager.LoadoutSlots).Select(Slot)];
        return panel;

        UIOptionButton BankTab(int bank) =>
            panel
                .Tab($"{bank + 1}", Theme.Navy, () => panel.OnTabChange(bank), TabWidth, BankTabHeight)
                .Named($"Bank {bank + 1}")
                .Pin(Anchor.TopLeft, TabIndent + (bank + 0.5f) * TabWidth, -BankTabHeight / 2);

        PowerUpButton Slot(int slot)
        {
            // Centres the row: four slots would sit at -1.5, -0.5, 0.5 and 1.5 pitches.
            PowerUpButton button = tray.PowerUp(pitch * 0.9f)
                .At((slot - (PowerUpsManager.LoadoutSlots - 1) / 2f) * pitch, 4);
            button.btn.Named($"Slot {slot + 1}");
            return button;
        }
    }
}
