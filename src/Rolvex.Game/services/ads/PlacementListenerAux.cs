/*
 * Forwards what a placement has accepted to two receivers in turn. The report goes first because a
 * listener may act at once: one that preloads on a dismissal would otherwise have its new load
 * reported before the dismissal. The placement's format then selects the listener, which is looked
 * up at each call, so a listener replaced in the meantime gets the next event. A format with no
 * matching handler is still reported.
 */
namespace Tq.Ads;

/// <summary>
/// Reports each placement event to the funnel, then hands it to the listener of the placement's format.
/// </summary>
static class PlacementListenerAux
{
    public static void OnPlacementLoaded(Placement placement, string network, bool success, string message)
    {
        // The failure report carries the message but not the network, while the listener gets the
        // network and the flag but not the message.
        if (success)
            EventReport.LoadSuccess(placement, network);
        else
            EventReport.LoadFailure(placement, message);

        // The switch only picks the method; the call follows below, and an unknown format gives
        // null and is skipped.
        Action<Placement, string, bool>? listener = placement.AdFormat switch
        {
            AdFormat.Banners => Banners.Listener.OnBannerLoaded,
            AdFormat.Interstitials => Interstitials.Listener.OnInterstitialLoaded,
            AdFormat.OfferWalls => OfferWalls.Listener.OnOfferWallLoaded,
            AdFormat.RewardedVideos => RewardedVideos.Listener.OnRewardedVideoLoaded,
            _ => null,
        };
        listener?.Invoke(placement, network, success);
    }

    public static void OnPlacementShown(Placement placement, string network, bool success, string message)
    {
        // Unlike a failed load, a failed show is reported with both the network and the message.
        if (success)
            EventReport.Show(placement, network);
        else
            EventReport.ShowFailure(placement, network, message);

        Action<Placement, string, bool>? listener = placement.AdFormat switch
        {
            AdFormat.Banners => Banners.Listener.OnBannerShown,
            AdFormat.Interstitials => Interstitials.Listener.OnInterstitialShown,
            AdFormat.OfferWalls => OfferWalls.Listener.OnOfferWallShown,
            AdFormat.RewardedVideos => RewardedVideos.Listener.OnRewardedVideoShown,
            _ => null,
        };
        listener?.Invoke(placement, network, success);
    }

    public static void OnPlacementDismissed(Placement placement, string network)
    {
        EventReport.Dismiss(placement, network);
        Action<Placement, string>? listener = placement.AdFormat switch
        {
            AdFormat.Banners => Banners.Listener.OnBannerDismissed,
            AdFormat.Interstitials => Interstitials.Listener.OnInterstitialDismissed,
            AdFormat.OfferWalls => OfferWalls.Listener.OnOfferWallDismissed,
            AdFormat.RewardedVideos => RewardedVideos.Listener.OnRewardedVideoDismissed,
            _ => null,
        };
        listener?.Invoke(placement, network);
    }

    public static void OnPlacementClicked(Placement placement, string network)
    {
        EventReport.Click(placement, network);
        // Offer walls have no click handler, so their clicks end with the report.
        Action<Placement, string>? listener = placement.AdFormat switch
        {
            AdFormat.Banners => Banners.Listener.OnBannerClicked,
            AdFormat.Interstitials => Interstitials.Listener.OnInterstitialClicked,
            AdFormat.RewardedVideos => RewardedVideos.Listener.OnRewardedVideoClicked,
            _ => null,
        };
        listener?.Invoke(placement, network);
    }

    public static void OnPlacementRewarded(Placement placement, string network, string currency, int amount)
    {
        EventReport.Reward(placement, network, currency, amount);
        // Only offer walls and rewarded videos pass rewards on; for a banner or an interstitial
        // the event stops at the report.
        if (placement.AdFormat == AdFormat.OfferWalls)
            OfferWalls.Listener.OnOfferWallRewarded(placement, network, currency, amount);
        else if (placement.AdFormat == AdFormat.RewardedVideos)
            RewardedVideos.Listener.OnRewardedVideoRewarded(placement, network, currency, amount);
    }
}
