/*
 * Finds the command by the first argument, parses the rest into Options and runs it with a fresh
 * Report. While the command runs, the report listens to the engine log, so logged errors become
 * faults. Faults are printed first and the JSON result last, and the exit code sums up the
 * outcome. Bad usage takes another path: UsageException passes through the inner Run and ends in
 * the usage text, without a result line.
 */
namespace Rolvex.Playtest;

/// <summary>Runs the command that the command line names and prints its result as the last line of output.</summary>
static class Driver
{
    /// <summary>
    /// ChildRuns reads these codes too: it looks for a result line only after Passed or
    /// FoundFaults.
    /// </summary>
    public const int Passed = 0;
    public const int FoundFaults = 1;
    public const int BadUsage = 2;

    /// <summary>
    /// Commands are created by reflection, so a class that implements ICommand needs a public
    /// constructor without parameters.
    /// </summary>
    static readonly ICommand[] Commands =
    [
        .. typeof(Driver)
            .Assembly.GetTypes()
            .Where(type => type.IsAssignableTo(typeof(ICommand)) && !type.IsAbstract)
            .Select(type => (ICommand)Activator.CreateInstance(type)!)
            .OrderBy(command => command.Name),
    ];

    public static int Run(string[] args, TextWriter output, TextWriter errors)
    {
        try
        {
            var command =
                Commands.FirstOrDefault(command => command.Name == args.FirstOrDefault())
                ?? throw new UsageException(
                    args.Length == 0 ? "Name a command." : $"There is no command \"{args[0]}\"."
                );
            var report = Run(command, new Options(args[1..], command.Usage), errors);

            foreach (string fault in report.Faults)
                output.WriteLine($"FAULT: {fault}");
            if (report.Faults.Count > 0)
                output.WriteLine($"To repeat: {string.Join(' ', args)} (seed {report.Seed})");
            // This must stay the last line, because ChildRuns parses only the last line of a
            // child's output.
            output.WriteLine(report.ToJson());
            return report.Faults.Count == 0 ? Passed : FoundFaults;
        }
        catch (UsageException exception)
        {
            errors.WriteLine(exception.Message);
            PrintUsage(errors);
            return BadUsage;
        }
    }

    static Report Run(ICommand command, Options options, TextWriter errors)
    {
        var report = new Report(options.Seed, errors);
        EngineLog.Logged += report.Note;
        try
        {
            command.Run(options, report);
        }
        catch (Exception exception) when (exception is not UsageException)
        {
            // Logged while report.Note is still subscribed, so the exception can reach the report,
            // which is returned and printed as after a normal run.
            EngineLog.Exception(exception);
        }
        finally
        {
            EngineLog.Logged -= report.Note;
        }
        return report;
    }

    static void PrintUsage(TextWriter errors)
    {
        errors.WriteLine($"Usage: COMMAND {Options.CommonUsage}");
        foreach (var command in Commands)
            errors.WriteLine($"  {command.Name} {command.Usage}".TrimEnd() + $"\n      {command.Summary}");
    }
}
