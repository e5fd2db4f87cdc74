/*
 * Receives the advertising library's callbacks, logs each one and translates those that matter
 * into readiness flags and events. Loads set the flags that the direct show methods test. Failed
 * shows are folded into the same ending as a dismissal, so a subscriber has one event to wait for
 * per format. Both endings go through the manager's private finish methods, which also restart the
 * pause between advertisements.
 */
using Tq.Ads;

namespace Rolvex;

// The advertising library's notices, turned into the manager's four events.
public sealed partial class AdsManager : ConfiguratorListener, RewardedVideosListener, InterstitialsListener
{
    public void OnAdMobInitialized() => EngineLog.Info(AdNotices.AdMobStarted);

    public void OnMoPubInitialized()
    {
        EngineLog.Info(AdNotices.MoPubStarted);
        // The placement is still null if this notice arrives while the network is being set up,
        // and then nothing is loaded here.
        _moPubPlacement?.Preload();
    }

    public void OnIronSourceInitializedForInterstitials() =>
        EngineLog.Info(AdNotices.IronSourceStartedForInterstitials);

    public void OnIronSourceInitialized() => EngineLog.Info(AdNotices.IronSourceStarted);

    public void OnTapJoyInitialized(bool success) => EngineLog.Info(AdNotices.TapJoyStarted + success);

    public void OnRewardedVideoLoaded(Placement placement, string providerName, bool success)
    {
        AdNotices.Video("Loaded", placement, providerName, success);
        _ironSourceVideoReady = success;
        if (success)
            VideoLoadedEvent?.Invoke();
    }

    public void OnRewardedVideoShown(Placement placement, string providerName, bool success)
    {
        AdNotices.Video("Shown", placement, providerName, success);
        // Drops the load subscribers, so a later load notice cannot make them start a second show.
        VideoLoadedEvent = null;
        // A failed show leaves the placement in no state to report a dismissal, so the ending is
        // raised here.
        if (!success)
            OnVideoDismissed();
    }

    public void OnRewardedVideoDismissed(Placement placement, string providerName)
    {
        AdNotices.Video("Dismissed", placement, providerName);
        OnVideoDismissed();
    }

    public void OnRewardedVideoClicked(Placement placement, string providerName) =>
        AdNotices.Video("Clicked", placement, providerName);

    public void OnRewardedVideoRewarded(Placement placement, string providerName, string currency, int amount)
    {
        AdNotices.Video("Rewarded", placement, providerName, currency, amount);
        VideoRewardedEvent?.Invoke(currency, amount);
    }

    public void OnInterstitialLoaded(Placement placement, string providerName, bool success)
    {
        AdNotices.Interstitial("Loaded", placement, providerName, success);
        _moPubInterstitialReady = success;
        // A failed load also counts as a finish: it raises the event and restarts the sixty-second
        // pause.
        if (!success)
            OnInterstitialFinished();
    }

    public void OnInterstitialShown(Placement placement, string providerName, bool success)
    {
        AdNotices.Interstitial("Shown", placement, providerName, success);
        if (!success)
            OnInterstitialFinished();
    }

    public void OnInterstitialDismissed(Placement placement, string providerName)
    {
        AdNotices.Interstitial("Dismissed", placement, providerName);
        OnInterstitialFinished();
    }

    public void OnInterstitialClicked(Placement placement, string providerName) =>
        AdNotices.Interstitial("Clicked", placement, providerName);
}
