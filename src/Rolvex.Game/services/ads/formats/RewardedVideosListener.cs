namespace Tq.Ads;

/// <summary>Hears what happens to rewarded videos. Each notice is ignored unless implemented.</summary>
public interface RewardedVideosListener
{
    void OnRewardedVideoLoaded(Placement placement, string providerName, bool success) { }
    void OnRewardedVideoShown(Placement placement, string providerName, bool success) { }
    void OnRewardedVideoDismissed(Placement placement, string providerName) { }
    void OnRewardedVideoClicked(Placement placement, string providerName) { }
    void OnRewardedVideoRewarded(Placement placement, string providerName, string currency, int amount) { }
}
