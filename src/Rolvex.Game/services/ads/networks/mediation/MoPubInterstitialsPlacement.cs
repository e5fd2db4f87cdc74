/*
 * Sends fetch and play requests for one ad unit to the SDK and turns the SDK's events into
 * placement callbacks. The constructor registers a nested listener and Dispose removes it. Both
 * requests return true once issued, so whether an ad was loaded or shown is learned from the
 * listener, which ignores events for other ad units.
 */
namespace Tq.Ads;

/// <summary>An interstitial of the mediation SDK.</summary>
sealed class MoPubInterstitialsPlacement : MoPubPlacement
{
    readonly MoPubInterstitialsListener _mopubListener;
    string mopubKeywords = "";

    public MoPubInterstitialsPlacement(string adUnitId)
        : base(AdFormat.Interstitials, adUnitId, "PrepareInterstitials")
    {
        _mopubListener = new(this);
        _mopubListener.Register();
    }

    /// <summary>Becomes the keywords of the next request, and is not kept.</summary>
    public override Dictionary<string, string>? CustomParams
    {
        // Entries age=30 and level=5 become age:30,level:5. Null or an empty dictionary gives an
        // empty string, which clears earlier keywords.
        set => mopubKeywords = string.Join(",", (value ?? []).Select(entry => $"{entry.Key}:{entry.Value}"));
    }

    public override void Dispose()
    {
        // Goes first, so that no SDK event reaches the placement once the base class has disposed
        // of it.
        _mopubListener.Deregister();
        base.Dispose();
    }

    protected override bool PreloadImpl() => Request("FetchInterstitial", mopubKeywords, "");

    protected override bool ShowImpl() => Request("PlayInterstitial");

    sealed class MoPubInterstitialsListener(MoPubInterstitialsPlacement owner) : SdkListener(mopubClassName, Handlers)
    {
        /// <summary>
        /// Pairs an SDK event with a method of this listener, which is found by name, so the
        /// methods must stay public.
        /// </summary>
        static readonly (string, string)[] Handlers =
        [
            ("InterstitialFetched", nameof(onInterstitialLoaded)),
            ("InterstitialMissing", nameof(onInterstitialFailed)),
            ("InterstitialOpened", nameof(onInterstitialShown)),
            ("InterstitialClosed", nameof(onInterstitialDismissed)),
            ("InterstitialTapped", nameof(onInterstitialClicked)),
            ("InterstitialLapsed", nameof(onInterstitialExpired)),
        ];

        public void onInterstitialLoaded(string adUnitId)
        {
            TQAdsDebug.Log("MoPub onInterstitialLoaded");
            owner.For(adUnitId)?.OnPlacementLoaded(UNKNOWN, true, "");
        }

        public void onInterstitialFailed(string adUnitId, string error)
        {
            TQAdsDebug.Log("MoPub onInterstitialFailed: " + error);
            owner.For(adUnitId)?.OnPlacementLoaded(UNKNOWN, false, error);
        }

        public void onInterstitialExpired(string adUnitId)
        {
            TQAdsDebug.Log("MoPub onInterstitialExpired");
            // An expired ad is reported as a failed load, even though a successful load may have
            // been reported before it.
            owner.For(adUnitId)?.OnPlacementLoaded(UNKNOWN, false, Expired);
        }

        public void onInterstitialShown(string adUnitId) => owner.For(adUnitId)?.OnPlacementShown(UNKNOWN, true, "");

        public void onInterstitialDismissed(string adUnitId) => owner.For(adUnitId)?.OnPlacementDismissed(UNKNOWN);

        public void onInterstitialClicked(string adUnitId) => owner.For(adUnitId)?.OnPlacementClicked(UNKNOWN);
    }
}
