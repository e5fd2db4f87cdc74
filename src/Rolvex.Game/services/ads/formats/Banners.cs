/*
 * Builds banner placements and keeps one shared listener, which a do-nothing stub replaces when
 * null is set.
 */
namespace Tq.Ads;

/// <summary>Makes banner placements and holds their listener.</summary>
public static class Banners
{
    internal static BannersListener Listener { get; private set; } = new StubListener();

    public static void SetListener(BannersListener? listener) => Listener = listener ?? new StubListener();

    public static Placement CreateMoPubPlacement(string adUnitId, BannerPosition position) =>
        new MoPubBannersPlacement(adUnitId, position);

    /// <summary>
    /// Does nothing for null or a placement of another class, since the cast then yields null.
    /// </summary>
    public static void DestroyBanner(Placement? placement) => (placement as MoPubBannersPlacement)?.DestroyBanner();

    sealed class StubListener : BannersListener;
}
