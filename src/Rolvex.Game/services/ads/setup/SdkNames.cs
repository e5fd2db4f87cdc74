/*
 * Builds the strings by which the ad SDKs' types are looked up through reflection. Each type name
 * is the shared prefix plus the class name, and a nested type follows its outer type after a plus
 * sign, the separator that .NET reflection uses: the consent type is the prefix, then
 * MediationSdk+Consent. The compiler cannot check these strings against the types, so a misspelt
 * one shows only when the lookup fails.
 */
namespace Tq.Ads;

/// <summary>The full names of the SDKs' types. The library links none of them; it finds them at run time.</summary>
static class SdkNames
{
    /// <summary>The one mediated network whose name is up to the SDKs.</summary>
    public const string EngineNetwork = "EngineAds";

    const string Home = "Rolvex.StandIns.";

    public const string Mediation = Home + "MediationSdk";
    public const string MediationEvents = Home + "MediationEvents";
    public const string MediationConsent = Mediation + "+Consent";
    public const string MediationSetup = Mediation + "+Setup";
    public const string MediatedNetwork = Home + "MediatedNetwork";
    public const string MediationSetting = Mediation + "+Setting";
    public const string BannerPlace = Home + "BannerPlace";
    public const string BannerSize = Mediation + "+BannerSize";

    public const string Video = Home + "VideoSdk";
    public const string VideoEvents = Home + "VideoEvents";
    public const string VideoUnits = Video + "+Units";
    public const string VideoSegment = Video + "+Audience";
    public const string VideoPrize = Video + "+Prize";

    public const string Third = Home + "ThirdSdk";
    public const string ThirdInterstitial = Home + "ThirdInterstitial";
    public const string ThirdVideo = Home + "ThirdVideo";
    public const string ThirdRequestBuilder = Third + "+OrderForm";
    public const string ThirdVerificationBuilder = Third + "+ReceiptForm";
    public const string ThirdLoadFailure = Third + "+LoadFailure";
    public const string ThirdAdError = Third + "+VideoFailure";
    public const string ThirdReward = Third + "+Prize";

    /// <summary>
    /// The network is appended unchanged, so it must be spelt like the nested adapter class:
    /// EngineAds gives the prefix, then ThirdAdapters+EngineAds.
    /// </summary>
    public static string Adapter(string network) => $"{Home}ThirdAdapters+{network}";
}
