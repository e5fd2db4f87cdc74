using System.Diagnostics;
using System.Text.Json;

namespace Rolvex.Playtest;

/// <summary>Draws the game to PNG files with the real renderer.</summary>
public static class ShotsCommand
{
    const string Suffix = "Shots";
    const int GroupsAtOnce = 3;

    public sealed record Result(int Shots, int Errors);

    static IEnumerable<(string Name, Type Type)> Groups =>
        from type in typeof(IShotGroup).Assembly.GetTypes()
        where type.IsAssignableTo(typeof(IShotGroup)) && !type.IsAbstract
        orderby type.Name
        select (type.Name.Replace(Suffix, "").ToLowerInvariant(), type);

    public static Result Run(string folder, string? only, int seed) =>
        only is null ? TakeAll(folder, seed) : TakeGroup(folder, only, seed);

    static Result TakeGroup(string folder, string name, int seed)
    {
        var type =
            Groups.FirstOrDefault(group => group.Name == name).Type
            ?? throw new ArgumentException(
                $"--only takes one of: {string.Join(", ", Groups.Select(group => group.Name))}."
            );
        using var studio = new Studio(folder, name, seed);
        EngineLog.Guarded(() => ((IShotGroup)Activator.CreateInstance(type)!).Take(studio));
        foreach (var error in studio.Host.Errors)
            Console.Error.WriteLine($"{name}: {error}");
        return new(studio.Shots, studio.Host.Errors.Count());
    }

    // The game keeps its state in statics and a process has one window, so each group gets a process.
    static Result TakeAll(string folder, int seed)
    {
        var results = Groups
            .AsParallel()
            .WithDegreeOfParallelism(GroupsAtOnce)
            .Select(group => TakeApart(folder, group.Name, seed))
            .ToList();
        return new(results.Sum(result => result.Shots), results.Sum(result => result.Errors));
    }

    static Result TakeApart(string folder, string name, int seed)
    {
        using var process = Process.Start(
            new ProcessStartInfo(
                "dotnet",
                [typeof(ShotsCommand).Assembly.Location, "shots", folder, "--only", name, "--seed", $"{seed}"]
            )
            {
                RedirectStandardOutput = true,
            }
        )!;
        var last = process.StandardOutput.ReadToEnd().TrimEnd().Split('\n')[^1];
        process.WaitForExit();
        var result = last.StartsWith('{')
            ? JsonSerializer.Deserialize<Result>(last, JsonSerializerOptions.Web)!
            : new(Shots: 0, Errors: 1);
        Console.Error.WriteLine($"{name}: {result.Shots} shots, {result.Errors} errors");
        return result;
    }
}
