/*
 * Enters a level, hides its start popup and then shoots the advertising popup, the debug panels
 * and the service pages, in that order. The video supply, the settings and the popups are shared
 * statics, so what one step changes the next one meets. Advertising therefore puts the supply back
 * before the preload buttons are tapped.
 */
using Rolvex.StandIns;

namespace Rolvex.Playtest;

/// <summary>The advertising dialog, the stand-ins' screens and pages, and the two debug panels.</summary>
public sealed class ServiceShots : IShotGroup
{
    public void Take(Studio studio)
    {
        HeadlessHost host = studio.Host;
        studio.Game.StartAtLevel(3).EnterLevel(3);
        RolvexGame.instance.state_machine.Enabled = false;
        Popups.Get<PopupStartRace>().hide();
        host.RunSeconds(2);
        // Turned on before the F3 and F4 keys are pressed for the panels.
        GameSettings.Current = GameSettings.Current with { Debug = true };

        Advertising(studio);
        host.PressKey(Key.F3);
        host.Tap("InitTQAds");
        host.Tap("Preload video");
        host.Tap("Preload interstitial");
        Save(studio, "ads-screen");
        host.PressKey(Key.F4);
        Save(studio, "services-panel");
        Pages(studio);
    }

    static void Advertising(Studio studio)
    {
        var supply = VideoSdk.Supply;
        Popups.Get<PopupAdvertising>().show(true, null, null, Tracking.REASON_RESTART_LEVEL);
        studio.Game.Await("the video", () => Scenes.Find<AdScreen>() is not null);
        // Emptied once the first video is on screen, so that this one plays and the second request
        // further down finds none.
        supply.IsEmpty = true;
        Save(studio, "video", seconds: 1.55f);
        studio.Host.Tap("CloseAd");
        Save(studio, "video-closed-early", seconds: 1);
        studio.Host.Tap("Close");
        studio.Host.RunSeconds(1);

        Popups.Get<PopupAdvertising>().show(true, null, null, Tracking.REASON_RESTART_LEVEL);
        Save(studio, "video-loading");
        Save(studio, "video-missing", seconds: 5);
        Popups.Get<PopupAdvertising>().showContinueButton();
        Save(studio, "video-done");
        Popups.Get<PopupAdvertising>().dismiss();
        supply.IsEmpty = false;
        studio.Host.RunSeconds(1);
    }

    static void Pages(Studio studio)
    {
        studio.Host.PressKey(Key.F4);
        var company = new SceneObject("Company").Add<CompanyInfoManager>();
        studio.Host.RunFrames();
        Page("privacy", company.DisplayPrivacyPolicy);
        Page("terms", company.DisplayTermsAndConditions);
        Page("more-games", company.DisplayMoreGamesPage);
        Page("about", company.DisplayCorporateInfo);
        Page("support", company.DisplayCustomerSupportPage);
        Page("news", () => GameNewsfeed.Instance!.ShowBoard());
        // This popup is closed with RATE instead of OK, and the shot after it shows what that tap
        // opened.
        Page("rate", () => GameRate.Instance!.ShowPopupOnConditions(), close: "RATE");
        Save(studio, "store");

        // Taps the closing button after the shot, so that the next page does not open over this
        // one.
        void Page(string name, Action open, string close = "OK")
        {
            open();
            Save(studio, name);
            studio.Host.Tap(close);
        }
    }

    static void Save(Studio studio, string name, float seconds = 0.6f) => studio.SaveAfter(seconds, name);
}
