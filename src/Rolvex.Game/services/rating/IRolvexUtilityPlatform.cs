namespace Rolvex;

/// <summary>The store and the application's icon, as far as the platform has them.</summary>
public interface IRolvexUtilityPlatform
{
    void OpenStoreLink(string applicationId);

    void SetApplicationIconBadgeNumber(int number);

    RateRolvexApp CreateRateMyApp(RateMyAppSettings settings);
}
