using Rolvex.StandIns;
using Tq.Ads;

namespace Rolvex.Tests;

/// <summary>
/// The advertising library over its stand-in SDKs, without the game, with every notice and funnel step recorded.
/// </summary>
public abstract class AdLibrary
    : IDisposable,
        ConfiguratorListener,
        RewardedVideosListener,
        InterstitialsListener,
        BannersListener
{
    /// <summary>
    /// The listeners and the subscriber are in place before a test sets up any SDK, so notices of
    /// the setup itself are caught too.
    /// </summary>
    protected AdLibrary()
    {
        CoreLibrary.Start();
        MediationSdk.Supply.FetchSeconds = 0.1f;
        Configurator.SetListener(this);
        RewardedVideos.SetListener(this);
        Interstitials.SetListener(this);
        Banners.SetListener(this);
        Configurator.SetLoggingEnabled(true);
        Configurator.SetUserId("user");
        EventDispatcher.GlobalInstance.AddSubscriber(
            "analytics_event",
            (_, arguments) => Funnel.Add((Dictionary<string, object?>)arguments[0]!)
        );
    }

    /// <summary>
    /// Property initialisers run before the constructor's body, so the host exists when
    /// CoreLibrary.Start is called, and the lists before the first callback.
    /// </summary>
    protected HeadlessHost Host { get; } = new();
    protected List<string> Notices { get; } = [];
    protected List<Dictionary<string, object?>> Funnel { get; } = [];

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    public void OnMoPubInitialized() => Notices.Add("mediation");

    public void OnAdMobInitialized() => Notices.Add("third");

    public void OnIronSourceInitializedForInterstitials() => Notices.Add("video network");

    public void OnRewardedVideoLoaded(Placement placement, string providerName, bool success) =>
        Notices.Add($"loaded {success}");

    public void OnRewardedVideoShown(Placement placement, string providerName, bool success) =>
        Notices.Add($"shown {success}");

    public void OnRewardedVideoDismissed(Placement placement, string providerName) => Notices.Add("dismissed");

    public void OnRewardedVideoClicked(Placement placement, string providerName) => Notices.Add("clicked");

    public void OnRewardedVideoRewarded(Placement placement, string providerName, string currency, int amount) =>
        Notices.Add($"{currency} {amount}");

    public void OnInterstitialLoaded(Placement placement, string providerName, bool success) =>
        Notices.Add($"loaded {success}");

    public void OnInterstitialShown(Placement placement, string providerName, bool success) =>
        Notices.Add($"shown {success}");

    public void OnInterstitialDismissed(Placement placement, string providerName) => Notices.Add("dismissed");

    public void OnInterstitialClicked(Placement placement, string providerName) => Notices.Add("clicked");

    public void OnBannerShown(Placement placement, string providerName, bool success) =>
        Notices.Add($"shown {success}");

    public void OnBannerDismissed(Placement placement, string providerName) => Notices.Add("dismissed");

    /// <summary>One member of every funnel step so far.</summary>
    protected List<string?> Reported(string key) =>
        Funnel.ConvertAll(report => ((Dictionary<string, object?>)report["payload"]!).GetValueOrDefault(key) as string);

    /// <summary>
    /// Starts all three SDKs. The host has to run because the mediation SDK finishes starting only
    /// as time passes; the notices of the start are then dropped, so that a test compares only what
    /// its own ads cause.
    /// </summary>
    protected void StartSdks()
    {
        Configurator.SetupMoPub("unit");
        Configurator.SetupIronSource("key", null, null);
        Configurator.SetupAdMob("key", null);
        Host.RunSeconds(1);
        Notices.Clear();
    }

    /// <summary>
    /// Searches the whole log so far, with case, so a line from an earlier step counts as well.
    /// </summary>
    protected bool Logged(string text) => Host.Log.Any(line => line.ToString().Contains(text));
}
