/*
 * Covers the main-thread dispatcher and the singleton kinds built around it: components, assets,
 * and the holders for one scene or for the whole process. The tests follow an instance from its
 * first use through duplicates, scene changes, destruction and shutdown. For the holders they also
 * check that a missing instance reads as null through OrNull but throws an explanatory message
 * through Required. Marker, Settings and Probe are minimal types to hold; Probe also records the
 * thread that built it.
 */
namespace Rolvex.Tests;

public sealed class SingletonTests : HostedTest
{
    [GameFact]
    public void Queued_actions_run_in_order_and_a_failure_holds_the_rest_for_a_frame()
    {
        // Must come before CoreLibrary.Start, since without a running dispatcher there is nothing
        // to wait for and the call throws.
        Assert.Throws<InvalidOperationException>(() => MainThreadDispatcher.InvokeAndWait(() => { }));
        CoreLibrary.Start();
        var ran = new List<string>();

        MainThreadDispatcher.Invoke(() => MainThreadDispatcher.Invoke(() => ran.Add("nested")));
        // Runs inside the call, so "now" comes before "nested" although it was asked for later.
        MainThreadDispatcher.Invoke(() => ran.Add("now"), runImmediately: true);
        host.RunFrames();
        MainThreadDispatcher.Invoke(() => throw new InvalidOperationException());
        MainThreadDispatcher.Invoke(() => ran.Add("held"));
        // The throwing action ends the work of this frame, so "held" stays queued until the next
        // RunFrames.
        host.RunFrames();
        Assert.Equal(["now", "nested"], ran);

        host.RunFrames();
        Assert.Equal(["now", "nested", "held"], ran);
    }

    [GameFact]
    public void A_worker_waits_for_the_main_thread_even_when_its_action_fails()
    {
        CoreLibrary.Start();
        Probe? seen = null;
        var worker = new Thread(() =>
        {
            // The exception isn't passed back to the worker: it goes on to the next statement, and
            // the failure appears as the one logged error.
            MainThreadDispatcher.InvokeAndWait(() => throw new InvalidOperationException());
            seen = Probe.Instance;
        })
        {
            IsBackground = true,
        };

        worker.Start();
        // The worker is blocked until the main thread runs frames, so a plain Join here would
        // deadlock. Short joins between frames let both sides advance.
        Assert.True(host.RunUntil(() => worker.Join(millisecondsTimeout: 20), maxSeconds: 60));

        Assert.True(seen!.MadeOnMainThread);
        Assert.Equal("Singletons", seen.Name);
        Assert.Single(host.Errors);
    }

    [GameFact]
    public void The_first_instance_outlives_its_twin_and_its_scene_and_is_not_remade_at_quit()
    {
        CoreLibrary.Start();
        // Placed below a parent in the first scene, so surviving the scene change can't depend on
        // being a root object.
        var first = new SceneObject("parent").AddChild("first").Add<Probe>();
        var twin = new SceneObject("twin").Add<Probe>();
        host.RunFrames();
        Assert.True(twin.IsDestroyed);
        Assert.Contains("never be more than 1", host.Errors.Single().Message);

        host.Open(() => { });
        Assert.Same(first, Probe.Instance);

        host.Runtime.Dispose();
        // Reading after shutdown gives null with a warning and doesn't create a new instance,
        // whereas Required throws.
        Assert.Null(Probe.Instance);
        Assert.Equal(LogLevel.Warning, host.Log[^1].Level);
        Assert.StartsWith("Probe is gone", Assert.Throws<InvalidOperationException>(() => Probe.Required).Message);
    }

    [GameFact]
    public void An_inactive_instance_is_found_and_a_missing_asset_is_made()
    {
        CoreLibrary.Start();
        var asleep = new SceneObject("asleep") { Active = false }.Add<Probe>();

        Assert.Same(asleep, Probe.Instance);
        // The left argument is evaluated first and creates the asset that FindAll then finds.
        Assert.Same(Settings.Instance, DataAsset.FindAll<Settings>().Single());
        // An instance already exists, so the newcomer is destroyed at once and the first one
        // stays.
        Assert.True(DataAsset.Create<Settings>().IsDestroyed);
        Assert.NotNull(Settings.Instance);
    }

