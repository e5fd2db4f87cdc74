/*
 * Creates the application object and starts its services. CreateAppInstance must come first, then
 * Init, which sets up analytics, notifications and ads and subscribes to session and foreground
 * events. The outcome of the push registration, token or failure, triggers the start events. Ads
 * and Analytics hand out their managers only once Init has finished.
 */
namespace Rolvex;

/// <summary>The application object: owns the service managers and starts them in order.</summary>
public sealed partial class RolvexApp
{
    /// <summary>
    /// Automated play: preferences stay in memory and popups answer themselves. Off in the shipped game.
    /// </summary>
    public static readonly bool AUTO_PLAY_SET_FROM_SYSTEM;

    /// <summary>The player's marble fires its power-ups by the bots' rules.</summary>
    public static bool AUTO_PLAY_AI_FROM_POPUP_DEBUG { get; set; }

    static readonly ProcessSingleton<RolvexApp> live = new("RolvexApp hasn't been initialise yet");

    public int revives;

    /// <summary>The player's marble was last launched by its jump power-up.</summary>
    public bool jumped;
    public int falloff;
    public string fallOffSegments = "";
    public int falloffInvoluntary;

    readonly AdsManager _adsManager = new();
    readonly NotificationsManager _notificationsManager = new();
    readonly DeviceData _deviceData = new();
    readonly AnalyticsManager _analyticsManager;

    RolvexApp() => _analyticsManager = new AnalyticsManager(_notificationsManager);

    public static RolvexApp instance => live.Required;
    public static bool AUTO_PLAY => AUTO_PLAY_AI_FROM_POPUP_DEBUG;

    public bool IsInitialised { get; private set; }
    public AdsManager Ads => OrError(IsInitialised ? _adsManager : null, "Ads Manager not initialised!");
    public AnalyticsManager Analytics =>
        OrError(IsInitialised ? _analyticsManager : null, "Analytics Manager not initialised!");

    public static bool CreateAppInstance()
    {
        // A second call keeps the first instance and returns false.
        if (live.Held is not null)
        {
            EngineLog.Error("RolvexApp was already initialised!");
            return false;
        }

        live.Set(new RolvexApp());
        EngineLog.Info("RolvexApp has been initialised.");
        return true;
    }

    public void Init(string? moPubKey, string? ironSourceKey, string? ombrelApiKey, string? ombrelHmacKey)
    {
        // Running twice would subscribe the handlers twice.
        if (IsInitialised)
            return;

        // The device's identifier doubles as the user id for analytics and ads, and the user name
        // is generated from it.
        string userId = _deviceData.Id;
        User.Name = User.GenerateUserName(userId);
        EngineLog.Info("UserId=" + userId);

        // Analytics comes before notifications because both push handlers send analytics events.
        // They are attached before Init so that an answer arriving during it is not missed.
        _analyticsManager.InitOmbrel(userId, ombrelApiKey, ombrelHmacKey);
        _notificationsManager.PushTokenReceived += SetPushToken;
        _notificationsManager.RegisterForRemoteFailed += ContinueInitWithoutPushToken;
        _notificationsManager.Init();

        // A failure shows a popup tied to quitting, but the rest of Init still runs.
        if (!_adsManager.Init(userId, GDPRFlow.IsConsentGiven(), moPubKey, ironSourceKey))
            Popups
                .Get<PopupGenericInfo>()
                .show("ERROR", "Could not initialise Ads Manager", "OK", Runtime.Current.RequestQuit);

        Services.instance.SessionEvent += _analyticsManager.SendSessionEvent;
        Services.instance.ApplicationActiveEvent += OnReturnToForeground;
        // Set last, so that Ads and Analytics log an error if asked for during the steps above.
        IsInitialised = true;
    }

    public void SetPushToken(string token)
    {
        Platform.Attribution?.SetDeviceToken(token);
        SendStartEvents();
    }

    /// <summary>
    /// The error is dropped: a missing token must not hold back the start events.
    /// </summary>
    public void ContinueInitWithoutPushToken(string error) => SendStartEvents();

    public void increaseFallOffCounter(string segmentId)
    {
        falloff++;
        // The comma goes only between ids: "a" and then "b" give "a,b".
        fallOffSegments += (fallOffSegments == "" ? "" : ",") + segmentId;
    }

    /// <summary>
    /// GetTotalMemory(false) does not wait for a collection, so reading this text does not stall
    /// the game.
    /// </summary>
    public string GetDebugInfo() =>
        $"AUTOPLAY ({GameUtils.secondsToTime(Time.Unscaled)}), index:{User.ReadPlayerNickname()}, revives:{revives}, "
        + $"falloffFromJump:{falloff}, falloffInvolutary:{falloffInvoluntary}, "
        + $"RAM:{GameUtils.memoryFormat(Environment.WorkingSet)}, "
        + $"GC MEM:{GameUtils.memoryFormat(GC.GetTotalMemory(false))}";

    /// <summary>
    /// Uses the field, not Analytics, which would still give null if the token came during Init.
    /// </summary>
    void SendStartEvents()
    {
        _analyticsManager.SendInitEvent();
        _analyticsManager.SendClientInitEvent();
    }

    // Nothing asks before start-up has finished, so callers need not test for null.
    static T OrError<T>(T? value, string error)
        where T : class
    {
        // The null is logged and still returned, so a caller that is too early fails at its first
        // use of the manager.
        if (value is null)
            EngineLog.Error(error);
        return value!;
    }
}
