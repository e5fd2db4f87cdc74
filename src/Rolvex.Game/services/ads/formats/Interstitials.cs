/*
 * Builds interstitial placements for three networks and keeps one listener for them, with a stub
 * standing in when null is set.
 */
namespace Tq.Ads;

/// <summary>Makes interstitial placements and holds their listener.</summary>
public static class Interstitials
{
    internal static InterstitialsListener Listener { get; private set; } = new StubListener();

    public static void SetListener(InterstitialsListener? listener) => Listener = listener ?? new StubListener();

    public static Placement CreateAdMobPlacement(string adUnitId) => new AdMobInterstitialsPlacement(adUnitId);

    public static Placement CreateMoPubPlacement(string adUnitId) => new MoPubInterstitialsPlacement(adUnitId);

    public static Placement CreateIronSourcePlacement(string placementName) =>
        new IronSourceInterstitialsPlacement(placementName);

    /// <summary>
    /// Needs no body, because the interface gives each notice an empty default.
    /// </summary>
    sealed class StubListener : InterstitialsListener;
}
