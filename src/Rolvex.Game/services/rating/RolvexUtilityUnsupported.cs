/*
 * Answers store links and icon badges with a logged warning alone, so callers need no platform
 * check, while the rating controller still comes from the kit.
 */
namespace Rolvex;

/// <summary>The platform utility where the kit has no device side.</summary>
public sealed class RolvexUtilityUnsupported(INativeKit kit) : IRolvexUtilityPlatform
{
    /// <summary>
    /// The id goes unused, and the caller gets no result to test.
    /// </summary>
    public void OpenStoreLink(string applicationId) =>
        EngineLog.Warning("The operation could not be completed because the requested feature is not supported.");

    public void SetApplicationIconBadgeNumber(int number) =>
        EngineLog.Warning(
            "The operation could not be completed because the requested feature is supported only on iOS platform."
        );

    public RateRolvexApp CreateRateMyApp(RateMyAppSettings settings) =>
        RateRolvexApp.Create(kit.CreateRateController(), settings);
}
