/*
 * Lays out two dialogs of testers' commands, wiring each button straight to a method of its popup.
 * Local functions build the repeated rows and return the text or field that the popup needs
 * afterwards. Those are stored on the popup as the rows are added, from top to bottom.
 */
namespace Rolvex.Content;

/// <summary>The layouts of the testers' tools.</summary>
static class DebugPopups
{
    const float LineHeight = 120;

    public static void Tracks(PopupDebug popup)
    {
        LineLayout body = popup.Dialog("TRACK DEBUGGER", Theme.Navy, popup.hide).Body;
        body.Spacing = 16;
        popup.status = Section("BANK");
        // The bank and track entries hand over only the field's label, while the signature entry
        // hands over the whole field.
        popup.bank = Entry("Bank", "bank name", "LOAD", Theme.Blue, popup.load).Label;
        popup.trackStatus = Section("TRACK NUMBER");
        popup.track = Entry("Track", "number", "PLAY", Theme.Green, popup.playSelectedTrack).Label;
        popup.signatureStatus = Section("SIGNATURE");
        popup.signature = Entry("Signature", "segment ids", "PLAY", Theme.Green, popup.loadSignakture);

        // Returns the empty text inside the card, for the popup to fill with its status; the
        // heading is not kept.
        Text Section(string heading)
        {
            body.Label(heading).Tinted(Theme.Gold);
            return body.Card(Kit.DialogWidth, 150).Paragraph("", Kit.DialogWidth - 70, 116, 38);
        }

        // Submitting the field and pressing its button run the same action. The button's name
        // joins caption and entry, as in "PLAY Track", which tells the two PLAY buttons apart.
        InputField Entry(string name, string placeholder, string caption, Color colour, Action go)
        {
            LineLayout row = body.Row(LineHeight, spacing: 16);
            InputField field = row.Field(name, 574, LineHeight, placeholder);
            field.Submitted += go;
            row.Button(caption, colour, go, 230, LineHeight).Named($"{caption} {name}");
            return field;
        }
    }

    public static void Options(PopupDebugOptions popup)
    {
        LineLayout body = popup.Dialog("DEBUG OPTIONS", Theme.Navy, popup.dismiss).Body;
        body.Spacing = 14;
        // Only the two auto switches hand their captions to the popup; the other options drop what
        // Option returns.
        popup.autoCameraLabel = Option("Auto-Camera", Theme.Blue, popup.toggleAutoCamera);
        popup.autoPilotLabel = Option("Auto-Pilot AI", Theme.Blue, popup.toggleAutoPilotAI);
        Option("Toggle UI", Theme.Blue, popup.toggleUI);
        Option("Win Race", Theme.Green, popup.instantWinRace);
        Option("Win Level", Theme.Green, popup.instantWinLevel);
        Option("Unlock All Marbles", Theme.Orange, popup.unlockAllMarbles);
        Option("Progression +10", Theme.Orange, popup.progressionPlus10);
        Option("Progression To 40", Theme.Orange, popup.progressionSetTo40);

        Text Option(string caption, Color colour, Action onClick) =>
            body.Button(caption, colour, onClick, Kit.DialogWidth, LineHeight).Caption();
    }
}
