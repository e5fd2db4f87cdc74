/*
 * Runs shot groups and reports how many pictures they took. With --only, one group runs in this
 * process; without it, TakeAll starts a child run of this same command for each group and adds up
 * their counts.
 */
namespace Rolvex.Playtest;

/// <summary>Draws the game to PNG files with the real renderer.</summary>
sealed class ShotsCommand : ICommand
{
    const string Suffix = "Shots";

    public string Name => "shots";
    public string Summary => "draws the game to PNG files with the real renderer";
    public string Usage => "DIR [--only GROUP]";

    /// <summary>
    /// IsAbstract is true for interfaces too, so IShotGroup itself is left out. Sorting by type
    /// name keeps the order the same from run to run.
    /// </summary>
    static IEnumerable<(string Name, Type Type)> Groups =>
        from type in typeof(IShotGroup).Assembly.GetTypes()
        where type.IsAssignableTo(typeof(IShotGroup)) && !type.IsAbstract
        orderby type.Name
        select (type.Name.Replace(Suffix, "").ToLowerInvariant(), type);

    public void Run(Options options, Report report)
    {
        string folder = options.Operands[0];
        report["shots"] = options.Text("only") is { } only
            ? TakeGroup(folder, only, options.Seed)
            : TakeAll(folder, options, report);
    }

    static int TakeGroup(string folder, string name, int seed)
    {
        // With no match, FirstOrDefault returns a tuple whose Type is null, which leads to the
        // usage error.
        var type =
            Groups.FirstOrDefault(group => group.Name == name).Type
            ?? throw new UsageException(
                $"--only takes one of: {string.Join(", ", Groups.Select(group => group.Name))}."
            );
        using var studio = new Studio(folder, name, seed);
        EngineLog.Guarded(() => ((IShotGroup)Activator.CreateInstance(type)!).Take(studio));
        return studio.Shots;
    }

    // The game keeps its state in statics and a process has one window, so each group gets a process.
    static int TakeAll(string folder, Options options, Report report)
    {
        string[][] runs =
        [
            .. Groups.Select(group =>
                (string[])["shots", folder, "--only", group.Name, .. options.ForChild(options.Seed)]
            ),
        ];
        // A child with no result or no count adds 0 to the sum.
        return ChildRuns.Run(runs, options, report).Sum(result => (int?)result?["shots"] ?? 0);
    }
}
