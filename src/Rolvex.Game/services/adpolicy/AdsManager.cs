/*
 * Owns one interstitial placement and one rewarded video placement and decides when they may be
 * used. Init registers this object as the library's listener and builds the placements; callers
 * then preload, subscribe to the events and ask for a show. Interstitials must pass the pacing
 * rules, while videos depend on AdsEnabled alone. An interstitial that is refused raises its
 * finish event, and a video skipped because ads are off pays out and ends, so in those cases
 * callers are not left waiting.
 */
using Tq.Ads;

namespace Rolvex;

/// <summary>The ad policy: keeps a rewarded video and an interstitial at hand, and paces the interstitials.</summary>
public sealed partial class AdsManager
{
    public const string VideoPlacementName = "default";

    const int SECONDS_BETWEEN_INTERSTITIALS_OR_VIDEO_ADS = 60;
    const int HOURS_WITH_NO_ADS_AFTER_FIRST_PLAY = 24;
    const int MINIMUM_REQUIRED_SESSIONS = 3;
    const int SECONDS_WITH_NO_ADS_AFTER_FIRST_DAILY_SESSION = 120;

    /// <summary>
    /// Both flags follow the latest load notice or preload check, and are lowered by the direct
    /// show methods.
    /// </summary>
    bool _ironSourceVideoReady;
    bool _moPubInterstitialReady;
    Placement? _moPubPlacement;
    Placement? _ironSourcePlacement;
    /// <summary>
    /// Starts at the creation time, so the first interstitial has to wait sixty seconds as well.
    /// </summary>
    DateTime _lastInterstitialOrVideoAd = Clock.Now;
    string _moPubAdUnit = GameSettings.Current.InterstitialAdUnit;
    string _ironSourceAppKey = GameSettings.Current.VideoAppKey;
    string _userId = "";

    /// <summary>With the currency and the amount.</summary>
    public event Action<string, int>? VideoRewardedEvent;

    /// <summary>The video has ended or could not be shown.</summary>
    public event Action? VideoDismissedEvent;

    /// <summary>Raised again every second while a video waits.</summary>
    public event Action? VideoLoadedEvent;

    /// <summary>The interstitial has ended, failed or was held back.</summary>
    public event Action? InterstitialFinishedEvent;

    public bool AdsEnabled { get; set; } = true;

    public bool Init(string userId, bool userConsent, string? moPubKey, string? ironSourceKey)
    {
        // The keys are replaced only as a pair; if either is missing, both current ones stay.
        // Reclaim relies on this when it passes null.
        if (!string.IsNullOrEmpty(moPubKey) && !string.IsNullOrEmpty(ironSourceKey))
            (_moPubAdUnit, _ironSourceAppKey) = (moPubKey, ironSourceKey);

        // The listeners go in before the networks are set up, so notices raised during the setup
        // already arrive here.
        Configurator.SetListener(this);
        RewardedVideos.SetListener(this);
        Interstitials.SetListener(this);
        Configurator.SetLoggingEnabled(true);
        Configurator.SetUserConsentGDPR(userConsent);
        Configurator.SetUserId(_userId = userId);
        // If the interstitials fail to set up, the videos are not attempted and the result is
        // false.
        return SetUpInterstitials() && SetUpVideos();
    }

    /// <summary>
    /// Takes the library back from the ads screen, which leaves it with its own listener, user and consent.
    /// </summary>
    public void Reclaim() => Init(_userId, GDPRFlow.IsConsentGiven(), null, null);

    /// <summary>
    /// Only the interstitial placement is rebuilt after the consent is passed on; the video
    /// placement is kept.
    /// </summary>
    public void UpdateGdprConsent()
    {
        Configurator.SetUserConsentGDPR(GDPRFlow.IsConsentGiven());
        SetUpInterstitials();
    }

    /// <summary>
    /// A video that is already loaded raises the event again, so someone who subscribed after the
    /// load still hears of it.
    /// </summary>
    public void PreloadVideo()
    {
        _ironSourceVideoReady = _ironSourcePlacement?.IsReady() == true;
        if (_ironSourceVideoReady)
            VideoLoadedEvent?.Invoke();
        else
            _ironSourcePlacement?.Preload();
    }

    public void PreloadInterstitial()
    {
        _moPubInterstitialReady = _moPubPlacement?.IsReady() == true;
        if (!_moPubInterstitialReady)
            _moPubPlacement?.Preload();
    }

