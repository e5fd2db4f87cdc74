namespace Rolvex;

// INTERIM
public sealed class NotificationsManager
{
    public Action<string>? PushTokenReceived;
    public Action<string>? RegisterForRemoteFailed;

    public void Init() { }
}
