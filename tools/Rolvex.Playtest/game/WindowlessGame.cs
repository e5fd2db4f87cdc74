using Microsoft.Extensions.Configuration;
using Rolvex.Desktop;

namespace Rolvex.Playtest;

/// <summary>
/// The whole game, wired as in the program, without a window. There can be one in a process or load context.
/// </summary>
public sealed class WindowlessGame : IDisposable
{
    /// <summary>The settings are those of the program, by name; the environment's are not read.</summary>
    public WindowlessGame(int seed = 1, string? dataFolder = null, params (string Name, string Value)[] settings)
    {
        var values = new ConfigurationBuilder().AddInMemoryCollection(
            settings.ToDictionary(s => s.Name, string? (s) => s.Value)
        );
        Wiring = new Wiring(new Settings(new SettingsReader(values.Build())));
        Host = new HeadlessHost(seed, dataFolder, Wiring.Network);
    }

    public Wiring Wiring { get; }
    public HeadlessHost Host { get; }

    /// <summary>Opens the loading scene, with whatever the data folder holds.</summary>
    public WindowlessGame Start()
    {
        Wiring.StartGame();
        Host.RunFrames();
        return this;
    }

    /// <summary>
    /// Starts as a returning player who has unlocked a level, and runs until the tower is on screen; for level 0,
    /// the tutorial.
    /// </summary>
    public WindowlessGame StartAtLevel(int level)
    {
        User.SaveFirstConsentDisplayed(true);
        User.SaveCurrentProgressionLevel(level);
        PowerupType[] firstLoadout = [PowerupType.SPEED, PowerupType.JUMP, PowerupType.SHRINK, PowerupType.BRAKE];
        foreach (var (slot, power) in firstLoadout.Index())
            User.SetPowerupEquipped(0, slot, (int)power);

        Start().AwaitScene(level > 0 ? SceneNames.Menu : SceneNames.MainGame);
        return this;
    }

    /// <summary>Goes into a level as the level card does, and runs until the marbles are on the grid.</summary>
    public WindowlessGame EnterLevel(int level, int raceIndex = 0)
    {
        Progression.ActiveLevel = level;
        Progression.ShownStation = (ushort)level;
        Progression.RaceIndex = raceIndex;
        Objectives.StartActiveLevelObjectives(AssetsManager.FlashObjectivesButton);
        SceneLoader.LoadScene(SceneNames.MainGame);
        Host.RunFrames();
        AwaitScene(SceneNames.MainGame);
        return this;
    }

    /// <summary>Runs until a scene is up and its curtain has opened.</summary>
    public void AwaitScene(string name, float maxSeconds = 20) =>
        Await($"the scene {name}", () => Scenes.ActiveName == name && Scenes.Find<Curtain>() is null, maxSeconds);

    /// <summary>Runs until a popup has slid in.</summary>
    public void AwaitPopup<T>(float maxSeconds = 20)
        where T : BasePopup => Await(typeof(T).Name, () => Scenes.Find<T>() is { animating: false }, maxSeconds);

    /// <summary>Runs until the condition holds, and throws with what is on screen if it does not in time.</summary>
    public void Await(string what, Func<bool> condition, float maxSeconds = 20)
    {
        if (!Host.RunUntil(condition, maxSeconds))
            throw new TimeoutException($"Waited {maxSeconds} s for {what}. {Describe()}");
    }

    public string Describe() =>
        $"Scene {Scenes.ActiveName}, state {Scenes.Find<StateMachine>()?.Current?.Name}, texts: {string.Join(" | ", UIProbe.Texts())}"
        + string.Concat(Host.Errors.Take(1).Select(error => $"\nFirst error: {error}"));

    public void Dispose() => Host.Dispose();
}
