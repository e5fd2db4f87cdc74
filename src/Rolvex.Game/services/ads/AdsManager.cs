/*
 * Accepts the ad calls without acting on them; Init reports success whatever it is given.
 */
namespace Rolvex;

// INTERIM
public sealed class AdsManager
{
    public bool Init(string userId, bool consent, string? moPubKey, string? ironSourceKey) => true;

    public void UpdateGdprConsent() { }

    public void PreloadVideo() { }

    public void PreloadInterstitial() { }
}
