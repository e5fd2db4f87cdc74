/*
 * Checks the order in which a StateMachine runs a state's actions, and when events and conditions
 * move it to another state. Job writes its start, frames and stop into the shared calls list,
 * which the tests compare as a whole or search. Flag is a condition that holds either through its
 * bound value or through a yielded click. Time passes only through host.RunFrames, so the number
 * of frames is part of what is checked.
 */
namespace Rolvex.Engine.Tests;

public sealed class StateMachineTests : HostedTest
{
    readonly List<string> calls = [];
    readonly StateMachine machine;

    public StateMachineTests() => machine = new SceneObject("flow").Add<StateMachine>();

    [Fact]
    public void Actions_run_one_after_another_and_then_the_blackboard_picks_the_way_on()
    {
        machine
            .State("First", new Job("a", 0, calls), new Job("b", 2, calls))
            .If(new Flag { Value = machine.Blackboard.Bind<bool>("won") }, "Won")
            .Then("Lost");
        machine.State("Won");
        machine.State("Lost");

        host.RunFrames(2);
        Assert.Equal(["a start", "a stop", "b start", "b frame"], calls);
        // Job b has had one of its two updates, so the value is still read in time: the next frame
        // ends b and takes the If branch before the Then fallback.
        machine.Blackboard.Set("won", true);
        host.RunFrames();
        Assert.Equal("Won", machine.Current?.Name);
    }

    [Fact]
    public void An_event_with_the_right_value_stops_the_running_action_and_skips_the_rest()
    {
        machine.State("Racing", new Job("race", 99, calls), new Job("never", 0, calls));
        machine.State("Menu", new Job("menu", 0, calls));
        machine.OnEvent("app", "quit", "Menu");

        machine.SendEvent("app", "other");
        host.RunFrames();
        machine.SendEvent("app", "quit");
        host.RunFrames();

        // Race still had 98 or more frames to go and is stopped by the event. The first frame
        // starts it without an update, so there is no race frame line.
        Assert.Equal(["race start", "race stop", "menu start", "menu stop"], calls);
    }

    [Fact]
    public void A_yielded_result_counts_once_and_only_while_its_condition_is_watched()
    {
        var clicked = new Flag();
        machine.State("Before", new Job("wait", 2, calls)).Then("Watching");
        machine.State("Watching").When(clicked, "Clicked");
        machine.State("Clicked", new Job("clicked", 0, calls)).Then("Watching");

        host.RunFrames(2);
        // Before is still the current state, as wait has one update left, so nobody watches the
        // condition and this click must not be kept for later.
        clicked.Click();
        host.RunFrames(3);
        Assert.DoesNotContain("clicked start", calls);

        // Clicked ends at once and leads back to Watching, where a second click left over would
        // start it again.
        clicked.Click();
        clicked.Click();
        host.RunFrames(3);
        Assert.Single(calls, "clicked start");
    }

    sealed class Job(string name, int frames, List<string> calls) : ActionTask
    {
        int left;

        protected override void OnStart()
        {
            calls.Add($"{name} start");
            // A job of zero frames ends inside its start, without an update; left to OnUpdate, its
            // count would go from 0 to -1 and miss the zero.
            if ((left = frames) == 0)
                End();
        }

        protected override void OnUpdate()
        {
            calls.Add($"{name} frame");
            if (--left == 0)
                End();
        }

        protected override void OnStop() => calls.Add($"{name} stop");
    }

    sealed class Flag : ConditionTask
    {
        public TaskParameter<bool> Value = false;

        public void Click() => YieldResult(true);

        protected override bool OnCheck() => Value.Value;
    }
}
