using System.Diagnostics;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Rolvex.Playtest;

/// <summary>Runs commands of this driver in processes of their own, as the game's state is one per process.</summary>
static class ChildRuns
{
    static readonly TimeSpan TimeLimit = TimeSpan.FromMinutes(10);

    /// <summary>
    /// Runs the command lines side by side and returns their result lines in the same order. Their errors and faults
    /// go into the report; one that crashes or hangs is a fault and has no result.
    /// </summary>
    public static JsonObject?[] Run(IReadOnlyList<string[]> commandLines, Options options, Report report)
    {
        var results = new JsonObject?[commandLines.Count];
        int done = 0;
        Parallel
            .ForAsync(
                0,
                commandLines.Count,
                new ParallelOptions { MaxDegreeOfParallelism = options.Jobs },
                async (index, _) =>
                {
                    results[index] = await RunOne(commandLines[index], report);
                    report.Progress(
                        $"{Interlocked.Increment(ref done)}/{results.Length} {string.Join(' ', commandLines[index])}"
                    );
                }
            )
            .GetAwaiter()
            .GetResult();
        return results;
    }

    static async Task<JsonObject?> RunOne(string[] commandLine, Report report)
    {
        string repeatedBy = string.Join(' ', commandLine);
        using var process = Process.Start(StartInfo(commandLine))!;
        using var deadline = new CancellationTokenSource(TimeLimit);
        using var killer = deadline.Token.Register(() => process.Kill(entireProcessTree: true));
        string[] texts = await Task.WhenAll(
            process.StandardOutput.ReadToEndAsync(),
            process.StandardError.ReadToEndAsync()
        );
        await process.WaitForExitAsync();

        if (process.ExitCode != Driver.Passed)
            report.Progress(texts[1].TrimEnd());
        if (process.ExitCode is Driver.Passed or Driver.FoundFaults && ResultIn(texts[0]) is { } result)
        {
            report.Include(result, repeatedBy);
            return result;
        }

        string how = deadline.IsCancellationRequested ? "hung" : $"ended with exit code {process.ExitCode}";
        report.Fault($"{how} and gave no result [{repeatedBy}]");
        return null;
    }

    public static ProcessStartInfo StartInfo(string[] commandLine)
    {
        string program = Path.Combine(AppContext.BaseDirectory, typeof(ChildRuns).Assembly.GetName().Name!);
        return new(OperatingSystem.IsWindows() ? program + ".exe" : program, commandLine)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
    }

    static JsonObject? ResultIn(string output)
    {
        try
        {
            return JsonNode.Parse(output.TrimEnd().Split('\n')[^1]) as JsonObject;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
