/*
 * Builds the windows in which the player changes settings, types a name, accepts the terms,
 * answers questions about targeted ads or rates the game. A method takes its popup, stacks rows in
 * the body of a dialog or window, ties the buttons to the popup's own actions and stores in the
 * popup what must be reached later. Which switch or sound tile is on is not decided here; the
 * popup receives both states as objects. Private helpers keep rows, links and consent answers
 * alike.
 */
namespace Rolvex.Content;

/// <summary>The layouts of the settings and of the questions about consent and rating.</summary>
static class SettingsPopups
{
    const float RowHeight = 140;
    const float LinkHeight = 110;
    const float NameWidth = 540;
    const float NameSize = 44;

    /// <summary>
    /// The order counts: position plus one is the option number that a tap sends, and the popup's
    /// two lists of tiles follow the same order.
    /// </summary>
    static readonly (string Caption, Sprite Icon)[] SoundChoices =
    [
        ("MUSIC + FX", Icons.Music),
        ("FX ONLY", Icons.Sound),
        ("SILENT", Icons.SoundOff),
    ];

    public static void Settings(PopupSettings popup)
    {
        popup.Object.Add(new CompanyInfoManager());
        LineLayout body = popup.Dialog("SETTINGS", Theme.Blue, popup.dismiss).Body;
        body.Spacing = 22;
        Sound(popup, body.Well(Kit.DialogWidth, 350));

        Image vibration = Setting(body, "VIBRATION", Icons.Vibration);
        (popup.vibrationOn, popup.vibrationOff) = vibration.Switch("Vibration", popup.toggleVibration);
        Image ads = Setting(body, "TARGETED ADS", Icons.Video);
        (popup.adsControlOn, popup.adsControlOff) = ads.Switch("Targeted ads", popup.showConsentPopup);
        // The whole row is handed over, not just the switch, so hiding this object takes the icon
        // and caption with it.
        popup.adsControlPanel = ads.Object;

        // The caption is empty because its label becomes the player's name. The search for a Text
        // comes before the edit button is added, so it finds that label.
        Image name = Setting(body, "", Icons.Profile);
        // A long name goes on a line of its own rather than shrinking the caption with it.
        popup.playersName = name.GetInChildren<Text>()!.Sized(NameWidth, RowHeight - 16).Pin(Anchor.Left, 410);
        // The player types this name, so any markup in it has to show as plain characters.
        popup.playersName.RichText = false;
        popup.playersName.Wraps = true;
        popup.playersName.FontSize = NameSize;
        name.RoundButton("Edit name", Icons.Pencil, Theme.Orange, popup.showPlayersNamePopup, 108)
            .Pin(Anchor.Right, -78);

        Links(body, popup.privacyClick, popup.termsClick);
        LineLayout last = body.Row(Kit.ButtonHeight);
        last.Button("MORE GAMES", Theme.Purple, popup.moreGames);
        last.Button("OK", Theme.Green, popup.dismiss);
        popup.version = body.Paragraph("", Kit.DialogWidth, 44, Theme.SmallSize).Tinted(Color.White.WithAlpha(0.85f));
        popup.version.Wraps = false;
    }

    public static void Profile(PopupProfile popup)
    {
        LineLayout body = popup.Dialog("YOUR NAME", Theme.Blue, popup.dismiss).Body;
        popup.window = body.Rect;
        body.Icon(Sprites.RoundButton(Theme.Orange), 240).Icon(Icons.Profile, 150).At(0, 8);
        body.Label("What shall we call you?", 50);
        popup.inputField = body.Field("Name", Kit.DialogWidth, placeholder: "Type a name");
        popup.inputField.CharacterLimit = User.LongestNickname;
        // Submitting the field does the same as the OK button, so confirm can be reached in two
        // ways.
        popup.inputField.Submitted += popup.confirm;
        popup.playerName = popup.inputField.Label;
        body.Button("OK", Theme.Green, popup.confirm, width: 480);
    }

    public static void FirstConsent(PopupFirstConsent popup)
    {
        popup.Object.Add(new CompanyInfoManager());
        // Undimmed: behind it is only the title screen, whose sign stands over the window.
        LineLayout body = popup.Sliding(modal: false).Window("WELCOME!").Body;
        UIRect marbles = body.Node("Marbles", Kit.DialogWidth, 240);
        // Index pairs each skin with its place. Places 0 to 4 become x = -320, -160, 0, 160 and
        // 320, so skin 0 stands in the middle.
        foreach (var (place, skin) in ((int[])[1, 2, 0, 3, 4]).Index())
            marbles.Marble(130, out _, skin).At((place - 2) * 160, 0);
        marbles.Playing(Motions.Hops);
        body.Note(
            "Before we get rolling, please read our <b>Privacy Policy</b> and our <b>Terms and Conditions</b>. "
                + "By tapping ACCEPT you agree to them.",
            Kit.DialogWidth,
            340
        );
        Links(body, popup.privacyClick, popup.termsClick);
        body.Button("ACCEPT", Theme.Green, popup.onConfirmYes, 560, 170);
    }

