namespace Rolvex;

/// <summary>The kit's push notifications.</summary>
public interface INotificationService
{
    /// <summary>With the device token and an error text, which is empty on success.</summary>
    event Action<string?, string?> RegistrationFinished;

    /// <summary>With the notification's alert body.</summary>
    event Action<string> LaunchedFromRemote,
        LaunchedFromLocal;

    void RegisterTypes(NotificationTypes types);

    void RegisterForRemote();
}
