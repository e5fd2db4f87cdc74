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
        game = builtIn with
        {
            ServerUrl = settings.ServerUrl ?? builtIn.ServerUrl,
            ContentUrl = settings.ContentUrl ?? builtIn.ContentUrl,
            Salt = settings.Salt ?? builtIn.Salt,
            Debug = settings.Debug,
        };
        Server = new GameServer(game.Salt, settings.CountryCode, new Dictionary<string, string>());
        Network = new StandInNetwork(Server, new ContentStorage());
    }

    public GameServer Server { get; }

    /// <summary>What the runtime is to send its requests through.</summary>
    public HttpMessageHandler Network { get; }

    /// <summary>Opens the loading scene on the current runtime.</summary>
    public void StartGame()
    {
        GameSettings.Current = game;
        CoreLibrary.Start();
        GameScenes.Register();
        SceneLoader.LoadScene(SceneNames.Loading);
    }
}
