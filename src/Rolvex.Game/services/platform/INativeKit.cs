namespace Rolvex;

/// <summary>The native-plugins kit: push notifications, the rate-my-app controller and the store.</summary>
public interface INativeKit
{
    INotificationService Notifications { get; }
    RateMyAppSettings RateMyApp { get; }

    /// <summary>The full name of the class on the device's side; null where the kit has none.</summary>
    string? UtilityHandlerClass { get; }

    IRateController CreateRateController();

    void OpenStorePage(string applicationId);
}
