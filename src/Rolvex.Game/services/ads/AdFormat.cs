namespace Tq.Ads;

/// <summary>The kinds of advertisement.</summary>
public enum AdFormat
{
    Banners,
    Interstitials,
    OfferWalls,
    RewardedVideos,
}
