namespace Rolvex.Engine;

/// <summary>
/// The system of one type that the latest runtime to ask for it holds, kept in one reference so that the runtime and
/// its system are always read together.
/// </summary>
static class SystemOf<T>
    where T : EngineSystem
{
    internal static Entry? Held;

    internal sealed record Entry(Runtime Owner, T System);
}
