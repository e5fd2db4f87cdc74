namespace Rolvex;

/// <summary>The process-wide hub through which the libraries talk without knowing each other.</summary>
public sealed class EventDispatcher : MultipleParametersEventDispatcher<object>
{
    public static EventDispatcher GlobalInstance { get; } = new();
}
