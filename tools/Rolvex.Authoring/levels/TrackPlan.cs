namespace Rolvex.Authoring;

/// <summary>The segments of one race in running order. The game adds the start, and the end if none is named.</summary>
public sealed record TrackPlan(params int[] Ids)
{
    static readonly Dictionary<(int, int), string?> JoinFaults = [];

    public string Signature => string.Join('.', Ids);

    public static TrackPlan Parse(string signature) => new([.. signature.Split('.').Select(int.Parse)]);

    /// <summary>Why one segment cannot follow another, or null when it can.</summary>
    public static string? JoinFault(SegmentPlan first, SegmentPlan next)
    {
        if (first.End.Lanes != next.FirstLanes)
            return $"segment {first.Id} ends on {first.End.Lanes} lanes and segment {next.Id} begins on {next.FirstLanes}";
        if (!JoinFaults.TryGetValue((first.Id, next.Id), out string? fault))
            JoinFaults[(first.Id, next.Id)] = fault = first.Footprint.OverlapWith(next.Footprint, first.End.Position)
                is var (own, other)
                ? $"{own} of segment {first.Id} and {other} of segment {next.Id} overlap"
                : null;
        return fault;
    }

    /// <exception cref="AuthoringException">A segment is unknown or does not fit the one before it.</exception>
    public void Check()
    {
        var segments = Ids.Select(id =>
                SegmentBook.All.GetValueOrDefault(id) ?? throw Fault($"there is no segment {id}")
            )
            .ToArray();
        foreach (var (first, next) in segments.Zip(segments.Skip(1)))
            if (JoinFault(first, next) is { } fault)
                throw Fault(fault);
        if (RepeatFault(segments) is { } repeat)
            throw Fault(repeat);
    }

    /// <summary>A second teleport or frog would send its marbles back to the first. Null when there is none.</summary>
    public static string? RepeatFault(IEnumerable<SegmentPlan> segments) =>
        segments
            .SelectMany(segment => segment.Blocks)
            .SelectMany(block => block.Design.Triggers.Select(trigger => trigger.Type).Distinct())
            .Where(type => type is BoxTriggerType.TELEPORT or BoxTriggerType.FROG_MONSTER)
            .CountBy(type => type)
            .Where(kind => kind.Value > 1)
            .Select(kind => $"it has more than one {kind.Key}")
            .FirstOrDefault();

    AuthoringException Fault(string problem) => new($"Track {Signature}: {problem}.");
}