    [GameFact]
    public void A_scene_singleton_reads_null_once_its_scene_has_gone_and_a_required_one_says_where_it_lives()
    {
        const string absence = "Marker is only there in the marked scene.";
        var live = new SceneSingleton<Marker>(absence, () => Scenes.Find<Marker>());
        Marker? made = null;
        host.Open(() => made = new SceneObject("marker").Add<Marker>());
        Assert.Same(made, live.Required);

        host.Open(() => { });
        Assert.Null(live.OrNull);
        Assert.Equal(absence, Assert.Throws<InvalidOperationException>(() => live.Required).Message);

        var successor = new SceneObject("successor").Add<Marker>();
        live.Set(successor);
        // The argument is the instance of an earlier scene, not the current one, so the successor
        // must still be returned.
        live.Clear(made!);
        Assert.Same(successor, live.OrNull);
    }

    [GameFact]
    public void A_process_singleton_is_made_on_first_use_again_once_destroyed_and_forgotten_only_for_its_own()
    {
        host.Open(() => { });
        var made = new List<Marker>();
        var live = new ProcessSingleton<Marker>(
            "unused",
            () =>
            {
                // Counts the creations: one for the first use, one after the destruction and one
                // after the matching Clear.
                made.Add(new SceneObject("marker").Add<Marker>());
                return made[^1];
            }
        );
        // Held only looks and doesn't call the maker; otherwise the final count would exceed
        // three.
        Assert.Null(live.Held);
        Assert.Same(live.Required, live.OrNull);

        made[0].Object.Destroy();
        host.RunFrames();
        var second = live.Required;
        Assert.Same(made[1], second);

        // made[0] is no longer the held instance, so this is ignored. Clear(second) below does
        // match, and the next read makes a third.
        live.Clear(made[0]);
        Assert.Same(made[1], live.Held);
        live.Clear(second);
        var third = live.OrNull;
        Assert.Same(made[2], third);
        Assert.Equal(3, made.Count);
    }

    [GameFact]
    public void A_process_singleton_without_a_maker_says_why_it_is_absent_until_it_is_set()
    {
        const string absence = "Marker has not been set up yet.";
        var live = new ProcessSingleton<Marker>(absence);
        host.Open(() => { });
        Assert.Null(live.OrNull);
        Assert.Equal(absence, Assert.Throws<InvalidOperationException>(() => live.Required).Message);

        var set = new SceneObject("set").Add<Marker>();
        live.Set(set);
        Assert.Same(set, live.Required);
    }

    /// <summary>
    /// Guards the wording that a developer sees on reading one of these too early. The reads are
    /// wrapped in functions so that each throws inside its own assertion.
    /// </summary>
    [GameFact]
    public void Race_objects_asked_for_before_any_race_say_where_they_live()
    {
        host.Open(() => { });
        Assert.Null(RaceState.InstanceOrNull);
        Assert.Null(AssetsManager.InstanceOrNull);
        Assert.Equal(
            [
                "RaceState is only there once a race or the menu has started.",
                "AssetsManager is only there in a scene with a registry, such as the menu or a race.",
                "TimeManager is only there in a race.",
                "RolvexGame is only there in a race.",
            ],
            new Func<object>[]
            {
                () => RaceState.instance,
                () => AssetsManager.instance,
                () => TimeManager.instance,
                () => RolvexGame.instance,
            }.Select(read => Assert.Throws<InvalidOperationException>(read).Message)
        );
    }

    sealed class Probe : SingletonComponent<Probe>
    {
        /// <summary>
        /// Set while the component is constructed, so it tells which thread did the creation, even
        /// when a worker asked for it.
        /// </summary>
        public readonly bool MadeOnMainThread = MainThreadDispatcher.IsMainThread;
    }

    sealed class Settings : SingletonAsset<Settings>;

    sealed class Marker : Component;
}
