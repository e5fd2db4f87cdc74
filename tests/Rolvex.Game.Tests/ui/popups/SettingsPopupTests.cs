/*
 * Checks the settings dialog and the questions related to it: profile name, advertising consent,
 * rating, first consent and links. Most steps tap a control and then read the stored value back
 * through User or GamePrefs, so both the screen and the saved state are covered. OpenSettings
 * holds a race for a given country and shows the dialog; the country matters because the ads
 * control is hidden for US and present for FR. Callbacks leave their labels in Calls, which shows
 * how a dialog was closed.
 */
using static Rolvex.SoundManagerX;

namespace Rolvex.Tests;

public sealed class SettingsPopupTests : ScreenTest
{
    static PopupSettings Settings => Popups.Get<PopupSettings>();

    [GameFact]
    public void Sound_and_vibration_are_stored_at_each_tap()
    {
        OpenSettings("US");
        Assert.False(Settings.adsControlPanel.Active);
        // The rows depend on their order. SOUND steps through effects only, silence and back to
        // everything, whereas SILENT goes from everything straight to silence. The last number is
        // the index of the icon that must be lit.
        foreach (
            var (tap, state, lit) in (ValueTuple<string, VolumeState, int>[])
                [
                    ("SOUND", VolumeState.ONLY_FX, 1),
                    ("SOUND", VolumeState.NO_SOUND, 2),
                    ("SOUND", VolumeState.MUSIC_AND_FX, 0),
                    ("SILENT", VolumeState.NO_SOUND, 2),
                ]
        )
        {
            Tap(tap);
            Assert.Equal((byte)state, User.ReadSettingsSound());
            // Single fails when two icons are lit or none is, and Same then checks that it is the
            // right one.
            Assert.Same(Settings.soundOptionsOn[lit], Assert.Single(Settings.soundOptionsOn, option => option.Active));
        }

        Tap("Vibration");
        Assert.Equal(0, User.ReadSettingsVibration());
        Shows("OFF");

        Tap("OK");
        Assert.Equal(["closed"], Calls);
        Assert.True(AssetsManager.instance.settingsBtn.Object.Active);
        Assert.False(AssetsManager.instance.profileBtn.Object.Active);
    }

    [GameFact]
    public void A_name_is_stored_trimmed_and_a_blank_one_refused_and_backspace_is_not_the_back_key()
    {
        OpenSettings("US");
        Tap("Edit name");
        Fill("Name", "   ");
        Tap("OK");
        // A name of spaces only keeps the profile dialog open and leaves the stored name
        // untouched.
        Assert.True(IsOpen<PopupProfile>());
        Assert.Equal("YOU!", User.ReadPlayerNickname());

        Fill("Name", " Zoë ");
        Tap("OK");
        Shows("PLAYER'S NAME: Zoë");
        // The size of a short name is the yardstick for the long one: if it is 40, the long name
        // may shrink to 32 but no further.
        float size = Settings.playersName.FittedSize;
        Tap("Edit name");
        Fill("Name", "WWWWWWWWWWWWWWWW");
        Tap("OK");
        Shows("PLAYER'S NAME: WWWWWWWWWWWWWWWW");
        // The longest name takes a line of its own, at no less than four fifths of the size of a short one.
        Assert.Equal(2, Settings.playersName.LineCount);
        Assert.InRange(Settings.playersName.FittedSize, size * 0.8f, size);
        Tap("Close");
        Assert.False(Popups.instance.isThereAnyPopupShown());
    }

    // A name from a hand-edited save, or pasted in one piece, is cut as one typed letter by letter would be.
    [GameFact]
    public void A_name_too_long_for_the_tags_is_cut_where_it_is_read_and_where_it_is_typed()
    {
        // Ten thousand characters, a quarter of them line breaks. The breaks are dropped and do
        // not count towards the limit, so the sixteen that remain are five whole names and one Z.
        string endless = string.Concat(Enumerable.Repeat("Zoë\n", 2500));
        const string fitted = "ZoëZoëZoëZoëZoëZ";
        OpenSettings("US");
        // Written straight to the preferences, past the User methods, so that the overlong text is
        // really there when the name is read.
        GamePrefs.SetString(User.PLAYER_NICKNAME_KEY, endless);

        Tap("Edit name");
        var field = UIProbe.Find("Name")!.Object!.Require<InputField>();
        Assert.Equal(fitted, field.Value);
        // Setting the value in one go stands for a paste and must be cut at once, before OK is
        // tapped.
        field.Value = endless;
        Assert.Equal(User.LongestNickname, field.Value.Length);
        Fill("Name", endless);
        Tap("OK");
        Assert.Equal(fitted, GamePrefs.GetString(User.PLAYER_NICKNAME_KEY));
        Shows("PLAYER'S NAME: " + fitted);
    }

