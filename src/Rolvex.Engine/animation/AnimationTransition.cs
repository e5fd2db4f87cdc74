namespace Rolvex.Engine;

/// <summary>
/// Switches to a state while a parameter has a value. Without <paramref name="From"/> it does so from any other state.
/// </summary>
public sealed record AnimationTransition(string Parameter, int Value, string To, string? From = null)
{
    public AnimationTransition(string Parameter, bool Value, string To, string? From = null)
        : this(Parameter, Value ? 1 : 0, To, From) { }
}
