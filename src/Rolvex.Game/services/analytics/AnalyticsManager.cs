namespace Rolvex;

/// <summary>
/// The game's side of analytics: starts the client, sends the typed events and decides when a session is new.
/// </summary>
public sealed class AnalyticsManager(NotificationsManager? notificationsManager)
{
    const int MAX_SESSION_PAUSE_SECONDS = 30;

    DateTime _lastBackgroundState = DateTime.MinValue;
    string _userId = "";

    /// <summary>
    /// An advertisement is showing: a trip to the background neither ends the session nor starts one.
    /// </summary>
    public bool IsSessionEventException { get; set; }

    /// <summary>Takes the built-in pair of keys when one of these is missing or the client refuses them.</summary>
    public void InitOmbrel(string userId, string? apiKey, string? hmacKey)
    {
        Platform.AppEvents?.LogAppOpen();
        Ombrel client = Ombrel.Instance;
        if (string.IsNullOrEmpty(apiKey) || string.IsNullOrEmpty(hmacKey) || !client.Init(apiKey, hmacKey))
            client.Init(GameSettings.Current.AnalyticsApiKey, GameSettings.Current.AnalyticsHmacKey);

        client.UserId = _userId = userId;
        client.SessionId = GenerateNewSessionId();
        client.Start();
    }

    public string GenerateNewSessionId()
    {
        string id = $"{_userId}_{Clock.Now.Ticks}";
        EngineLog.Info(" New session id : " + id);
        return id;
    }

    public void SendInitEvent() => new OmbrelCustom.Init { LoginType = "guest" }.Queue();

    public void SendClientInitEvent()
    {
        bool notified = notificationsManager?.RemoteNotificationsEnabled == true;
        var clientInit = new OmbrelCustom.ClientInit { DisplayName = User.Name, NotificationsEnabled = notified };
        if (notified)
            clientInit.PushToken = notificationsManager!.PushToken;
        clientInit.Queue();
    }

    public void SendMatchEvent(int durationInSeconds) =>
        new OmbrelCustom.Match { Duration = durationInSeconds }.Queue();

    public void SendSessionEvent()
    {
        if (IsSessionEventException)
            return;
        _lastBackgroundState = Clock.Now;
        new OmbrelCustom.Session().Queue();
    }

    public void SendClientCorvixContentEvent(string trial, string group) =>
        new OmbrelCustom.ClientCorvixContent { ClientContent = { new(trial, group) } }.Queue();

    public void OnAppActive()
    {
        Platform.AppEvents?.LogAppOpen();
        if (!IsSessionEventException && (Clock.Now - _lastBackgroundState).TotalSeconds > MAX_SESSION_PAUSE_SECONDS)
        {
            Ombrel.Instance.SessionId = GenerateNewSessionId();
            SendInitEvent();
            SendClientInitEvent();
        }
        IsSessionEventException = false;
    }
}
