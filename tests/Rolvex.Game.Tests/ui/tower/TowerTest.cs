/*
 * Starts a WindowlessGame per test, since xUnit makes a new instance of the class for each one,
 * and ends it in Dispose.
 */
using Rolvex.Playtest;

namespace Rolvex.Tests;

/// <summary>The whole game, for tests that play on the menu's tower.</summary>
public abstract class TowerTest : IDisposable
{
    protected readonly WindowlessGame game = new();

    protected HeadlessHost Host => game.Host;
    protected TowerRig Tower => new(game);

    protected static bool IsCardOpen => Popups.instance.IsPopupTypeShown(typeof(PopupStartLevel));

    public void Dispose()
    {
        game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// Between stations insideMenuStation is null and the comparison false, so the wait goes on.
    /// </summary>
    protected void AwaitMarbleIn(int level) =>
        game.Await($"the marble in station {level}", () => TowerRig.Marble.insideMenuStation?.number == level);

    protected void AssertNothingWentWrong() => Assert.DoesNotContain(Host.Log, line => line.Level >= LogLevel.Warning);
}