    public static void AdsConsent(PopupAdsConsent popup)
    {
        LineLayout body = Question(
            popup,
            "TARGETED ADS",
            "May our ad partners use your device's identifier to show you <b>ads that suit you</b>? "
                + "You can change your mind at any time in the settings."
        );
        body.Button("PRIVACY POLICY", Theme.Navy, popup.openPrivacyWebsite, 480, LinkHeight);
        Answers(body, popup, no: "NO", yes: "YES");
    }

    public static void Revoke(PopupRevokeMessage popup)
    {
        LineLayout body = Question(
            popup,
            "TARGETED ADS",
            "Keep targeted ads? If you revoke your consent you will still see ads, but they will not be chosen for you."
        );
        // Keeping is the yes and revoking the no, so the handlers keep the meaning they have in
        // AdsConsent.
        Answers(body, popup, no: "REVOKE", yes: "KEEP");
    }

    public static void Rate(PopupRate popup)
    {
        const int Stars = 5;
        LineLayout body = popup.Dialog("HAVING FUN?").Body;
        UIRect stars = body.Node("Stars", Kit.DialogWidth, 240);
        // Whole-number division makes Stars / 2 equal 2, so the stars lie at -312, -156, 0, 156
        // and 312. An even count would sit off centre.
        for (int i = 0; i < Stars; i++)
            stars.Icon(Icons.Star, 150).At((i - Stars / 2) * 156, 0);
        stars.Playing(Motions.Hops);
        body.Note("If you enjoy Rolvex, please take a moment to rate it. Thank you!", Kit.DialogWidth, 220);
        body.Button("RATE NOW", Theme.Green, popup.onConfirmYes, 560, 170);
        LineLayout others = body.Row(LinkHeight);
        others.Button("NO THANKS", Theme.Red, popup.onConfirmNo, height: LinkHeight);
        others.Button("LATER", Theme.Navy, popup.onConfirmLater, height: LinkHeight);
    }

    /// <summary>
    /// Makes a tappable heading and a tile for each entry of SoundChoices. A tile has a green and a
    /// grey look, kept in two lists where the same position means the same choice.
    /// </summary>
    static void Sound(PopupSettings popup, Image well)
    {
        UIRect heading = well.Node("Sound", 400, 90).Pin(Anchor.Top, 0, -56);
        heading.Tappable(popup.toggleSound).Label("SOUND", 50);
        LineLayout choices = well.Row(220, spacing: 14).At(0, -44);
        foreach (var (index, (caption, icon)) in SoundChoices.Index())
        {
            UIRect choice = choices.Node(caption, 248, 220);
            // The loop makes a fresh index on each pass, so a tile keeps its own number: MUSIC +
            // FX sends 1, FX ONLY 2 and SILENT 3.
            choice.Tappable(() => popup.toggleSoundToOption(index + 1));
            // This appends to what the popup already holds, so positions match the choices only if
            // both lists were empty beforehand.
            popup.soundOptionsOn = [.. popup.soundOptionsOn, Look(Theme.Green)];
            popup.soundOptionsOff = [.. popup.soundOptionsOff, Look(Theme.Grey)];

            // Both looks fill the same tile, so one has to be hidden for the other to be seen.
            // Icon and caption are inside the returned object and go with it.
            SceneObject Look(Color colour)
            {
                Image tile = choice.Picture(Sprites.Tile(colour)).Stretched();
                tile.Icon(icon, 112).At(0, 34);
                tile.Label(caption, 36, 210).At(0, -52);
                return tile.Object;
            }
        }
    }

    /// <summary>
    /// Returns the row so that the caller can add its own switch or button to it.
    /// </summary>
    static Image Setting(Component body, string caption, Sprite icon)
    {
        Image row = body.Well(Kit.DialogWidth, RowHeight);
        row.Icon(icon, 92).Pin(Anchor.Left, 76);
        row.Label(caption, 48, 400).Pin(Anchor.Left, 340).Aligned(TextAlignment.Left);
        return row;
    }

    static void Links(Component body, Action privacy, Action terms)
    {
        LineLayout links = body.Row(LinkHeight);
        links.Button("PRIVACY", Theme.Navy, privacy, height: LinkHeight);
        links.Button("TERMS", Theme.Navy, terms, height: LinkHeight);
    }

    /// <summary>
    /// Returns the body with room below the text, where the callers add their own buttons.
    /// </summary>
    static LineLayout Question(ConsentQuestion popup, string title, string text)
    {
        LineLayout body = popup.Dialog(title).Body;
        body.Icon(Icons.Video, 200).Playing(Motions.Sway);
        body.Note(text, Kit.DialogWidth, 380);
        return body;
    }

    /// <summary>
    /// Only the captions vary: the first button calls onConfirmNo and the second onConfirmYes,
    /// whatever they say.
    /// </summary>
    static void Answers(Component body, ConsentQuestion popup, string no, string yes)
    {
        LineLayout answers = body.Row(Kit.ButtonHeight);
        answers.Button(no, Theme.Red, popup.onConfirmNo);
        answers.Button(yes, Theme.Green, popup.onConfirmYes);
    }
}
