using Rolvex.Playtest;

namespace Rolvex.Tests;

/// <summary>The whole game on the tower or in the race scene of level 3, for the tests of its screens.</summary>
public abstract class ScreenTest : IDisposable
{
    readonly List<string> tracked = [];

    protected WindowlessGame Game { get; private set; } = null!;
    protected HeadlessHost Host => Game.Host;

    /// <summary>What the popups' callbacks have reported, in order.</summary>
    protected List<string> Calls { get; } = [];

    protected bool ExpectsErrors { get; set; }

    public void Dispose()
    {
        if (!ExpectsErrors)
            Assert.Empty(Host.Errors);
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Wires the game, so that a test can fill the player's store before starting it.</summary>
    protected void Install(string? dataFolder = null, params (string, string)[] settings)
    {
        Game = new(dataFolder: dataFolder, settings: settings);
        Game.Wiring.Server.Tracked += fields => tracked.Add(string.Join(' ', fields).Trim());
    }

    /// <summary>Runs until the countdown is on.</summary>
    protected void StartRace(params (string, string)[] settings)
    {
        Install(settings: settings);
        Game.StartAtLevel(3).EnterLevel(3, raceIndex: 1);
    }

    /// <summary>The marbles stay on the grid and the screen is clear.</summary>
    protected void HoldRace(params (string, string)[] settings)
    {
        StartRace(settings);
        RolvexGame.instance.state_machine.Enabled = false;
        Popups.Get<PopupStartRace>().hide();
        Settle();
    }

    protected Action Note(string call) => () => Calls.Add(call);

    /// <summary>Lets the slides finish.</summary>
    protected void Settle() => Host.RunSeconds(1);

    protected void Tap(string control)
    {
        Host.Tap(control);
        Settle();
    }

    protected void Fill(string field, string text)
    {
        Host.Tap(field);
        int letters = UIProbe.Find(field)!.Object!.Require<InputField>().Value.Length;
        for (int i = 0; i < letters; i++)
            Host.PressKey(Key.Backspace);
        Host.Type(text);
        Host.RunSeconds(0.3f);
    }

    protected static void Shows(string text) => Assert.Contains(text, UIProbe.Texts());

    protected static bool IsOpen<T>()
        where T : BasePopup => Scenes.Find<T>() is not null;

    protected void ServerGets(string trackingEvent) =>
        Assert.True(Host.RunUntil(() => tracked.Contains(trackingEvent), 30), string.Join('\n', tracked));
}
