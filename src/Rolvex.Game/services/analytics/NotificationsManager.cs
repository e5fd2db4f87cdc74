/*
 * Asks the platform's notification service once for a push token and passes the answer on. Init
 * subscribes to the service and registers; the answer reaches OnRegistrationFinished, which
 * updates the token and raises one of the two public events. A platform without the service takes
 * the same path with an error, so callers handle one kind of failure.
 */
namespace Rolvex;

/// <summary>Registers the device for push notifications and keeps its token.</summary>
public sealed class NotificationsManager
{
    const string Tag = "[Notifications] ";

    bool _pushInitialized;

    /// <summary>Raised on whichever thread the kit answers on, as is <see cref="RegisterForRemoteFailed"/>.</summary>
    public event Action<string>? PushTokenReceived;
    public event Action<string>? RegisterForRemoteFailed;

    public bool RemoteNotificationsEnabled { get; private set; }
    public string PushToken { get; private set; } = "";

    public void Init()
    {
        INotificationService? service = Platform.Kit?.Notifications;
        if (service is not null && !_pushInitialized)
            Subscribe(service);
        EngineLog.Info(Tag + "onConfirmNotifications > callbacks set.");
        EngineLog.Info(Tag + "initializePushNotifications > " + _pushInitialized);
        if (_pushInitialized)
            return;

        // Set before registering, so an Init called from a handler of the answer does not register
        // twice. A failure leaves it set, so later calls do not try again.
        _pushInitialized = true;
        if (service is null)
        {
            // Raises the failure event inside Init, so its handlers must be attached before that
            // call.
            OnRegistrationFinished(null, "This platform has no push notifications.");
            return;
        }
        service.RegisterTypes(NotificationTypes.Badge | NotificationTypes.Sound | NotificationTypes.Alert);
        service.RegisterForRemote();
    }

    void Subscribe(INotificationService service)
    {
        service.RegistrationFinished += OnRegistrationFinished;
        service.LaunchedFromRemote += alert => EngineLog.Info(Tag + "Launched with REMOTE notification > " + alert);
        service.LaunchedFromLocal += alert => EngineLog.Info(Tag + "Launched with local notification > " + alert);
    }

    void OnRegistrationFinished(string? token, string? error)
    {
        if (string.IsNullOrEmpty(error))
        {
            // Stored before the event is raised, so that handlers can already read it here.
            PushToken = token ?? "";
            RemoteNotificationsEnabled = true;
            EngineLog.Info(Tag + "Registration finished.");
            PushTokenReceived?.Invoke(PushToken);
        }
        else
        {
            PushToken = "";
            EngineLog.Info(Tag + "DidFinishRegisterForRemoteNotificationEvent error=" + error);
            RegisterForRemoteFailed?.Invoke(error);
        }
    }
}
