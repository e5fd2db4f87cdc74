/*
 * Tests the two-way link between the library's log and the engine's. Library lines are forwarded
 * to the engine log, read here as host.Log, and engine lines are recorded as entries for the
 * library's listeners. Listen starts the library before it adds a listener, which is itself the
 * list of entries it receives. Other tests cover filters, the limit on kept entries, and lookups
 * by reflection that log their failures.
 */
using System.Runtime.CompilerServices;

namespace Rolvex.Tests;

public sealed class LogTests : HostedTest
{
    [GameFact]
    public void A_library_line_is_forwarded_and_recorded_once_with_its_caller()
    {
        var entries = Listen();

        // With no arguments the text is not formatted, so the braces survive.
        Log.Error("x {0}");
        LogProcessor.Log("ads", null, LogSeverity.Warning, "{0} left", 1.5);

        Assert.Equal([new(LogLevel.Error, "[] x {0}"), new LogLine(LogLevel.Warning, "[ads] 1.5 left")], host.Log);
        Assert.Equal(["x {0}", "1.5 left"], entries.Select(entry => entry.Message));
        Assert.Equal(
            nameof(A_library_line_is_forwarded_and_recorded_once_with_its_caller),
            entries[0].OriginatingSourceLocation!.MethodName
        );
    }

    [GameFact]
    public void A_library_line_reaches_the_engine_log_with_its_source_as_context()
    {
        CoreLibrary.Start();
        var source = new SceneObject("ads");

        Log.Info("loaded", source);
        LogProcessor.Log("ads", source, LogSeverity.Warning, "slow");

        Assert.Equal([source, source], host.Log.Select(line => line.Context));
    }

    [GameFact]
    public void Engine_lines_are_recorded_with_where_they_came_from()
    {
        var entries = Listen();

        // Guarded logs the exception and lets the test go on. The entry must name Fail, where it
        // was thrown, and not this method.
        EngineLog.Guarded(Fail);
        EngineLog.Warning("pipes.frag(12,3): unused");
        LogUnrecorded();

        Assert.Equal([LogSeverity.Error, LogSeverity.Warning], entries.Select(entry => entry.Severity));
        var thrower = entries[0].OriginatingSourceLocation!;
        Assert.Equal((nameof(Fail), "LogTests.cs"), (thrower.MethodName, Path.GetFileName(thrower.FileName)));
        // File and line are taken from the text of the warning, "pipes.frag(12,3)", and put on top
        // of the call stack, while the originating location is still this class.
        Assert.Equal(("pipes.frag", 12), (entries[1].Callstack[0].FileName, entries[1].Callstack[0].LineNumber));
        Assert.Equal(typeof(LogTests).FullName, entries[1].OriginatingSourceLocation!.DeclaringType);
    }

    [GameFact]
    public void A_late_listener_gets_the_newest_entries_that_no_filter_dropped()
    {
        // Of a, b and c only the last two are kept. The filtered line takes up no room, or b would
        // be lost.
        LogProcessor.MaxMessagesToKeep = 2;
        LogProcessor.AddFilter(new DropSecrets());
        Array.ForEach(["a", "b", "secret", "c"], line => Log.Info(line));

        var entries = Listen();
        // Adding the same listener again must not double its entries: d appears once.
        LogProcessor.AddLogListener(entries, populateWithExistingMessages: false);
        Log.Info("d");

        Assert.Equal(["b", "c", "d"], entries.Select(entry => entry.Message));
        Assert.DoesNotContain(host.Log, line => line.Message.Contains("secret"));
    }

    [GameFact]
    public void Members_are_reached_by_name_and_missing_ones_are_only_logged()
    {
        Assert.Equal(typeof(Names), ReflectionHelper.FindType("Names", unknownNamespace: true));
        Assert.Equal(3, ReflectionHelper.GetProperty("System.String", "Length", "abc"));
        Assert.Equal("GUEST_a", ReflectionHelper.Invoke("Rolvex.User", "GenerateUserName", null, ["A"]));
        Assert.Empty(host.Log);

        Assert.Null(ReflectionHelper.FindType("Names"));
        Assert.Null(ReflectionHelper.Invoke("Names", "Run"));
        // The failed Invoke logs twice, for the type and then for the call, which makes three
        // lines from two lookups. The split takes the text after the first colon and space.
        Assert.Equal(
            ["Failed to find type Names", "Failed to find type Names", "Failed to call Names.Run"],
            host.Log.Select(line => line.Message.Split(": ")[1])
        );
    }

    static Listener Listen()
    {
        CoreLibrary.Start();
        var listener = new Listener();
        LogProcessor.AddLogListener(listener, populateWithExistingMessages: true);
        return listener;
    }

    static void Fail() => throw new InvalidOperationException();

    /// <summary>
    /// The attribute sits on this method, so the method must keep a stack frame of its own; inlined
    /// or optimized away, it could not be found there and the line would be recorded.
    /// </summary>
    [LogEngineOnly, MethodImpl(MethodImplOptions.NoInlining | MethodImplOptions.NoOptimization)]
    static void LogUnrecorded() => EngineLog.Info("unrecorded");

    sealed class Listener : List<LogInfo>, ILogListener
    {
        public void Log(LogInfo info)
        {
            Add(info);
            // Were this line passed on to listeners, it would come back here without end; it would
            // also upset the exact entries the tests expect.
            Rolvex.Log.Info("A listener's own line goes nowhere.");
        }
    }

    sealed class DropSecrets : IFilter
    {
        public bool ShouldDiscardLog(
            string channel,
            object? source,
            LogSeverity severity,
            object? message,
            object?[] arguments
        ) => message is "secret";
    }
}
