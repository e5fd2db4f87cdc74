namespace Tq.Ads;

/// <summary>Hears what happens to interstitials. Each notice is ignored unless implemented.</summary>
public interface InterstitialsListener
{
    void OnInterstitialLoaded(Placement placement, string providerName, bool success) { }
    void OnInterstitialShown(Placement placement, string providerName, bool success) { }
    void OnInterstitialDismissed(Placement placement, string providerName) { }
    void OnInterstitialClicked(Placement placement, string providerName) { }
}
