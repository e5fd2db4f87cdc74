/*
 * Tests what a race in level 1 does when its window is left for a while and returned to. Each test
 * builds a windowless game first, because Race and TimeManager are read from singletons that the
 * game fills, and then leaves through the host. Five seconds are caught up by simulation, while 21
 * seconds, or a server that does not answer, end in the menu with a notice. Leaving during the
 * countdown has no effect.
 */
using Rolvex.Playtest;

namespace Rolvex.Tests;

public class ResumeTests
{
    static RaceState Race => RaceState.instance;

    [GameFact]
    public void A_race_left_for_five_seconds_catches_up_and_finishes()
    {
        using var game = Racing(new WindowlessGame());
        float timeBefore = TimeManager.instance.raceTime;
        int stepBefore = Race.selectedBall!.step;

        game.Host.LeaveFor(TimeSpan.FromSeconds(5));
        game.AwaitPopup<PopupSynchronizingPhysics>();
        // Automatic simulation is also on in normal running, so this wait would pass at once if
        // the popup were not awaited first.
        game.Await("the catching up", () => Physics.AutoSimulation);

        Assert.Equal(timeBefore + 5, TimeManager.instance.raceTime, 0.1f);
        Assert.True(Race.selectedBall.step > stepBefore + 3);
        Assert.All(Race.balls_fallingdown, ball => Assert.True(ball.Require<MeshRenderer>().Enabled));
        game.Await("the finish", () => Race.raceFinished, maxSeconds: 120);
        Assert.Empty(game.Host.Errors);
    }

    [GameFact]
    public void A_race_left_for_more_than_twenty_seconds_is_given_up()
    {
        using var game = Racing(new WindowlessGame());
        game.Host.LeaveFor(TimeSpan.FromSeconds(21));
        AssertOutOfSync(game);
    }

    [GameFact]
    public void A_race_whose_server_has_gone_is_given_up()
    {
        using var game = Racing(new WindowlessGame());
        // Replaced only once the race runs, so that the start itself does not depend on the dead
        // address. Two seconds away is less than the five that are caught up elsewhere, which
        // leaves the server as the cause.
        GameSettings.Current = GameSettings.Current with { ServerUrl = new(LoopbackServer.UnusedUrl()) };
        game.Host.LeaveFor(TimeSpan.FromSeconds(2));
        AssertOutOfSync(game);
    }

    [GameFact]
    public void Losing_the_focus_or_leaving_during_the_countdown_changes_nothing()
    {
        using var game = new WindowlessGame().StartAtLevel(1).EnterLevel(1);
        // Far beyond the 21 seconds that end a running race, but here the race has not started.
        game.Host.LeaveFor(TimeSpan.FromMinutes(5));
        game.Await("the start", () => Race.raceRunning);
        game.Host.Runtime.SetFocused(false);
        game.Host.RunSeconds(1);
        game.Host.Runtime.SetFocused(true);
        game.Host.RunSeconds(1);

        Assert.True(Physics.AutoSimulation && Race.raceRunning);
        Assert.False(Popups.instance.isThereAnyPopupShown());
    }

    static WindowlessGame Racing(WindowlessGame game)
    {
        game.StartAtLevel(1).EnterLevel(1).Await("the start", () => Race.raceRunning);
        game.Host.RunSeconds(2);
        return game;
    }

    static void AssertOutOfSync(WindowlessGame game)
    {
        game.AwaitScene(SceneNames.Menu, maxSeconds: 30);
        Assert.Contains("Out of sync", UIProbe.Texts());
        game.Host.Tap("Continue");
        game.Host.RunSeconds(1);
        Assert.True(Physics.AutoSimulation);
        Assert.False(Popups.instance.isThereAnyPopupShown());
        Assert.Empty(game.Host.Errors);
    }
}
