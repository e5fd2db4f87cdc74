/*
 * Fetches and plays a rewarded video through the SDK and turns the SDK's events into placement
 * callbacks. The placement is itself the target of the bindings, so its handlers are public and
 * found by the names in Handlers. Events for other ad units are dropped by For.
 */
namespace Tq.Ads;

/// <summary>A rewarded video of the mediation SDK. It listens for as long as it lives.</summary>
sealed class MoPubRewardedVideosPlacement : MoPubPlacement
{
    const int NoCoordinate = 99999;

    static readonly (string, string)[] Handlers =
    [
        ("VideoFetched", nameof(onRewardedVideoLoaded)),
        ("VideoMissing", nameof(onRewardedVideoFailed)),
        ("VideoLapsed", nameof(onRewardedVideoExpired)),
        ("VideoOpened", nameof(onRewardedVideoShown)),
        ("VideoBroken", nameof(onRewardedVideoFailedToPlay)),
        ("VideoEarned", nameof(onRewardedVideoReceivedReward)),
        ("VideoClosed", nameof(onRewardedVideoClosed)),
        ("VideoTapped", nameof(onRewardedVideoLeavingApplication)),
    ];

    public MoPubRewardedVideosPlacement(string adUnitId)
        : base(AdFormat.RewardedVideos, adUnitId, "PrepareVideos") =>
        new SdkListener(mopubClassName, Handlers, this).Register();

    public void onRewardedVideoLoaded(string adUnitId) => For(adUnitId)?.OnPlacementLoaded(UNKNOWN, true, "");

    public void onRewardedVideoFailed(string adUnitId, string error) =>
        For(adUnitId)?.OnPlacementLoaded(UNKNOWN, false, error);

    /// <summary>
    /// Expiry takes the path of a failed load, with the fixed expiry text as its error.
    /// </summary>
    public void onRewardedVideoExpired(string adUnitId) => onRewardedVideoFailed(adUnitId, Expired);

    public void onRewardedVideoShown(string adUnitId) => For(adUnitId)?.OnPlacementShown(UNKNOWN, true, "");

    /// <summary>
    /// A failure to play is reported as a show without success, not as a failed load.
    /// </summary>
    public void onRewardedVideoFailedToPlay(string adUnitId, string error) =>
        For(adUnitId)?.OnPlacementShown(UNKNOWN, false, error);

    /// <summary>
    /// The cast drops the fraction, so an amount of 2.9 is passed on as 2.
    /// </summary>
    public void onRewardedVideoReceivedReward(string adUnitId, string currency, float amount) =>
        For(adUnitId)?.OnPlacementRewarded(UNKNOWN, currency, (int)amount);

    public void onRewardedVideoClosed(string adUnitId) => For(adUnitId)?.OnPlacementDismissed(UNKNOWN);

    public void onRewardedVideoLeavingApplication(string adUnitId) => For(adUnitId)?.OnPlacementClicked(UNKNOWN);

    protected override bool PreloadImpl()
    {
        // The setting type is known only at run time, so an empty list of it is made by
        // reflection; null is sent if the type isn't found.
        object? noSettings = Reflection.FindType(SdkNames.MediationSetting) is { } setting
            ? Activator.CreateInstance(typeof(List<>).MakeGenericType(setting))
            : null;
        return Request("FetchVideo", noSettings, "", "", NoCoordinate, NoCoordinate, Configurator.GetUserId());
    }

    /// <summary>
    /// Sends the first custom value and ignores its key; without any, an empty string goes out.
    /// </summary>
    protected override bool ShowImpl() => Request("PlayVideo", CustomParams?.Values.FirstOrDefault() ?? "");
}
