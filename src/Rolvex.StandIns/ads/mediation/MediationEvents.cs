/*
 * Turns the outcomes of the mediation ad supply into static events that carry an ad unit. Each
 * fetch method hands Supply.Fetch one callback for a filled request and one for no fill. The two
 * show methods build the AdShow whose callbacks MediationSdk passes to Supply.Play. The events are
 * read only when a callback runs, so a handler added after the request still hears its result.
 */
namespace Rolvex.StandIns;

/// <summary>The mediation SDK's events. Each carries its ad unit first.</summary>
public static class MediationEvents
{
    public static event Action<string>? Started;
    public static event Action<string>? InterstitialFetched,
        InterstitialLapsed,
        InterstitialOpened,
        InterstitialTapped,
        InterstitialClosed;
    public static event Action<string>? VideoFetched,
        VideoLapsed,
        VideoOpened,
        VideoTapped,
        VideoClosed;
    public static event Action<string, string>? InterstitialMissing,
        VideoMissing,
        VideoBroken,
        BannerMissing;
    public static event Action<string, string, float>? VideoEarned;
    public static event Action<string, float>? BannerFetched;
    public static event Action<string>? BannerTapped;

    static AdSupply Supply => MediationSdk.Supply;

    /// <summary>What was fetched for this unit is too old to show.</summary>
    public static void Expire(string unit) => (InterstitialLapsed + VideoLapsed)?.Invoke(unit);

    internal static void AnnounceStart(string unit) => Started?.Invoke(unit);

    internal static void FetchInterstitial(string unit) =>
        Supply.Fetch(() => InterstitialFetched?.Invoke(unit), () => InterstitialMissing?.Invoke(unit, AdSupply.NoFill));

    internal static void FetchVideo(string unit) =>
        Supply.Fetch(() => VideoFetched?.Invoke(unit), () => VideoMissing?.Invoke(unit, AdSupply.NoFill));

    internal static void FetchBanner(string unit, float height, Action<Action> show) =>
        Supply.Fetch(
            () =>
            {
                // The banner is put up before BannerFetched is raised, so a handler of that event
                // can already hide or discard it by its unit.
                show(() => BannerTapped?.Invoke(unit));
                BannerFetched?.Invoke(unit, height);
            },
            () => BannerMissing?.Invoke(unit, AdSupply.NoFill)
        );

    // An interstitial has no event for a failed show: it closes without having opened.
    internal static AdShow InterstitialShow(string unit) =>
        new(
            Opened: () => InterstitialOpened?.Invoke(unit),
            Broken: () => InterstitialClosed?.Invoke(unit),
            Closed: () => InterstitialClosed?.Invoke(unit),
            Tapped: () => InterstitialTapped?.Invoke(unit)
        );

    /// <summary>
    /// Unlike an interstitial, a video reports a failed show through its own event, with the error
    /// text. The reward is read when it is earned, not when this object is built.
    /// </summary>
    internal static AdShow VideoShow(string unit) =>
        new(
            Opened: () => VideoOpened?.Invoke(unit),
            Broken: () => VideoBroken?.Invoke(unit, AdSupply.PlaybackError),
            Closed: () => VideoClosed?.Invoke(unit),
            Tapped: () => VideoTapped?.Invoke(unit),
            Earned: () => VideoEarned?.Invoke(unit, AdSupply.Currency, (float)Supply.Reward)
        );
}
