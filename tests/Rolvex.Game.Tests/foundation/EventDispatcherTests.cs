/*
 * Tests the order in which an event's subscribers are called, how a repeated subscription is
 * recognized, and what callbacks may do during a publish. Callbacks write to a shared list, whose
 * order is the result.
 */
namespace Rolvex.Tests;

public class EventDispatcherTests
{
    readonly EventDispatcher dispatcher = new();
    readonly List<string> calls = [];

    [Fact]
    public void A_known_subscriber_keeps_its_place_with_its_new_callback()
    {
        Action<object, object?[]> unkeyed = (_, arguments) => calls.Add($"unkeyed {arguments.Single() ?? "null"}");
        dispatcher.AddSubscriber("go", (_, _) => calls.Add("old"), "key");
        dispatcher.AddSubscriber("go", unkeyed);
        // Without a key the callback itself is the identity, so adding it again does not make it
        // run twice.
        dispatcher.AddSubscriber("go", unkeyed);
        dispatcher.AddSubscriber("go", (name, _) => calls.Add($"new {name}"), "key");

        // Concat makes a string that is a different object from the literal, so names must be
        // compared by value. Without arguments the callback receives an array holding one null.
        dispatcher.Publish(string.Concat('g', 'o'));
        dispatcher.Publish("go", [7]);
        dispatcher.Publish("unheard");

        Assert.Equal(["new go", "unkeyed null", "new go", "unkeyed 7"], calls);
    }

    [GameFact]
    public void Callbacks_may_fail_publish_and_subscribe()
    {
        using var host = new HeadlessHost();
        dispatcher.AddSubscriber("inner", (_, _) => calls.Add("inner"));
        dispatcher.AddSubscriber("outer", (_, _) => throw new InvalidOperationException());
        dispatcher.AddSubscriber("outer", (_, _) => dispatcher.Publish("inner"));
        // Subscribed during the first publish, it is first called in the second. Its key keeps the
        // second subscription from adding another.
        dispatcher.AddSubscriber(
            "outer",
            (_, _) => dispatcher.AddSubscriber("outer", (_, _) => calls.Add("late"), "late")
        );
        dispatcher.AddSubscriber("outer", (_, _) => calls.Add("outer"));

        dispatcher.Publish("outer");
        dispatcher.Publish("outer");

        Assert.Equal(["inner", "outer", "inner", "outer", "late"], calls);
        // One error for each publish: the failing callback is logged and those after it still run.
        Assert.Equal(2, host.Errors.Count());
    }
}
