namespace Rolvex.Engine;

/// <summary>One line of the log. Only an exception has a call stack.</summary>
public readonly record struct LogLine(LogLevel Level, string Message, string Callstack = "")
{
    public bool IsError => Level >= LogLevel.Error;

    public override string ToString() => $"[{Level}] {Message}\n{Callstack}".TrimEnd();
}
