namespace Tq.Ads;

/// <summary>Hears when each SDK has started. Each notice is ignored unless implemented.</summary>
public interface ConfiguratorListener
{
    void OnAdMobInitialized() { }
    void OnMoPubInitialized() { }
    void OnIronSourceInitializedForInterstitials() { }
    void OnIronSourceInitialized() { }
    void OnTapJoyInitialized(bool success) { }
}
