/*
 * Brings the services up once, then asks for video and interstitial preloads about once a second.
 * Creation runs initialise, which registers the instance, records the start-up, creates the app
 * and only then hands it the keys and switches preloading on. InitPlugins reads the static keys
 * just once, so they must be set before this component is created. Pausing and quitting both raise
 * SessionEvent.
 */
namespace Rolvex;

/// <summary>
/// Starts the application's services, keeps advertisements preloaded and relays pause, resume and quit.
/// </summary>
public class Services : Component
{
    const float ADS_PRELOAD_INTERVAL = 1;

    // From a validated start-up reply; without one the managers use their built-in keys.
    public static string? ombrelApiKey { get; set; }
    public static string? ombrelHmacKey { get; set; }
    public static string? adsMoPubKey { get; set; }
    public static string? adsIronSourceKey { get; set; }

    public SharedAssets sharedAssets = null!;
    public Tracking tracking = null!;

    bool _adsPrecacheEnabled;
    float _timerForAdsPreload;

    /// <summary>The application goes to the background or quits.</summary>
    public event Action? SessionEvent;

    /// <summary>The application is back in the foreground.</summary>
    public event Action? ApplicationActiveEvent;

    static readonly SceneSingleton<Services> live = new("Services is only there once the shared scene has loaded.");

    public static Services instance => live.Required;

    /// <summary>Null until the shared scene has loaded.</summary>
    public static Services? InstanceOrNull => live.OrNull;
    public static LevelsManager levelsManager => LevelsManager.instance;

    protected override void OnCreate() => initialise();

    protected override void OnUpdate()
    {
        // The timer stands still until preloading is enabled, because the first test
        // short-circuits the subtraction.
        if (!_adsPrecacheEnabled || (_timerForAdsPreload -= Time.Delta) > 0)
            return;

        RolvexApp.instance.Ads.PreloadVideo();
        RolvexApp.instance.Ads.PreloadInterstitial();
        // Adding the interval keeps the overshoot: 0.01 left minus a 0.03 frame is -0.02, so the
        // next wait is 0.98.
        _timerForAdsPreload += ADS_PRELOAD_INTERVAL;
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
            OnSessionEvent();
        else
            OnApplicationActiveEvent();
    }

    protected override void OnQuit() => OnSessionEvent();

    protected virtual void OnSessionEvent() => SessionEvent?.Invoke();

    protected virtual void OnApplicationActiveEvent() => ApplicationActiveEvent?.Invoke();

    void initialise()
    {
        // A second instance stops here with preloading still off, so its OnUpdate does nothing.
        if (live.Held is not null)
            return;

        live.Set(this);
        User.UpdateSessionInfo();
        Tracking.track(
            Tracking.TYPE_STARTUP,
            LevelType.MENU,
            Progression.LastUnlockedLevel,
            GameData.instance.playerProfile.startUpAppCounter
        );
        // On false the instance stays registered, but preloading stays off and
        // SERVICES_INITIALISED is not reported.
        if (!RolvexApp.CreateAppInstance())
            return;

        InitPlugins();
        sharedAssets.ReportInitialiseComplete(SharedAssets.SERVICES_INITIALISED);
    }

    void InitPlugins()
    {
        RolvexApp.instance.Init(adsMoPubKey, adsIronSourceKey, ombrelApiKey, ombrelHmacKey);
        _timerForAdsPreload = ADS_PRELOAD_INTERVAL;
        _adsPrecacheEnabled = true;
    }
}
