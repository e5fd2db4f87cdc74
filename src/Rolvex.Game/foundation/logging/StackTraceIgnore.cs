namespace Rolvex;

/// <summary>Leaves the frames of a method, or of a whole class, out of the call stacks of log entries.</summary>
[AttributeUsage(AttributeTargets.Method | AttributeTargets.Class)]
public sealed class StackTraceIgnore : Attribute;
