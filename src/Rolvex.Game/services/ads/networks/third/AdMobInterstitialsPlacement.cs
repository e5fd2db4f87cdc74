/*
 * Plays an interstitial held as an untyped ad object, whose methods are called by name. Showing is
 * refused unless an ad exists and has loaded.
 */
using Rolvex;

namespace Tq.Ads;

/// <summary>An interstitial of the third network.</summary>
sealed class AdMobInterstitialsPlacement : AdMobPlacement
{
    const string ADMOB_INTERSTITIAL_CLASS_NAME = SdkNames.ThirdInterstitial;

    static readonly Wording Texts = new(
        "interstitial",
        "Trying to load AdMob interstitial but it wasn't created yet!",
        "Failed to create Interstitial Ad instance!"
    );

    readonly AdMobInterstitialsListener adMobInterstitialsListener;

    public AdMobInterstitialsPlacement(string adUnitId)
        : base(AdFormat.Interstitials, adUnitId, ADMOB_INTERSTITIAL_CLASS_NAME, Texts)
    {
        adMobInterstitialsListener = new(this);
        // Runs after the listener is assigned, so that Listener isn't null while the ad is
        // created.
        CreateFirstAd();
    }

    public object? InterstitialAd => Ad;

    protected override AdMobListener Listener => adMobInterstitialsListener;

    public override void Dispose()
    {
        // Taken before the base class disposes, so that Discard doesn't depend on what Ad holds
        // afterwards.
        object? ad = InterstitialAd;
        base.Dispose();
        if (ad is not null)
            Call(ad, "Discard");
    }

    protected override bool ShowImpl()
    {
        if (InterstitialAd is not { } ad)
            return Refuse("Tryed to call Shown on a Placement that is null.");
        if (!IsAdLoaded)
            return Refuse("Trying to display AdMob interstitial that isn't loaded yet.");

        // True means the play call was handed to the dispatcher; the listener reports the opening
        // itself.
        MainThreadDispatcher.Invoke(() => Call(ad, "Play"), runImmediately: true);
        return true;
    }
}
