/*
 * Shows and changes the sound mode, vibration, ads consent and player's name. OnDisplay switches
 * off some menu buttons and fills the panel from the stored values. The toggle methods write to
 * SoundManagerX and then call a Refresh method, which reads the value back and sets the on and off
 * objects. The consent and name popups take this one's place: it hides first, and their callbacks
 * queue it again through Reopen.
 */
using static Rolvex.SoundManagerX;

namespace Rolvex;

/// <summary>Sound, vibration, the targeted-ads consent, the player's name and the company's pages.</summary>
public sealed class PopupSettings : BasePopup
{
    // The server's country code as it stands would run off the panel.
    const int CountryCodeShown = 8;

    /// <summary>
    /// This order is the cycle of toggleSound and the numbering of toggleSoundToOption, and
    /// soundOptionsOn and soundOptionsOff need an object at each of its indexes.
    /// </summary>
    static readonly VolumeState[] SoundOptions = [VolumeState.MUSIC_AND_FX, VolumeState.ONLY_FX, VolumeState.NO_SOUND];

    public Text version = null!;
    public SceneObject[] soundOptionsOn = [];
    public SceneObject[] soundOptionsOff = [];
    public SceneObject vibrationOn = null!;
    public SceneObject vibrationOff = null!;
    public SceneObject adsControlOn = null!;
    public SceneObject adsControlOff = null!;
    public SceneObject adsControlPanel = null!;
    public Text playersName = null!;

    VolumeState soundState;

    static SoundManagerX Sound => SoundManagerX.instance;

    CompanyInfoManager? Company => Object.Get<CompanyInfoManager>();

    public void show(Action? callback) =>
        AddToQueue(
            PopupPriority.HIGH,
            autoDismiss: true,
            new()
            {
                ["onComplete"] = () =>
                {
                    // OnDisplay switched this button off, so it comes back on before the caller's
                    // callback runs.
                    AssetsManager.instance.settingsBtn.Object.Active = true;
                    callback?.Invoke();
                },
            }
        );

    public override bool OnDisplay(PopupTask task)
    {
        TimeManager.instance.skip();
        AssetsManager assets = AssetsManager.instance;
        assets.settingsBtn.Object.Active = assets.profileBtn.Object.Active = false;
        assets.torvaneMoreGamesBtn.Object.Active = false;
        adsControlPanel.Active = GDPRFlow.IsEEAUser(User.ReadCountryCode());
        RefreshSound();
        RefreshVibration();
        RefreshAdsControl();
        string country = OutsideText.Escape(GameData.instance.playerProfile.country_code, CountryCodeShown);
        version.Value = $"{Device.BundleVersion} - {Device.UniqueId} - {country}";
        playersName.Value = "PLAYER'S NAME: " + User.ReadPlayerNickname();
        playSafe("popup");
        return true;
    }

    public void toggleSound()
    {
        // IndexOf counts from 0 and options from 1: silence is index 2, and (2 + 1) % 3 + 1 gives
        // option 1, music and effects. A state missing from the list gives -1 and so option 1 too.
        int current = Array.IndexOf(SoundOptions, Sound.getVolumeState());
        toggleSoundToOption((current + 1) % SoundOptions.Length + 1);
    }

    /// <param name="option">1 for music and effects, 2 for effects only, 3 for silence.</param>
    public void toggleSoundToOption(int option)
    {
        // Any other number leaves the setting alone; the icons are still redrawn from the current
        // state.
        if (option >= 1 && option <= SoundOptions.Length)
            Sound.setVolumeState(SoundOptions[option - 1], saveSettings: true);
        RefreshSound();
    }

    public void toggleVibration()
    {
        Sound.setVibration(!Sound.getVibration());
        RefreshVibration();
        // The value is read again after the change, so the phone buzzes when vibration has just
        // been switched on.
        if (Sound.getVibration())
            Sound.vibrate();
    }

    public void showConsentPopup()
    {
        // Giving consent is saved at once; withdrawing it goes through the PopupRevokeMessage
        // question, and either answer leads back here.
        if (!GDPRFlow.IsConsentGiven())
        {
            User.SaveTargetedAdsConsent(true);
            RefreshAdsControl();
            return;
        }
        hide();
        Popups
            .Get<PopupRevokeMessage>()
            .show(() => ComeBack("User keeps the ads consent"), () => ComeBack("User revokes the ads consent"));
    }

    public void showPlayersNamePopup()
    {
        hide();
        Popups.Get<PopupProfile>().show(Reopen);
    }

    public void privacyClick()
    {
        UIOptionButton.resetLastTouch();
        Company?.DisplayPrivacyPolicy();
    }

    public void termsClick()
    {
        UIOptionButton.resetLastTouch();
        Company?.DisplayTermsAndConditions();
    }

    public void moreGames() => Company?.DisplayMoreGamesPage();

    public void dismiss() => HideWithSound("button_confirm");

    public void restoreAds() { }

    public void removeAds() { }

    /// <summary>
    /// Passes null, so the callback given to the first show is not carried over to the reopened
    /// popup.
    /// </summary>
    static void Reopen() => Popups.Get<PopupSettings>().show(null);

    static void ComeBack(string answer)
    {
        EngineLog.Info(answer);
        Reopen();
    }

    void RefreshSound()
    {
        soundState = Sound.getVolumeState();
        for (int i = 0; i < SoundOptions.Length; i++)
            Switch(soundOptionsOn[i], soundOptionsOff[i], SoundOptions[i] == soundState);
    }

    void RefreshVibration() => Switch(vibrationOn, vibrationOff, Sound.getVibration());

    void RefreshAdsControl() => Switch(adsControlOn, adsControlOff, GDPRFlow.IsConsentGiven());

    static void Switch(SceneObject on, SceneObject off, bool isOn) => (on.Active, off.Active) = (isOn, !isOn);
}
