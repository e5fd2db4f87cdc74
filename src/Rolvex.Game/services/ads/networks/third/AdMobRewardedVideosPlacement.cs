/*
 * Loads and plays rewarded videos through an ad object whose methods are called by name. The base
 * class makes a new ad for each preload and calls AddExtras while it builds the request. ShowImpl
 * checks the current ad and hands it to Play, which attaches the user's details before it starts
 * the video.
 */
using Rolvex;

namespace Tq.Ads;

/// <summary>A rewarded video of the third network.</summary>
sealed class AdMobRewardedVideosPlacement : AdMobPlacement
{
    const string ADMOB_REWARDED_VIDEO_CLASS_NAME = SdkNames.ThirdVideo;

    static readonly Wording Texts = new(
        "rewarded video",
        "Trying to load AdMob Rewarded Video but it hasn't been created yet!",
        "Failed to create the Rewarded Video Ad instance! Scripts are missing."
    );

    readonly AdMobRewardedVideosListener admobRVListener;

    public AdMobRewardedVideosPlacement(string adUnitId)
        : base(AdFormat.RewardedVideos, adUnitId, ADMOB_REWARDED_VIDEO_CLASS_NAME, Texts)
    {
        // CreateFirstAd registers handlers through Listener, which returns this field, so the
        // field must be set first.
        admobRVListener = new(this);
        CreateFirstAd();
    }

    public object? RewardedVideoAd => Ad;

    protected override AdMobListener Listener => admobRVListener;

    protected override void AddExtras(object requestBuilder)
    {
        // Consent is read for each request and starts as false, so a load before any answer
        // carries the flag too.
        if (!Configurator.GetUserConsentGDPR())
            Call(requestBuilder, "With", "npa", "1");
    }

    protected override bool ShowImpl()
    {
        if (RewardedVideoAd is not { } ad)
            return Refuse("Trying to show an AdMob Rewarded Video but it's null!");
        if (!TypesExist("show", SdkNames.ThirdVerificationBuilder))
            return false;
        if (!IsAdLoaded)
            return Refuse("Trying to display AdMob rewarded video that isn't loaded!");
        if (CustomParams is { Count: > 1 })
            return Refuse("AdMob mediation doesn't support more than 1 custom parameter!");

        // The lambda keeps the ad that was checked above, whatever Ad holds by the time it runs.
        MainThreadDispatcher.Invoke(() => Play(ad), runImmediately: true);
        return true;
    }

    void Play(object ad)
    {
        object builder = Reflection.Create(SdkNames.ThirdVerificationBuilder);
        Call(builder, "ForUser", Configurator.GetUserId());
        // Only the value is sent: a single pair "level" = "7" arrives as "7".
        if (CustomParams?.Values.FirstOrDefault() is { } customData)
            Call(builder, "WithNote", customData);
        Call(ad, "Attach", Call(builder, "Finish"));
        Call(ad, "Play");
    }
}
