namespace Rolvex;

// INTERIM
public sealed class AnalyticsManager(NotificationsManager notifications)
{
    public NotificationsManager Notifications => notifications;
    public bool IsSessionEventException { get; set; }

    public void InitOmbrel(string userId, string? apiKey, string? hmacKey) { }

    public void SendInitEvent() { }

    public void SendClientInitEvent() { }

    public void SendSessionEvent() { }

    public void OnAppActive() { }

    public void SendMatchEvent(int seconds) { }

    public void SendClientCorvixContentEvent(string trial, string group) { }
}
