/*
 * Builds one card that serves both before and after a level. Build stacks the objectives, the
 * crown count, the loadout and the buttons in that order, and each helper stores its parts on the
 * popup. Texts such as the title and the crown count start empty, and every button is built, so
 * the popup must fill in and choose what to show.
 */
namespace Rolvex.Content;

/// <summary>The layout of the card shown before and after a level.</summary>
static class LevelCard
{
    const float ButtonHeight = 170;

    public static void Build(PopupStartLevel card)
    {
        var (body, title, close) = card.Dialog("", Theme.Blue, card.dismiss);
        card.title = title;
        // The ! relies on Dialog making a close button when it is given an action for it.
        card.closeButton = close!.Object;
        ObjectiveRows(body, card);
        CrownRow(body, card);
        Loadout(body, card);
        Buttons(body.Row(ButtonHeight, spacing: 20), card);
    }

    static void ObjectiveRows(Component body, PopupStartLevel card)
    {
        const float Pitch = 146;
        Image paper = body.Card(Kit.DialogWidth, PopupStartLevel.ObjectivesPerLevel * Pitch + 44);
        // The factor (1 - row) centres exactly three rows, at 150, 4 and -142. Another number of
        // objectives would need a new formula here and more dividers below.
        card.objectives =
        [
            .. Enumerable
                .Range(0, PopupStartLevel.ObjectivesPerLevel)
                .Select(row => paper.Objective(Kit.DialogWidth - 70, 130).At(0, (1 - row) * Pitch + 4)),
        ];
        // The dividers fall at 77 and -69, halfway between neighbouring rows.
        foreach (int side in (int[])[-1, 1])
            paper
                .Picture(null, Kit.DialogWidth - 90, 4)
                .At(0, side * Pitch / 2 + 4)
                .Tinted(Theme.Navy.WithAlpha(0.14f));
    }

    static void CrownRow(Component body, PopupStartLevel card)
    {
        Image row = body.Well(Kit.DialogWidth, 130);
        row.Label("CROWNS WON", 54, 420).Pin(Anchor.Left, 255).Aligned(TextAlignment.Left);
        // Aligned right, so that a longer count grows away from the crown.
        card.wonCrowns = row.Label("", 76, 160).Pin(Anchor.Right, -250).Aligned(TextAlignment.Right).Tinted(Theme.Gold);
        card.crownIcon = row.Icon(Icons.Crown, 130).Pin(Anchor.Right, -92, 6).Rect;
    }

    static void Loadout(Component body, PopupStartLevel card)
    {
        card.loadoutPanel = body.Loadout(Kit.DialogWidth, out card.equipped);
        // The slots only show what is equipped; changes go through the edit button.
        foreach (PowerUpButton slot in card.equipped)
            slot.btn.Enabled = false;
        // The edit button, where there is one, covers this.
        card.loadoutPanel.Label("LOADOUT", 42, 190).Pin(Anchor.TopRight, -140, -38);
        card.editLoadout = card
            .loadoutPanel.Button("EDIT", Theme.Purple, card.GoToPowersSection, 240, 100, Icons.Pencil)
            .Pin(Anchor.TopRight, -140, -34);
    }

    static void Buttons(Component row, PopupStartLevel card)
    {
        card.play = Button("PLAY", Theme.Green, Icons.Play, card.playLevel, 520);
        card.replay = Button("REPLAY", Theme.Orange, Icons.Replay, card.onReplay);
        card.next = Button("NEXT", Theme.Green, Icons.Arrow, card.onPlayNext);
        card.backToMap = Button("MAP", Theme.Purple, Icons.Map, card.onBackToMapClick);
        // Does the same as replay, but is green and stands last in the row.
        card.replay2 = Button("REPLAY", Theme.Green, Icons.Replay, card.onReplay);

        // The row arranges a node of the button's size, and the button fills it. The button is
        // returned, not the node.
        UIOptionButton Button(string caption, Color colour, Sprite icon, Action onClick, float width = 400) =>
            row.Node("Button", width, ButtonHeight).Button(caption, colour, onClick, width, ButtonHeight, icon);
    }
}
