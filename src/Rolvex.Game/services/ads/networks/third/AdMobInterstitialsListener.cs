/*
 * Adds the tap event to the shared ad events and logs why a load failed.
 */
namespace Tq.Ads;

/// <summary>The events that only the third network's interstitials have.</summary>
sealed class AdMobInterstitialsListener(AdMobPlacement owner)
    : AdMobListener(owner, "Interstitial", [("Tapped", nameof(onAdLeavingApplication))])
{
    public void onAdLeavingApplication(object? sender, EventArgs args) => Relay(sender, Owner.OnPlacementClicked);

    protected override void LogLoadFailure(EventArgs args)
    {
        TQAdsDebug.Log("Failed to load AdMob interstitial");
        // Read gives null for arguments of another type, so a reason is logged only when there is
        // one as text.
        if (Read(args, SdkNames.ThirdLoadFailure, "Reason") is string reason)
            TQAdsDebug.Log(reason);
    }
}
