using System.Collections;

namespace Rolvex.Engine.Tests;

public sealed class FrameLoopTests : HostedTest
{
    readonly List<string> calls = [];

    [Fact]
    public void A_component_gets_its_callbacks_in_order_from_creation_to_the_end_of_the_frame_it_is_destroyed_in()
    {
        var obj = new SceneObject("probe");
        obj.Add(new Probe(calls.Add));
        host.RunFrames();
        obj.Active = false;
        host.RunFrames();
        obj.Active = true;
        obj.Destroy();
        host.RunFrames(2);

        Assert.Equal(
            "create enable start step update after disable enable step update after disable destroy",
            string.Join(' ', calls)
        );
        Assert.False(obj.IsAlive());
    }

    [Fact]
    public void An_exception_is_logged_and_the_frame_goes_on()
    {
        new SceneObject("faulty").Add(
            new Probe(call => _ = call == "update" ? throw new InvalidOperationException("Oops") : 0)
        );
        new SceneObject("sound").Add(new Probe(calls.Add));
        host.RunFrames();

        Assert.Contains("Oops", Assert.Single(host.Errors).Message);
        Assert.Contains("update", calls);
    }

    [Fact]
    public void A_long_run_keeps_every_warning_and_error_but_only_the_latest_info_lines()
    {
        EngineLog.Warning("early warning");
        for (int i = 0; i < 5000; i++)
            EngineLog.Info($"info {i}");
        EngineLog.Error("late error");

        var log = host.Log;
        Assert.Equal(["early warning", "info 904"], log.Take(2).Select(line => line.Message));
        Assert.Equal(["info 4999", "late error"], log.TakeLast(2).Select(line => line.Message));
        Assert.Equal(4096, log.Count(line => line.Level == LogLevel.Info));
    }

    [Theory]
    [InlineData(1f, 600)]
    [InlineData(0.1f, 60)]
    [InlineData(0f, 0)]
    public void Slow_motion_thins_the_physics_steps_but_not_the_frames(float scale, int steps)
    {
        new SceneObject("probe").Add(new Probe(calls.Add));
        Time.Scale = scale;
        host.RunSeconds(10);

        Assert.Equal(steps, calls.Count(call => call == "step"));
        Assert.Equal(600, calls.Count(call => call == "update"));
        Assert.Equal(10 * scale, Time.Now, 0.001f);
    }

    [Fact]
    public void A_routine_waits_across_frames_and_ends_when_its_object_is_switched_off()
    {
        var owner = new SceneObject("owner");
        owner.Transform.StartRoutine(Steps());
        Assert.Equal(["begun"], calls);
        host.RunSeconds(0.9f);
        Assert.Equal(["begun"], calls);
        host.RunSeconds(0.2f);
        owner.Active = false;
        owner.Active = true;
        host.RunSeconds(2);
        Assert.Equal(["begun", "waited"], calls);

        IEnumerator Steps()
        {
            calls.Add("begun");
            yield return Pause();
            calls.Add("waited");
            yield return Pause();
            calls.Add("too late");
        }

        static IEnumerator Pause()
        {
            yield return Wait.Seconds(1);
        }
    }

    [Fact]
    public void A_held_back_scene_waits_and_then_replaces_all_but_the_kept_objects()
    {
        var (kept, dropped) = (new SceneObject("kept"), new SceneObject("dropped"));
        kept.KeepAcrossScenes();
        Scenes.Register(
            "Next",
            () =>
            {
                new SceneObject("early").Add(
                    new Probe(call =>
                        calls.Add(
                            $"{call} {Scenes.Roots.FirstOrDefault(root => root is { Name: "late", ActiveInHierarchy: true })}"
                        )
                    )
                );
                _ = new SceneObject("late");
            }
        );

        var load = Scenes.Load("Next");
        load.AllowActivation = false;
        host.RunFrames(5);
        Assert.Equal((SceneLoad.ReadyProgress, true), (load.Progress, dropped.IsAlive()));

        load.AllowActivation = true;
        host.RunFrames();
        Assert.Equal((true, "Next", true, false), (load.IsDone, Scenes.ActiveName, kept.IsAlive(), dropped.IsAlive()));
        Assert.Equal("create late", calls[0]);
    }

    [Fact]
    public void A_click_quicker_than_a_frame_is_still_a_press_and_a_release_at_its_place()
    {
        var feed = host.Runtime.Input;
        feed.MovePointer(new(10, 20));
        feed.SetPointerDown(true);
        feed.SetPointerDown(false);
        feed.MovePointer(new(300, 300));

        host.RunFrames();
        Assert.Equal((true, new Vector2(10, 20)), (Input.PointerPressed, Input.PointerPosition));
        host.RunFrames();
        Assert.Equal((true, new Vector2(10, 20)), (Input.PointerReleased, Input.PointerPosition));
    }

    sealed class Probe(Action<string> report) : Component
    {
        protected override void OnCreate() => report("create");

        protected override void OnEnable() => report("enable");

        protected override void OnStart() => report("start");

        protected override void OnPhysicsStep() => report("step");

        protected override void OnUpdate() => report("update");

        protected override void OnAfterUpdate() => report("after");

        protected override void OnDisable() => report("disable");

        protected override void OnDestroy() => report("destroy");
    }
}
