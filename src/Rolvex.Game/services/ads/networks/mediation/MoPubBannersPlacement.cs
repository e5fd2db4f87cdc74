/*
 * Shows a banner through ShowAsync, which sets the state to Loading and sends one SDK request;
 * Preload and Show are refused. SDK events reach the nested listener, which drops those for other
 * ad units and passes the rest to the placement's callbacks. No SDK event is bound for hiding, so
 * HideBanner calls the dismissal handler itself.
 */
using Rolvex;

namespace Tq.Ads;

/// <summary>A banner of the mediation SDK, which shows as soon as it has loaded.</summary>
sealed class MoPubBannersPlacement : MoPubPlacement
{
    readonly MoPubBannersListener _mopubListener;
    readonly BannerPosition bannerPosition;

    public MoPubBannersPlacement(string adUnitId, BannerPosition position)
        : base(AdFormat.Banners, adUnitId, "PrepareBanners")
    {
        bannerPosition = position;
        _mopubListener = new(this);
        _mopubListener.Register();
    }

    public void DestroyBanner()
    {
        HideBanner();
        Request("DiscardBanner");
    }

    public override void Dispose()
    {
        // Detaches from the SDK's events first. The dismissal is still delivered, since HideBanner
        // calls the listener directly.
        _mopubListener.Deregister();
        DestroyBanner();
        base.Dispose();
    }

    protected override bool PreloadImpl() => Refuse(nameof(Preload));

    protected override bool ShowImpl() => Refuse(nameof(Show));

    protected override bool ShowAsyncImpl(Func<bool>? predicate)
    {
        State = PlacementState.Loading;
        // Request returns true whatever the SDK does, so the outcome has to come through the
        // listener.
        return Request("FetchBanner", getMoPubAdPosition(bannerPosition), Member(SdkNames.BannerSize, "UpTo320By50"));
    }

    static bool Refuse(string action)
    {
        Log.Error(action + " is not available for MoPub Banners, please use ShowAsync instead");
        return false;
    }

    /// <summary>
    /// Relies on BannerPosition names matching field names of the SDK's enumeration; an unmatched
    /// name gives null.
    /// </summary>
    static object? getMoPubAdPosition(BannerPosition position) => Member(SdkNames.BannerPlace, position.ToString());

    /// <summary>
    /// Enumeration members are static fields, hence the null instance in GetValue.
    /// </summary>
    static object? Member(string enumeration, string name) =>
        Reflection.FindType(enumeration)?.GetField(name)?.GetValue(null);

    void HideBanner()
    {
        Request("SetBannerVisible", false);
        _mopubListener.OnBannerDismissed(MediatorKey);
    }

    sealed class MoPubBannersListener(MoPubBannersPlacement owner) : SdkListener(mopubClassName, Handlers)
    {
        static readonly (string, string)[] Handlers =
        [
            ("BannerFetched", nameof(OnBannerLoaded)),
            ("BannerMissing", nameof(OnBannerFailed)),
            ("BannerTapped", nameof(OnBannerClicked)),
        ];

        public void OnBannerLoaded(string adUnitId, float height)
        {
            // Loading is reported before showing, because the banner appears without a show event
            // of its own.
            owner.For(adUnitId)?.OnPlacementLoaded(UNKNOWN, true, "");
            OnBannerShown(adUnitId);
        }

        public void OnBannerFailed(string adUnitId, string error)
        {
            TQAdsDebug.Log("MoPub OnBannerFailed: " + error);
            owner.For(adUnitId)?.OnPlacementLoaded(UNKNOWN, false, error);
        }

        public void OnBannerShown(string adUnitId) => owner.For(adUnitId)?.OnPlacementShown(UNKNOWN, true, "");

        public void OnBannerClicked(string adUnitId) => owner.For(adUnitId)?.OnPlacementClicked(UNKNOWN);

        public void OnBannerDismissed(string adUnitId) => owner.For(adUnitId)?.OnPlacementDismissed(UNKNOWN);
    }
}
