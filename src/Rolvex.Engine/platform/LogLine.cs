namespace Rolvex.Engine;

/// <summary>One line of the log. Only an exception has a call stack; the context is what the line is about.</summary>
public readonly record struct LogLine(LogLevel Level, string Message, string Callstack = "", object? Context = null)
{
    public bool IsError => Level >= LogLevel.Error;

    public override string ToString() => $"[{Level}] {Message}\n{Callstack}".TrimEnd();
}
