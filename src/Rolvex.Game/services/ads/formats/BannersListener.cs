namespace Tq.Ads;

/// <summary>Hears what happens to banners. Each notice is ignored unless implemented.</summary>
public interface BannersListener
{
    void OnBannerLoaded(Placement placement, string providerName, bool success) { }
    void OnBannerShown(Placement placement, string providerName, bool success) { }
    void OnBannerDismissed(Placement placement, string providerName) { }
    void OnBannerClicked(Placement placement, string providerName) { }
}
