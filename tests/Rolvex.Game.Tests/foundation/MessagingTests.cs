/*
 * Checks how parts of the game reach each other: text messages from native code, signals that call
 * methods by name, services that register themselves at start, and application events. Callbacks
 * append to the heard list, so one comparison covers both what was called and in which order.
 */
using Torvane.Core;

namespace Rolvex.Tests;

public sealed class MessagingTests : HostedTest
{
    readonly List<string?> heard = [];

    [GameFact]
    public void Native_messages_are_split_at_their_first_bar()
    {
        NativeDispatcher.Instance.RegisterEvent("paid", heard.Add);
        host.Open(() => { });

        // The name ends at the first bar and the rest is the payload, later bars included:
        // "paid|a|b" gives "a|b", while a bare "paid" gives null. A name without a handler is
        // passed over.
        Array.ForEach(["paid|a|b", "paid", "unknown|c"], NativeDispatcher.Instance.dispatch);
        NativeDispatcher.Instance.RemoveEvent("paid");
        NativeDispatcher.Instance.dispatch("paid|d");

        Assert.Equal(["a|b", null], heard);
    }

    [GameFact]
    public void A_signal_skips_removed_destroyed_and_deaf_targets()
    {
        var signal = Signal.CreateVoid();
        signal.targets!.AddRange(
            "abcde".Select(name => new SignalTarget(Speaker($"{name}").Object, nameof(Service.SetSelfAsImplementation)))
        );
        signal.targets.Add(new SignalTarget(Speaker("f").Object, "Unknown"));
        // Indices 1 and 3 are b and d, and a is destroyed just below, so c and e remain; f names a
        // method that it doesn't have. The second Invoke must give the same result as the first.
        signal.indicesToRemove.AddRange(1, 3);
        signal.targets[0].target!.DestroyNow();

        signal.Invoke();
        signal.Invoke();

        Assert.Equal(["c", "e", "c", "e"], heard);
        Assert.Empty(host.Errors);
    }

    [GameFact]
    public void Services_register_themselves_before_the_first_frame_when_asked_to()
    {
        foreach (var (name, onStart) in new[] { ("asked", true), ("idle", false) })
        {
            // The null entry and the object without a service come first, so they must not stop
            // the speaker behind them from being registered.
            var container = new ServiceImplementationsContainer
            {
                services = [null, new SceneObject("no service"), Speaker(name)],
            };
            new SceneObject("services").Add(
                new ServicesRegistererComponent { registerOnStart = onStart, services = container }
            );
        }

        host.RunFrames(2);

        Assert.Equal(["asked"], heard);
    }

    [GameFact]
    public void Application_events_follow_a_trip_to_the_background_and_the_quit()
    {
        CoreLibrary.Start();
        ApplicationEvents.Required.Paused += paused => heard.Add($"paused {paused}");
        ApplicationEvents.Required.Quitting += () => heard.Add("quit");

        host.LeaveFor(TimeSpan.FromSeconds(1));
        host.Runtime.Dispose();

        Assert.Equal(["paused True", "paused False", "quit"], heard);
    }

    Service Speaker(string name) => new SceneObject(name).Add(new Service(heard));

    sealed class Service(List<string?> heard) : Component, IServiceImplementation
    {
        public void SetSelfAsImplementation() => heard.Add(Name);
    }
}
