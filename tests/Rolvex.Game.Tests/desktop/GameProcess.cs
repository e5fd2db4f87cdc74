using System.Diagnostics;

namespace Rolvex.Tests;

/// <summary>The built program, started as a player would, with a data folder of its own.</summary>
sealed class GameProcess : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    readonly TemporaryFolder data = new();
    readonly Process process;
    readonly Task<string> errors;

    public GameProcess(params (string Name, string Value)[] environment)
    {
        var start = new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, "Rolvex.Desktop.dll")])
        {
            RedirectStandardError = true,
        };
        // Only the settings given: a test that set one of its own in this process would have the game warn of it.
        foreach (var inherited in start.Environment.Keys.Where(IsSetting).ToArray())
            start.Environment.Remove(inherited);
        start.Environment["ROLVEX_DATA_DIR"] = data.Path;
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        process = Process.Start(start)!;
        errors = process.StandardError.ReadToEndAsync();
    }

    public int Id => process.Id;

    static bool IsSetting(string name) => name.StartsWith("ROLVEX_", StringComparison.Ordinal);

    public (int ExitCode, string[] ErrorLines) WaitForExit()
    {
        Assert.True(process.WaitForExit(Patience), "The program is still running.");
        return (process.ExitCode, errors.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
        data.Dispose();
    }
}
