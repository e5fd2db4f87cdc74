/*
 * Publishes the video SDK's results as static events, which VideoSdk triggers through the internal
 * methods here. Stock changes and interstitial fetches are reported directly, while the show
 * methods build the callbacks that the supply runs during playback. Since the events are static,
 * their handlers do not depend on any one component instance.
 */
namespace Rolvex.StandIns;

/// <summary>
/// The rewarded-video SDK's events, which name no placement. Its object lives for the rest of the run.
/// </summary>
public sealed class VideoEvents : Component
{
    public static event Action<bool>? StockChanged;
    public static event Action? VideoOpened,
        VideoBegan,
        VideoFinished,
        VideoClosed;
    public static event Action? InterstitialFetched,
        InterstitialOpened,
        InterstitialPlayed,
        InterstitialTapped,
        InterstitialClosed;
    public static event Action<string>? VideoBroken,
        InterstitialMissing,
        InterstitialBroken;
    public static event Action<VideoSdk.Prize>? VideoEarned,
        VideoTapped;

    protected override void OnCreate() => Object.KeepAcrossScenes();

    internal static void AnnounceStock(bool available) => StockChanged?.Invoke(available);

    internal static void FetchInterstitial() =>
        VideoSdk.Supply.Fetch(() => InterstitialFetched?.Invoke(), () => InterstitialMissing?.Invoke(AdSupply.NoFill));

    /// <summary>
    /// Opening raises two events in order, Opened and then Played. Adding the delegates also covers
    /// missing handlers: the sum is null only if both are.
    /// </summary>
    internal static AdShow InterstitialShow() =>
        new(
            Opened: () => (InterstitialOpened + InterstitialPlayed)?.Invoke(),
            Broken: () => InterstitialBroken?.Invoke(AdSupply.PlaybackError),
            Closed: () => InterstitialClosed?.Invoke(),
            Tapped: () => InterstitialTapped?.Invoke()
        );

    /// <summary>
    /// The caller fixes the prize beforehand, so a tap and the reward report the same object.
    /// Closing raises VideoFinished before VideoClosed.
    /// </summary>
    internal static AdShow VideoShow(VideoSdk.Prize prize) =>
        new(
            Opened: () => (VideoOpened + VideoBegan)?.Invoke(),
            Broken: () => VideoBroken?.Invoke(AdSupply.PlaybackError),
            Closed: () => (VideoFinished + VideoClosed)?.Invoke(),
            Tapped: () => VideoTapped?.Invoke(prize),
            Earned: () => VideoEarned?.Invoke(prize)
        );
}
