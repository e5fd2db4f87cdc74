namespace Rolvex;

/// <summary>Keeps what is logged from inside the method, which must not be inlined, out of the log processor.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class LogEngineOnly : Attribute;
