/*
 * Parses the command line by the rules in the usage text itself, so the help and the parser cannot
 * drift apart. Read first learns from that text which options exist and which take a value, then
 * sorts the arguments into values and operands. The typed getters look up the stored text when
 * asked and give null for an option that was not given, which leaves the default to the caller.
 * Wrong input ends in a UsageException, which Driver answers with the usage text.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Rolvex.Playtest;

/// <summary>A command's arguments, checked against its usage text. Options are named without their dashes.</summary>
sealed partial class Options
{
    /// <summary>
    /// Also part of the grammar: it is appended to each command's usage, so an option added here is
    /// accepted everywhere.
    /// </summary>
    public const string CommonUsage = "[--seed N] [--player idle|autopilot] [--no-powerups] [--jobs N]";
    const string Dashes = "--";
    const int MostJobs = 256;

    readonly Dictionary<string, string> values = [];
    readonly List<string> operands = [];

    public Options(IEnumerable<string> args, string usage)
    {
        // Read has to come first, as the properties below are taken from the values that it fills.
        Read(new Queue<string>(args), $"{usage} {CommonUsage}");
        Seed = Int("seed") ?? 1;
        Jobs = Int("jobs", 1, MostJobs) ?? Environment.ProcessorCount;
        Autopilot = Text("player") switch
        {
            null or "autopilot" => true,
            "idle" => false,
            var other => throw new UsageException($"--player must be idle or autopilot, not \"{other}\"."),
        };
    }

    public int Seed { get; }

    /// <summary>How many child processes may run at once.</summary>
    public int Jobs { get; }

    /// <summary>The player's marble fires power-ups by the bots' rules.</summary>
    public bool Autopilot { get; }
    public bool Powerups => !Has("no-powerups");

    /// <summary>No sound plays, for the commands that take the option.</summary>
    public bool Silent => Has("silent");

    /// <summary>The arguments that belong to no option; as many as the usage text names.</summary>
    public IReadOnlyList<string> Operands => operands;

    /// <summary>
    /// A flag is stored with an empty text, so its presence is what counts.
    /// </summary>
    public bool Has(string name) => values.ContainsKey(name);

    public string? Text(string name) => values.GetValueOrDefault(name);

    public int? Int(string name, int min = int.MinValue, int max = int.MaxValue) => Number(name, min, max);

    public T? Number<T>(string name, T min, T max)
        where T : struct, INumber<T>
    {
        if (Text(name) is not { } text)
            return null;
        // Both bounds are allowed. Text that does not parse as T is refused as well, so 1.5 fails
        // for an int but passes for a float.
        if (T.TryParse(text, CultureInfo.InvariantCulture, out var number) && number >= min && number <= max)
            return number;
        throw new UsageException($"--{name} must be a number from {min} to {max}, not \"{text}\".");
    }

    /// <summary>The arguments that make a child process play as this one does.</summary>
    public string[] ForChild(int seed) =>
        [
            "--seed",
            $"{seed}",
            "--player",
            Autopilot ? "autopilot" : "idle",
            .. Powerups ? [] : new[] { "--no-powerups" },
            .. Silent ? new[] { "--silent" } : [],
        ];

    void Read(Queue<string> args, string usage)
    {
        // For "[--minutes M] [--no-powerups]" this gives minutes true and no-powerups false.
        // ToDictionary throws on a repeated name, so a command's usage must not name a common
        // option again.
        var takesValue = OptionInUsage()
            .Matches(usage)
            .ToDictionary(match => match.Groups["name"].Value, match => match.Groups["value"].Success);
        while (args.TryDequeue(out string? arg))
        {
            if (!arg.StartsWith(Dashes, StringComparison.Ordinal))
            {
                operands.Add(arg);
                continue;
            }

            string name = arg[Dashes.Length..];
            if (!takesValue.TryGetValue(name, out bool needsValue))
                throw new UsageException($"There is no option {arg}.");
            if (needsValue && args.Count == 0)
                throw new UsageException($"{arg} needs a value.");
            // The next argument is taken as the value whatever it looks like, so --seed -5 works.
            // If an option is repeated, the last value wins.
            values[name] = needsValue ? args.Dequeue() : "";
        }

        // With the options cut out, the runs of capitals left are the operands: "DIR [--from A]"
        // becomes "DIR []" and expects one.
        int expected = Placeholder().Count(OptionInUsage().Replace(usage, ""));
        if (operands.Count != expected)
            throw new UsageException($"Expected {expected} argument(s) besides the options, not {operands.Count}.");
    }

    /// <summary>
    /// A value must follow its name after one space and start with a word character; a closing
    /// bracket there marks a flag.
    /// </summary>
    [GeneratedRegex(@"--(?<name>[a-z-]+)(?<value> \w[\w|]*)?")]
    private static partial Regex OptionInUsage();

    /// <summary>
    /// Counts unbroken runs of capitals, so a placeholder must be a single word: INPUT_DIR would
    /// count as two.
    /// </summary>
    [GeneratedRegex("[A-Z]+")]
    private static partial Regex Placeholder();
}