    public void ShowRewardedVideoAsync()
    {
        if (AdsEnabled)
            _ironSourcePlacement?.ShowAsync();
        else
            RewardWithoutVideo();
    }

    /// <summary>
    /// The check includes readiness, so ShowAsync shows at once here and does not take its
    /// load-first path. It is also false for a null placement, which the "!" relies on.
    /// </summary>
    public void ShowInterstitialAdAsync()
    {
        if (CanShowInterstitials())
            _moPubPlacement!.ShowAsync();
        else
            OnInterstitialFinished();
    }

    public void ShowRewardedVideo()
    {
        if (!AdsEnabled)
            RewardWithoutVideo();
        else if (_ironSourceVideoReady)
        {
            // Lowered before the show, so a second call does nothing until another load or preload
            // check raises it.
            _ironSourceVideoReady = false;
            _ironSourcePlacement?.Show();
        }
    }

    public void ShowInterstitialAd()
    {
        if (!_moPubInterstitialReady || !CanShowInterstitials())
        {
            OnInterstitialFinished();
            return;
        }
        _moPubInterstitialReady = false;
        _moPubPlacement!.Show();
    }

    /// <summary>
    /// Either age or use lifts the newcomer's grace: a player who began 5 hours ago passes with 3
    /// sessions but not with 2, and after 24 hours the session count no longer matters.
    /// </summary>
    public bool CanShowInterstitials() =>
        AdsEnabled
        && (HasNoAdsTimePassedSinceFirstPlay() || HasStartedMinimumRequiredSessions())
        && HasSufficientTimePassedSinceLastInterstitialOrVideoAd()
        && _moPubPlacement?.IsReady() == true;

    public bool HasNoAdsTimePassedSinceFirstPlay() =>
        (Clock.Now - User.FirstPlay).TotalHours >= HOURS_WITH_NO_ADS_AFTER_FIRST_PLAY;

    public bool HasStartedMinimumRequiredSessions() => User.ReadStartupCounter() >= MINIMUM_REQUIRED_SESSIONS;

    public bool HasSufficientTimePassedSinceLastInterstitialOrVideoAd() =>
        (Clock.Now - _lastInterstitialOrVideoAd).TotalSeconds >= SECONDS_BETWEEN_INTERSTITIALS_OR_VIDEO_ADS;

    public bool HasNoAdsTimePassedSinceFirstDailySession() =>
        (Clock.Now - User.FirstDailySession).TotalSeconds >= SECONDS_WITH_NO_ADS_AFTER_FIRST_DAILY_SESSION;

    /// <summary>
    /// Removes the handlers of all subscribers, not only those of the caller.
    /// </summary>
    public void ClearAllSubscriptions()
    {
        VideoRewardedEvent = null;
        VideoDismissedEvent = VideoLoadedEvent = InterstitialFinishedEvent = null;
    }

    bool SetUpInterstitials()
    {
        if (!Configurator.SetupMoPub(_moPubAdUnit))
        {
            EngineLog.Info(AdNotices.MoPubFailed);
            return false;
        }
        // The old placement is given up only once the setup has succeeded; after a failure it
        // stays in use.
        _moPubPlacement?.Dispose();
        _moPubPlacement = Interstitials.CreateMoPubPlacement(_moPubAdUnit);
        return true;
    }

    bool SetUpVideos()
    {
        if (!Configurator.SetupIronSource(_ironSourceAppKey, null, null))
        {
            EngineLog.Info(AdNotices.IronSourceFailed);
            return false;
        }
        _ironSourcePlacement?.Dispose();
        _ironSourcePlacement = RewardedVideos.CreateIronSourcePlacement(VideoPlacementName);
        return true;
    }

    /// <summary>
    /// The reward comes before the dismissal, so a dismissal handler already sees the reward as
    /// given. The currency is empty and the amount 0.
    /// </summary>
    void RewardWithoutVideo()
    {
        VideoRewardedEvent?.Invoke("", 0);
        OnVideoDismissed();
    }

    void OnVideoDismissed()
    {
        // The time is stamped before the event, so a handler that asks for an interstitial is
        // already held to the new pause.
        _lastInterstitialOrVideoAd = Clock.Now;
        VideoDismissedEvent?.Invoke();
    }

    void OnInterstitialFinished()
    {
        _lastInterstitialOrVideoAd = Clock.Now;
        InterstitialFinishedEvent?.Invoke();
    }
}
