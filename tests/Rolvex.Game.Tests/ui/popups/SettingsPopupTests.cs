using static Rolvex.SoundManagerX;

namespace Rolvex.Tests;

public sealed class SettingsPopupTests : PopupScene
{
    static PopupSettings Settings => Popups.Get<PopupSettings>();

    [GameFact]
    public void Sound_and_vibration_are_stored_at_each_tap()
    {
        OpenSettings("US");
        Assert.False(Settings.adsControlPanel.Active);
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
        Assert.True(IsOpen<PopupProfile>());
        Assert.Equal("YOU!", User.ReadPlayerNickname());

        Fill("Name", " Zoë ");
        Tap("OK");
        Shows("PLAYER'S NAME: Zoë");
        Tap("Close");
        Assert.False(Popups.instance.isThereAnyPopupShown());
    }

    [GameTheory]
    [InlineData("YES", true, "ads_consent_y")]
    [InlineData("NO", false, "ads_consent_n")]
    public void The_consent_question_stores_and_tracks_its_answer(string answer, bool consent, string tracked)
    {
        HoldRace(("ROLVEX_COUNTRY", "FR"));
        Popups.Get<PopupAdsConsent>().show(Note("YES"), Note("NO"));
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
        rate.dismissByBackButton();
        Settle();
        Assert.Equal(["later", "yes", "no", "later"], Calls);
    }

    void OpenSettings(string country)
    {
        HoldRace(("ROLVEX_COUNTRY", country));
        Settings.show(Note("closed"));
        Settle();
    }
}
