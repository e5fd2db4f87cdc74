/*
 * Hands store pages and rating controllers to the kit, and reaches the icon badge by reflection on
 * the handler class.
 */
namespace Rolvex;

/// <summary>The platform utility where the kit has a device side.</summary>
public sealed class RolvexUtilityAndroid(INativeKit kit, string handlerClass) : IRolvexUtilityPlatform
{
    /// <summary>
    /// Fetched once, at construction; each badge call reuses it as its target.
    /// </summary>
    readonly object? Plugin = ReflectionHelper.Invoke(handlerClass, "getInstance");

    public void OpenStoreLink(string applicationId) => kit.OpenStorePage(applicationId);

    public void SetApplicationIconBadgeNumber(int number) =>
        ReflectionHelper.Invoke(handlerClass, "setApplicationIconBadgeNumber", Plugin, [number]);

    public RateRolvexApp CreateRateMyApp(RateMyAppSettings settings) =>
        RateRolvexApp.Create(kit.CreateRateController(), settings);
}
