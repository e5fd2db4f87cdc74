/*
 * Builds the call stack of a log entry, either from the running thread through Capture or from an
 * exception's stack text through Parse. Capture asks ModeOf how to treat each method, which keeps
 * the logging machinery out of the result. Parse applies no such filter and takes its first line
 * as the origin.
 */
using System.Diagnostics;
using System.Reflection;

namespace Rolvex;

/// <summary>The frames of a log entry, innermost first, and the one that the entry came from.</summary>
[StackTraceIgnore]
sealed record LogCallstack(List<LogStackFrame> Frames, LogStackFrame? Origin)
{
    enum Mode
    {
        Show,
        ShowIfFirstIgnoredMethod,
        Hide,
    }

    /// <summary>The current thread's stack; null inside a <see cref="LogEngineOnly"/> method.</summary>
    public static LogCallstack? Capture()
    {
        var frames = new List<LogStackFrame>();
        LogStackFrame? origin = null;
        var metLoggingFrame = false;
        // Walks from the outermost frame inwards, so the last Show frame met, the innermost, ends
        // up as the origin.
        foreach (var frame in Enumerable.Reverse(new StackTrace(fNeedFileInfo: true).GetFrames()))
        {
            if (frame.GetMethod() is not { DeclaringType: not null } method)
                continue;
            if (method.IsDefined(typeof(LogEngineOnly)))
                return null;

            var mode = ModeOf(method, method.DeclaringType);
            // Of nested public EngineLog calls only the outermost is kept, the one that the
            // logging code itself called.
            if (mode == Mode.Hide || (mode == Mode.ShowIfFirstIgnoredMethod && metLoggingFrame))
                continue;

            frames.Add(LogStackFrame.Of(frame, method));
            if (mode == Mode.Show)
                origin = frames[^1];
            else
                metLoggingFrame = true;
        }

        // Restores the innermost-first order that readers of Frames expect.
        frames.Reverse();
        return new(frames, origin);
    }

    public static LogCallstack Parse(string stackText)
    {
        var lines = stackText.Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
        var frames = lines.Select(LogStackFrame.Parse).ToList();
        return new(frames, frames.FirstOrDefault());
    }

    static Mode ModeOf(MethodBase method, Type type)
    {
        if (method.IsDefined(typeof(StackTraceIgnore)) || type.IsDefined(typeof(StackTraceIgnore)))
            return Mode.Hide;
        if (type != typeof(EngineLog))
            return Mode.Show;
        // A public EngineLog method can mark where logging was entered; its other methods are
        // internals.
        return method.IsPublic ? Mode.ShowIfFirstIgnoredMethod : Mode.Hide;
    }
}