    [GameFact]
    public void The_ads_control_asks_before_it_revokes_but_not_before_it_grants()
    {
        OpenSettings("FR");
        Assert.True(Settings.adsControlOff.ActiveInHierarchy);
        // Granting takes effect at the first tap, with no question in between.
        Tap("Targeted ads");
        Assert.True(User.ReadTargetedAdsConsent());

        // KEEP has to come first: it leaves the consent in place, so that the second round still
        // has something to revoke.
        foreach (var (answer, consent) in (ValueTuple<string, bool>[])[("KEEP", true), ("REVOKE", false)])
        {
            Tap("Targeted ads");
            // The question takes the place of the settings, which must be back after the answer
            // with the matching switch lit.
            Assert.False(IsOpen<PopupSettings>());
            Tap(answer);
            Assert.Equal(consent, User.ReadTargetedAdsConsent());
            Assert.True((consent ? Settings.adsControlOn : Settings.adsControlOff).ActiveInHierarchy);
        }
        ServerGets("ads_revoke_y MENU 3 1");
        ServerGets("ads_revoke_n MENU 3 1");
    }

    [GameTheory]
    [InlineData("YES", true, "ads_consent_y")]
    [InlineData("NO", false, "ads_consent_n")]
    public void The_consent_question_stores_and_tracks_its_answer(string answer, bool consent, string tracked)
    {
        HoldRace(("ROLVEX_COUNTRY", "FR"));
        Popups.Get<PopupAdsConsent>().show(Note("YES"), Note("NO"));
        // The question counts as displayed as soon as it is shown, before any answer is given.
        Assert.True(User.ReadAdsConsentDisplayed());
        Tap(answer);
        Assert.Equal([answer], Calls);
        Assert.Equal(consent, User.ReadTargetedAdsConsent());
        ServerGets("ads_consent_s ELIM 11 3 1");
        ServerGets(tracked + " ELIM 11 3 1");
    }

    [GameFact]
    public void The_rating_question_forgets_its_last_answer_and_takes_back_for_later()
    {
        HoldRace();
        var rate = Popups.Get<PopupRate>();
        foreach (string answer in (string[])["LATER", "RATE NOW", "NO THANKS"])
        {
            rate.show(Note("yes"), Note("no"), Note("later"));
            Tap(answer);
        }
        rate.show(Note("yes"), Note("no"), Note("later"));
        // The previous showing ended with NO THANKS. An answer left over from it would report no
        // here, while the back key must mean later.
        rate.dismissByBackButton();
        Settle();
        Assert.Equal(["later", "yes", "no", "later"], Calls);
    }

    [GameFact]
    [Slow]
    public void Every_link_opens_a_page_and_only_accepting_closes_the_first_consent()
    {
        OpenSettings("FR");
        FollowLinks("PRIVACY", "TERMS", "MORE GAMES");
        Tap("Close");
        Popups.Get<PopupAdsConsent>().show(null, null);
        FollowLinks("PRIVACY POLICY");
        Tap("YES");

        // Cleared so that the flag can be seen to change only when ACCEPT is tapped, and not
        // through the back button or the links.
        User.SaveFirstConsentDisplayed(false);
        Popups.Get<PopupFirstConsent>().show(Note("accepted"));
        Popups.Get<PopupFirstConsent>().dismissByBackButton();
        FollowLinks("PRIVACY", "TERMS");
        Assert.False(User.ReadFirstConsentDisplayed());
        Tap("ACCEPT");
        Assert.True(User.ReadFirstConsentDisplayed());
        Assert.Equal(["closed", "accepted"], Calls);

        void FollowLinks(params string[] links)
        {
            foreach (string link in links)
            {
                Tap(link);
                // The link's own label must be gone while its page is open, which proves that the
                // tap led somewhere; OK then returns to the dialog for the next link.
                Assert.Null(UIProbe.Find(link));
                Tap("OK");
            }
        }
    }

    [GameFact]
    public void A_country_code_too_long_for_its_line_is_shown_cut_and_kept_whole()
    {
        // The code has 302 characters. Eight are shown, the two Z and six W, which leaves the 294
        // announced in the text.
        string code = "ZZ" + new string('W', 300);
        HoldRace(("ROLVEX_COUNTRY", "US"));
        GameData.instance.playerProfile.country_code = code;
        Settings.show(null);
        Settle();

        Assert.EndsWith($"{Device.UniqueId} - ZZWWWWWW... (294 more)", Settings.version.Value);
        // The cut is for display only and must not reach the profile.
        Assert.Equal(code, GameData.instance.playerProfile.country_code);
    }

    void OpenSettings(string country)
    {
        HoldRace(("ROLVEX_COUNTRY", country));
        Settings.show(Note("closed"));
        Settle();
    }
}
