/*
 * Builds rewarded-video placements for three networks and keeps one listener shared by them.
 */
namespace Tq.Ads;

/// <summary>Makes rewarded-video placements and holds their listener.</summary>
public static class RewardedVideos
{
    internal static RewardedVideosListener Listener { get; private set; } = new StubListener();

    /// <summary>
    /// Null removes the current listener by putting a stub in its place, so callers can notify
    /// without a null check.
    /// </summary>
    public static void SetListener(RewardedVideosListener? listener) => Listener = listener ?? new StubListener();

    public static Placement CreateAdMobPlacement(string adUnitId) => new AdMobRewardedVideosPlacement(adUnitId);

    public static Placement CreateMoPubPlacement(string adUnitId) => new MoPubRewardedVideosPlacement(adUnitId);

    public static Placement CreateIronSourcePlacement(string placementName) =>
        new IronSourceRewardedVideosPlacement(placementName);

    sealed class StubListener : RewardedVideosListener;
}
