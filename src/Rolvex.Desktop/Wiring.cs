using Rolvex.Content;
using Rolvex.StandIns;

namespace Rolvex.Desktop;

/// <summary>Connects the game to its settings and to the stand-ins, the same way with a window and without.</summary>
public sealed class Wiring
{
    readonly GameSettings game;

    public Wiring(Settings settings)
    {
        var builtIn = new GameSettings();
        // A setting left null falls back to the built-in value in the lines that use ??. The last
        // four are copied as they are, so they replace the built-in value even when null or false.
        game = builtIn with
        {
            ServerUrl = settings.ServerUrl ?? builtIn.ServerUrl,
            ContentUrl = settings.ContentUrl ?? builtIn.ContentUrl,
            Salt = settings.Salt ?? builtIn.Salt,
            AnalyticsHostSuffix = settings.AnalyticsHostSuffix ?? builtIn.AnalyticsHostSuffix,
            AnalyticsApiKey = settings.AnalyticsApiKey ?? builtIn.AnalyticsApiKey,
            AnalyticsHmacKey = settings.AnalyticsHmacKey ?? builtIn.AnalyticsHmacKey,
            InterstitialAdUnit = settings.InterstitialAdUnit ?? builtIn.InterstitialAdUnit,
            VideoAppKey = settings.VideoAppKey ?? builtIn.VideoAppKey,
            AnalyticsUrl = settings.AnalyticsUrl,
            WebsiteUrl = settings.WebsiteUrl,
            StoreUrl = settings.StoreUrl,
            Debug = settings.Debug,
        };
        Dictionary<string, string> keys = new()
        {
            ["g_api"] = game.AnalyticsApiKey,
            ["g_hmac"] = game.AnalyticsHmacKey,
            ["ads_mp"] = game.InterstitialAdUnit,
            ["ads_is"] = game.VideoAppKey,
        };
        // Server, keys and analytics take their values from the merged settings, not the raw ones,
        // so both sides agree on salt and keys.
        Server = new GameServer(game.Salt, settings.CountryCode, keys);
        Analytics = new AnalyticsService(game.AnalyticsApiKey, game.AnalyticsHmacKey);
        Network = new StandInNetwork(Server, Analytics, new ContentStorage());
    }

    public GameServer Server { get; }
    public AnalyticsService Analytics { get; }
    public StandInPlatform Platform { get; } = new();

    /// <summary>What the runtime is to send its requests through.</summary>
    public HttpMessageHandler Network { get; }

    /// <summary>Opens the loading scene on the current runtime.</summary>
    public void StartGame()
    {
        // The settings go in first and the scene load comes last, after the scenes are registered.
        GameSettings.Current = game;
        Platform.Install();
        CoreLibrary.Start();
        GameScenes.Register();
        SceneLoader.LoadScene(SceneNames.Loading);
    }
}
