/*
 * Lays out samples of interface parts in scenes of their own and then shows dialogs over the
 * showcase scene. Sheet opens a canvas, hands it to IconSheet or WidgetSheet to fill, and saves
 * it. The dialogs need the scene and popup canvas that Take opens after the two sheets, and Dialog
 * saves whichever popup was shown just before it.
 */
using System.Reflection;
using Rolvex.Content;

namespace Rolvex.Playtest;

/// <summary>The icons, the widgets, the stock dialogs and the curtain.</summary>
sealed class KitShots : IShotGroup
{
    public void Take(Studio studio)
    {
        studio.Resize(1080, 1920);
        Sheet(studio, "icons", IconSheet);
        Sheet(studio, "widgets", WidgetSheet);

        studio.Resize(540, 960);
        studio.Host.Open(() =>
        {
            Showcase.Build();
            SceneUI.PopupCanvas();
            SceneUI.Curtain();
        });
        studio.Host.RunFrames(10);
        studio.Save("curtain");

        const string question = "Are you sure? You will lose all progress made during this level.";
        Popups.Get<PopupGenericConfirm>().show("BACK TO MENU", question, "PLAY", "QUIT", null, null);
        Dialog(studio, "confirm");
        studio.Host.Tap("PLAY");
        Popups
            .Get<PopupGenericInfo>()
            .show("NOT AVAILABLE YET", "This power is only available at level 12 onward.", "OK");
        Dialog(studio, "info");
        Popups.Get<PopupStatus>().show("Connecting...", "Please wait");
        Dialog(studio, "status");
    }

    static void Dialog(Studio studio, string name) => studio.SaveAfter(1.2f, "dialog-" + name);

    /// <summary>
    /// The fill runs inside the callback given to Open, so its nodes are made as part of the scene
    /// being opened, under a picture stretched over the canvas.
    /// </summary>
    static void Sheet(Studio studio, string name, Action<Component> fill)
    {
        studio.Host.Open(() => fill(Canvas.Create(name).Picture(null).Stretched().Tinted(Theme.Cyan.Darker(0.2f))));
        studio.SaveAfter(1, name);
    }

    static void IconSheet(Component sheet)
    {
        GridLayout grid = sheet.Grid(columns: 6, 160, 190, spacing: 14);
        // Powers whose icon is the Question sprite are left out, so a power gets a cell here once
        // Icons.Of returns something else for it.
        foreach (PowerupType power in Enum.GetValues<PowerupType>().Where(power => Icons.Of(power) != Icons.Question))
            Cell(power.ToString()).PowerUp(160, power);
        // Reflection picks up new icons without a change here. The cast means that a public static
        // property of Icons holding anything but a Sprite would throw.
        foreach (PropertyInfo icon in typeof(Icons).GetProperties(BindingFlags.Public | BindingFlags.Static))
            Cell(icon.Name).Icon((Sprite)icon.GetValue(null)!, 150);

        // Returns the cell with its caption in place, so that the caller can add the picture.
        UIRect Cell(string caption)
        {
            UIRect cell = grid.Node(caption);
            cell.Label(caption, 26, 170).At(0, -98);
            return cell;
        }
    }

    static void WidgetSheet(Component sheet)
    {
        LineLayout body = sheet.Window("WIDGETS", onClose: () => { }).Body;
        LineLayout tabs = body.Row(150, spacing: 0);
        tabs.Tab("POWERS", Theme.Navy, null, 260, 150, Icons.Bolt);
        tabs.Tab("MAP", Theme.Gold, null, 260, 150, Icons.Map).Badge().Object.Active = true;
        tabs.Tab("2", Theme.Navy, null, 200, 100);

        LineLayout objectives = body.Card(Kit.DialogWidth, 290).Column(740, spacing: 0);
        objectives.Objective(740).ResetValues(true, false, "Win <b>3</b> races");
        objectives
            .Objective(740)
            .ResetValues(false, false, "Use <color=#AA2222>SHOCKWAVE</color> twice in race 4 of this level");

        body.Bar(Theme.Gold, Kit.DialogWidth, 70, out Image progress).Label("7/8");
        progress.FillAmount = 0.75f;
        body.Field("Name", Kit.DialogWidth).Value = "Zoë";

        ScrollView list = body.Well(Kit.DialogWidth, 300).Scroll(Kit.DialogWidth, 280, contentHeight: 400);
        GridLayout cells = list.Content.Grid(columns: 4, 180, 180);
        // Eight cells in four columns make two rows, 360 high before any spacing, which is more
        // than the 280 of the view and so leaves something to scroll. The last argument of Marble
        // runs 0, 9, 18 and so on up to 63.
        for (int skin = 0; skin < 8; skin++)
            cells.Picture(Sprites.Tile(skin == 1 ? Theme.Green : Theme.Paper), 180, 180).Marble(120, out _, skin * 9);

        LineLayout slots = body.Row(170);
        slots.PowerUp(170).SetAsDotted(false);
        slots.PowerUp(170, PowerupType.JUMP).restart(1.6f);
        slots.PowerUp(170, PowerupType.BOMB).ShowMaterialAs(false);
        slots.PowerUp(170, PowerupType.SPEED).setTransparency(0.4f);

        LineLayout buttons = body.Row(Kit.ButtonHeight);
        buttons.RoundButton("Settings", Icons.Gear, Theme.Purple, null);
        buttons.Button("REVIVE", Theme.Green, null, 420, icon: Icons.Video);
        buttons.Button("USE", Theme.Orange, null, 220, 100);
    }
}
