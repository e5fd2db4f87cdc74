namespace Tq.Ads;

/// <summary>Hears what happens to offer walls. Each notice is ignored unless implemented.</summary>
public interface OfferWallsListener
{
    void OnOfferWallLoaded(Placement placement, string providerName, bool success) { }
    void OnOfferWallShown(Placement placement, string providerName, bool success) { }
    void OnOfferWallDismissed(Placement placement, string providerName) { }
    void OnOfferWallRewarded(Placement placement, string providerName, string currency, int amount) { }
}
