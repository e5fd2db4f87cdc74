using System.Text.Json;
using System.Text.Json.Nodes;

namespace Rolvex.Playtest;

/// <summary>What a run found: the fields of its result line and its faults. An error in the log is a fault.</summary>
sealed class Report(int seed, TextWriter console)
{
    const int ErrorsShown = 10;

    readonly Lock gate = new();
    readonly JsonObject fields = [];
    readonly List<string> faults = [];
    int errors;

    public int Seed => seed;
    public IReadOnlyList<string> Faults => faults;

    /// <summary>
    /// Sets a field to a number, a text, a flag, a list or an object, whose members get camel-case names.
    /// </summary>
    public object? this[string field]
    {
        set => fields[field] = JsonSerializer.SerializeToNode(value, JsonSerializerOptions.Web);
    }

    /// <summary>Makes the run fail. Say what repeats the fault, such as the track.</summary>
    public void Fault(string description)
    {
        lock (gate)
            faults.Add(description);
    }

    public void Require(bool condition, string faultOtherwise)
    {
        if (!condition)
            Fault(faultOtherwise);
    }

    public void Progress(string line) => console.WriteLine(line);

    /// <summary>Counts a line of the log if it is an error. Safe from any thread.</summary>
    public void Note(LogLine line)
    {
        if (!line.IsError || Interlocked.Increment(ref errors) > ErrorsShown)
            return;

        console.WriteLine(line);
        Fault($"logged: {line.Message}");
    }

    /// <summary>Takes over the errors and faults in a child process's result line.</summary>
    public void Include(JsonObject result, string repeatedBy)
    {
        Interlocked.Add(ref errors, (int)result["errors"]!);
        foreach (var fault in result["faults"]!.AsArray())
            Fault($"{fault} [{repeatedBy}]");
    }

    public string ToJson()
    {
        this["errors"] = errors;
        this["seed"] = seed;
        this["faults"] = faults;
        return fields.ToJsonString();
    }
}
