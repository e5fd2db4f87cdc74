/*
 * Draws buttons that set up, load and show test advertisements without the game's pacing rules. On
 * start it replaces the game's ad manager as the library's listener, so notices come here while
 * the screen is open. The setup button creates the two placements, and until then the other
 * buttons have nothing to act on. Load notices set the two ready flags, which decide whether the
 * direct show buttons appear. On leaving, the placements are disposed and the game's manager takes
 * the library back.
 */
using Tq.Ads;

namespace Rolvex;

/// <summary>
/// A debug screen that drives the advertising library by hand, with the same two placements as the game.
/// </summary>
public sealed class TestAds : Component, ConfiguratorListener, RewardedVideosListener, InterstitialsListener
{
    const string TestAdUnit = "7e577e577e577e577e577e577e577e57";
    const string TestAppKey = "7e577e57";

    bool ironSourceVideoReady;
    bool moPubInterstitialReady;
    /// <summary>
    /// Set by OnQuit so that OnDestroy does not set the game's advertising up again while the
    /// application is closing.
    /// </summary>
    bool quitting;
    Placement? moPubPlacement;
    Placement? ironSourcePlacement;

    /// <summary>
    /// Only registers the listeners and settings; no network is set up until the first button is
    /// pressed.
    /// </summary>
    protected override void OnStart()
    {
        Configurator.SetListener(this);
        Configurator.SetLoggingEnabled(true);
        Configurator.SetUserConsentGDPR(true);
        Configurator.SetUserId("DebugUserId666");
        RewardedVideos.SetListener(this);
        Interstitials.SetListener(this);
    }

    protected override void OnUpdate()
    {
        if (Button(200, "InitTQAds"))
            SetUp();
        if (Button(300, "Preload video"))
            Preload(ironSourcePlacement, ref ironSourceVideoReady);
        if (Button(400, "Preload interstitial"))
            Preload(moPubPlacement, ref moPubInterstitialReady);
        // The flag is tested first, so the button is not even drawn until a video is ready.
        if (ironSourceVideoReady && Button(500, "Show Rewarded Video"))
            Show(ironSourcePlacement, out ironSourceVideoReady);
        if (moPubInterstitialReady && Button(600, "Show Interstitial Ad"))
            Show(moPubPlacement, out moPubInterstitialReady);
        // The two async buttons are drawn regardless of the flags, because ShowAsync loads first
        // when nothing is ready.
        if (Button(700, "Show Async Interstitial Ad"))
            moPubPlacement?.ShowAsync();
        if (Button(800, "Show Async Video"))
            ironSourcePlacement?.ShowAsync();
    }

    protected override void OnQuit() => quitting = true;

    protected override void OnDestroy()
    {
        // This screen's placements go before Reclaim creates the game's own and restores its
        // listener, user and consent.
        DropPlacements();
        if (!quitting)
            RolvexApp.instance.Ads.Reclaim();
    }

    public void OnAdMobInitialized() => EngineLog.Info(AdNotices.AdMobStarted);

    public void OnMoPubInitialized()
    {
        EngineLog.Info(AdNotices.MoPubStarted);
        // Loads as soon as the network is up. A notice that arrives before SetUp has created the
        // placement finds null and loads nothing.
        moPubPlacement?.Preload();
    }

    public void OnIronSourceInitializedForInterstitials() =>
        EngineLog.Info(AdNotices.IronSourceStartedForInterstitials);

    public void OnIronSourceInitialized()
    {
        EngineLog.Info(AdNotices.IronSourceStarted);
        // Here the video is loaded right after the network starts, whereas the game's manager only
        // logs this notice.
        ironSourcePlacement?.Preload();
    }

    public void OnTapJoyInitialized(bool success) => EngineLog.Info(AdNotices.TapJoyStarted + success);

    public void OnRewardedVideoLoaded(Placement placement, string providerName, bool success)
    {
        AdNotices.Video("Loaded", placement, providerName, success);
        ironSourceVideoReady = success;
    }

    public void OnRewardedVideoShown(Placement placement, string providerName, bool success)
    {
        // After a successful show the placement is in its showing state, so this call is only
        // logged and refused. After a failed one reported by the network, the state is back to
        // none and a new load begins.
        ironSourcePlacement?.Preload();
        AdNotices.Video("Shown", placement, providerName, success);
    }

    public void OnRewardedVideoDismissed(Placement placement, string providerName)
    {
        // The placement has left its showing state by now, so this loads the next video.
        ironSourcePlacement?.Preload();
        AdNotices.Video("Dismissed", placement, providerName);
    }

    public void OnRewardedVideoClicked(Placement placement, string providerName) =>
        AdNotices.Video("Clicked", placement, providerName);

    public void OnRewardedVideoRewarded(Placement placement, string providerName, string currency, int amount) =>
        AdNotices.Video("Rewarded", placement, providerName, currency, amount);

    public void OnInterstitialLoaded(Placement placement, string providerName, bool success)
    {
        AdNotices.Interstitial("Loaded", placement, providerName, success);
        moPubInterstitialReady = success;
    }

    public void OnInterstitialShown(Placement placement, string providerName, bool success)
    {
        // As with videos, this takes effect only after a failed show.
        moPubPlacement?.Preload();
        AdNotices.Interstitial("Shown", placement, providerName, success);
    }

    public void OnInterstitialDismissed(Placement placement, string providerName)
    {
        // Loads the next interstitial, now that the last one is closed.
        moPubPlacement?.Preload();
        AdNotices.Interstitial("Dismissed", placement, providerName);
    }

    public void OnInterstitialClicked(Placement placement, string providerName) =>
        AdNotices.Interstitial("Clicked", placement, providerName);

    static bool Button(float y, string label) => DebugGui.Button(new Rect(10, y, 200, 50), label);

    /// <summary>
    /// Refreshes the flag from the placement itself and loads only when it is not ready. A null
    /// placement gives false and loads nothing.
    /// </summary>
    static void Preload(Placement? placement, ref bool ready)
    {
        ready = placement?.IsReady() == true;
        if (!ready)
            placement?.Preload();
    }

    /// <summary>
    /// The flag is lowered whatever Show returns, so the button stays hidden until a load notice or
    /// the preload button raises it.
    /// </summary>
    static void Show(Placement? placement, out bool ready)
    {
        ready = false;
        placement?.Show();
    }

    void SetUp()
    {
        bool mediationStarted = Configurator.SetupMoPub(TestAdUnit);
        bool videosStarted = Configurator.SetupIronSource(TestAppKey, null, null);
        // The old placements go even when a setup has failed, so a failed network is left with
        // null and its buttons do nothing.
        DropPlacements();
        if (mediationStarted)
            moPubPlacement = Interstitials.CreateMoPubPlacement(TestAdUnit);
        else
            EngineLog.Info(AdNotices.MoPubFailed);
        if (videosStarted)
            ironSourcePlacement = RewardedVideos.CreateIronSourcePlacement(AdsManager.VideoPlacementName);
        else
            EngineLog.Info(AdNotices.IronSourceFailed);
    }

    void DropPlacements()
    {
        moPubPlacement?.Dispose();
        ironSourcePlacement?.Dispose();
        // Cleared after disposal, so a second setup or the closing of the screen does not dispose
        // them again.
        moPubPlacement = ironSourcePlacement = null;
    }
}
