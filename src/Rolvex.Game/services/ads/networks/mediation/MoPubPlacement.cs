namespace Tq.Ads;

/// <summary>
/// What the mediation SDK's placements share. Its events name an ad unit, and only the placement's own count.
/// </summary>
abstract class MoPubPlacement : Placement
{
    public const string MOPUB_PROVIDER_NAME = "MoPub";

    protected const string Expired = "Ad Expired";

    /// <summary>The class whose static events the SDK raises.</summary>
    protected const string mopubClassName = SdkNames.MediationEvents;

    static readonly HashSet<(AdFormat Format, string AdUnitId)> loadedMopubPlugins = [];

    protected MoPubPlacement(AdFormat format, string adUnitId, string loadPlugins)
        : base(format, MOPUB_PROVIDER_NAME, adUnitId)
    {
        if (loadedMopubPlugins.Add((format, adUnitId)))
            Reflection.Invoke(SdkNames.Mediation, loadPlugins, null, [new[] { adUnitId }]);
    }

    /// <summary>
    /// Calls the SDK with the ad unit as the first argument. A request counts as issued whatever becomes of it.
    /// </summary>
    protected bool Request(string operation, params object?[] arguments)
    {
        Reflection.Invoke(SdkNames.Mediation, operation, null, [MediatorKey, .. arguments]);
        return true;
    }

    protected MoPubPlacement? For(string adUnitId) => adUnitId == MediatorKey ? this : null;
}
