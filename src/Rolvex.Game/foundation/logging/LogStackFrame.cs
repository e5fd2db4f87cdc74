/*
 * Holds one stack frame together with its display texts, which are built once in the constructor.
 * Live frames come through Of, which shares instances by method and line; lines of exception text
 * come through Parse, which makes a new instance each time. A line that does not fit the expected
 * pattern is kept whole as a frame's text.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using System.Reflection;
using System.Text.RegularExpressions;
using static System.FormattableString;

namespace Rolvex;

/// <summary>One frame of a log entry's call stack.</summary>
public sealed partial class LogStackFrame
{
    /// <summary>
    /// The line is part of the key because one method can log from several places. Entries are
    /// never removed, so the size follows the number of distinct places met.
    /// </summary>
    static readonly ConcurrentDictionary<(MethodBase Method, int Line), LogStackFrame> known = [];

    public readonly string MethodName = "";
    public readonly string DeclaringType = "";
    public readonly string ParameterSig = "";
    public readonly int LineNumber;
    public readonly string FileName = "";
    public readonly string FormattedMethodNameWithFileName;
    public readonly string FormattedMethodName;
    public readonly string FormattedFileName;

    public LogStackFrame(string declaringType, string methodName, string parameterSig, string fileName, int lineNumber)
    {
        (DeclaringType, MethodName, ParameterSig) = (declaringType, methodName, parameterSig);
        (FileName, LineNumber) = (fileName, lineNumber);

        var shortFileName = fileName[Math.Max(0, fileName.IndexOf("Assets", StringComparison.OrdinalIgnoreCase))..];
        FormattedMethodName = $"{declaringType}.{methodName}({parameterSig})";
        FormattedFileName = Invariant($"{shortFileName}:{lineNumber}");
        FormattedMethodNameWithFileName = $"{FormattedMethodName} (at {FormattedFileName})";
    }

    /// <summary>A frame that goes by a text in place of a method.</summary>
    public LogStackFrame(string text, string fileName = "", int lineNumber = 0)
    {
        (FileName, LineNumber) = (fileName, lineNumber);
        // The method, type and parameter fields stay empty here, so displays must rely on the
        // formatted texts.
        FormattedMethodNameWithFileName = FormattedMethodName = FormattedFileName = text;
    }

    /// <summary>Entries share their frames, since most come from the same few places.</summary>
    internal static LogStackFrame Of(StackFrame frame, MethodBase method) =>
        known.GetOrAdd((method, frame.GetFileLineNumber()), static (place, at) => Describe(at, place.Method), frame);

    /// <summary>
    /// Runs on a cache miss. Threads that miss together may each run it, but GetOrAdd hands them
    /// all the one stored frame.
    /// </summary>
    static LogStackFrame Describe(StackFrame frame, MethodBase method) =>
        new(
            method.DeclaringType?.FullName ?? "",
            method.Name,
            string.Join(
                ", ",
                method.GetParameters().Select(parameter => $"{parameter.ParameterType} {parameter.Name}")
            ),
            frame.GetFileName() ?? "",
            frame.GetFileLineNumber()
        );

    /// <summary>Reads one line of the stack text that the engine logs with an exception.</summary>
    internal static LogStackFrame Parse(string line) =>
        StackLine().Match(line) is { Success: true, Groups: var parts }
        && int.TryParse(parts["line"].ValueSpan, CultureInfo.InvariantCulture, out var lineNumber)
            ? new(parts["type"].Value, parts["method"].Value, "", parts["file"].Value, lineNumber)
            : new(line);

    [GeneratedRegex(@"^\s*at (?<type>[^(]*)\.(?<method>[^(]*)\(.*\) in (?<file>.*):line (?<line>\d+)")]
    private static partial Regex StackLine();
}
