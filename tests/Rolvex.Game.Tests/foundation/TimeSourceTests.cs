/*
 * Tests the master time source and those that depend on it: pausing, the cap on long frames, slow
 * motion and loss of focus. StartMaster starts the library and returns the master, and the tests
 * then advance the host's clock and compare Time.Scale with the source's own totals. Counter
 * records resume signals and physics steps.
 */
using Torvane.Core;

namespace Rolvex.Tests;

public sealed class TimeSourceTests : HostedTest
{
    const float Tolerance = 0.02f;

    [GameFact]
    public void Pauses_nest_and_the_time_spent_in_them_is_not_counted()
    {
        var master = StartMaster();
        var counter = new SceneObject("counter").Add<Counter>();
        master.onResume.targets!.Add(new SignalTarget(counter.Object, nameof(Counter.Count)));
        var before = master.TotalTime;

        master.Pause();
        // Coming back from the background must not undo the explicit pause, so there is still no
        // resume call afterwards.
        host.LeaveFor(TimeSpan.FromMinutes(1));
        host.RunSeconds(1);
        Assert.Equal((0, 0, 0), (Time.Scale, master.DeltaTime, counter.Calls));

        master.Resume();
        host.RunFrames();
        Assert.Equal((1, 1), (Time.Scale, counter.Calls));
        // One frame has passed since the resume. The minute away and the paused second add
        // nothing.
        Assert.Equal(before + Time.UnscaledDelta, master.TotalTime, 0.001f);
    }

    [GameFact]
    public void A_stall_counts_no_more_than_the_longest_step()
    {
        StartMaster();
        var source = new SceneObject("source").Add(new TimeSource { TimeMultiplier = 0.5f });

        host.Clock.Advance(TimeSpan.FromSeconds(0.5));
        host.RunFrames();

        // The half-second stall counts as 1/12 second, which the multiplier of 0.5 halves to about
        // 0.042.
        Assert.Equal((0.5f / 12, 1), (source.TotalTime, Time.Scale));
    }

    [GameFact]
    public void Queued_slow_motion_follows_on_and_keeps_physics_smooth()
    {
        var master = StartMaster();
        var counter = new SceneObject("counter").Add<Counter>();

        master.QueueSloMo(0.2f, duration: 1);
        master.QueueSloMo(1, duration: 0.5f);
        // The scale falls from 1 to 0.2 in one second, then climbs back in half a second. It is
        // thus halfway, at 0.6, after 0.5 and again after 1.25 seconds.
        foreach (var (seconds, multiplier) in new[] { (0.5f, 0.6f), (0.5f, 0.2f), (0.25f, 0.6f), (0.5f, 1) })
        {
            host.RunSeconds(seconds);
            Assert.Equal(multiplier, Time.Scale, Tolerance);
        }

        Assert.False(master.IsPlayingSloMo);
        // The run lasts 1.75 seconds, and 105 steps make 60 per unscaled second. Scaled time is
        // just 0.6 + 0.3 + 0.25 = 1.15 seconds, so a fixed step in scaled time would give about
        // 69.
        Assert.InRange(counter.Steps, 104, 105);
    }

    /// <summary>
    /// Stopped halfway, the scale returns to 1. Once the end is reached, at once for a duration of
    /// zero, 0.2 stays.
    /// </summary>
    [GameTheory]
    [InlineData(1f, 0.5f, 1f)]
    [InlineData(1f, 1.5f, 0.2f)]
    [InlineData(0f, 0.1f, 0.2f)]
    public void Stopping_slow_motion_undoes_it_only_before_its_end(float duration, float stopAfter, float multiplier)
    {
        var master = StartMaster();

        master.PlaySloMo(0.8f, 0.2f, duration);
        host.RunSeconds(stopAfter);
        master.StopSloMo();

        Assert.Equal(multiplier, Time.Scale, Tolerance);
    }

    [GameTheory]
    [InlineData(false, false, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    public void Losing_the_focus_pauses_the_master_only_where_the_game_would_stop_for_it(
        bool runsInBackground,
        bool avoidFocus,
        bool paused
    )
    {
        var master = StartMaster();
        host.Runtime.RunsInBackground = runsInBackground;
        // Written in full because the game has a TimeManager of its own.
        Torvane.Core.TimeManager.Required.avoidApplicationFocus = avoidFocus;

        host.Runtime.SetFocused(false);
        Assert.Equal(paused, master.IsPaused);
        host.Runtime.SetFocused(true);
        Assert.False(master.IsPaused);
    }

    TimeSource StartMaster()
    {
        CoreLibrary.Start();
        var master = Torvane.Core.TimeManager.Required.MasterSource!;
        // Lets the master go through a frame before a test takes its first reading.
        host.RunFrames();
        return master;
    }

    sealed class Counter : Component
    {
        public int Calls;
        public int Steps;

        public void Count() => Calls++;

        protected override void OnPhysicsStep() => Steps++;
    }
}
