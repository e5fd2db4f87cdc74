namespace Rolvex.Playtest;

/// <summary>
/// Holds the standings up against where the marbles really are. Each frame it finds, for every marble still racing,
/// the distance it has still to roll to the finish: the share of its block still ahead of it, read at the nearest
/// point of the block's guide-dot lanes, times the block's length (the mean length of its lanes), and then the
/// longest way on through the path graph, block by block. A marble in a machine or a funnel, whose dots run round,
/// counts from the block's middle. A finished marble has nothing to go. A pair of marbles is inverted while the
/// standings rank one of them ahead although it has more than <see cref="VisiblyBehind"/> further to go than the
/// other. The figures: inverted pair-seconds, the share of the player's racing time in which the player is in an
/// inverted pair (its counter contradicts the picture), and the pair-seconds of each segment that a marble of an
/// inverted pair was in.
/// </summary>
sealed class StandingsWatch
{
    /// <summary>Units of track; a marble is 0.35 across.</summary>
    public const float VisiblyBehind = 1.5f;

    // Blocks past its current one that a marble may reach before its hand-over, or a jump may carry it.
    const int LookAhead = 4;
    const float LaneGapSqr = 0.5f;

    // Where a marble in a machine or a funnel counts: round a bowl, its dots say nothing of its progress.
    const float Middle = 0.5f;

    readonly RaceState race;
    readonly Ball? player;
    readonly PathSegment[] roots;
    readonly Dictionary<PathSegment, Lane[]> lanes = [];
    readonly Dictionary<PathSegment, float> beyond = [];
    readonly Dictionary<PathSegment, float> lengths = [];
    readonly List<(Ball Ball, int Rank, float ToGo, string? Segment)> field = [];
    readonly HashSet<PathSegment> near = [];

    public StandingsWatch(RaceState race, Ball? player)
    {
        (this.race, this.player) = (race, player);
        roots = [.. race.current_level!.pathBuilders.Select(builder => builder.Root).OfType<PathSegment>()];
    }

    public float InvertedPairSeconds { get; private set; }
    public float PlayerRacingSeconds { get; private set; }
    public float PlayerContradictedSeconds { get; private set; }
    public Dictionary<string, float> BySegment { get; } = [];

    public void Watch(float seconds)
    {
        field.Clear();
        foreach (Ball ball in race.balls_fallingdown)
        {
            int rank = race.positionsManager.getRankByIndex(ball.index);
            if (ball.isDecoy || !ball.visible || rank < 0)
                continue;
            if (ball.reachedFinishLine)
                field.Add((ball, rank, 0, null));
            else if (ToGo(ball) is var (toGo, segment))
                field.Add((ball, rank, toGo, segment));
        }

        bool playerContradicted = false;
        foreach (var ahead in field)
        foreach (var behind in field)
        {
            if (ahead.Rank >= behind.Rank || ahead.ToGo <= behind.ToGo + VisiblyBehind)
                continue;
            InvertedPairSeconds += seconds;
            Charge(ahead.Segment, seconds);
            if (behind.Segment != ahead.Segment)
                Charge(behind.Segment, seconds);
            playerContradicted |= ahead.Ball == player || behind.Ball == player;
        }

        if (player is not { reachedFinishLine: false } || !field.Exists(entry => entry.Ball == player))
            return;
        PlayerRacingSeconds += seconds;
        if (playerContradicted)
            PlayerContradictedSeconds += seconds;
    }

    void Charge(string? segment, float seconds)
    {
        if (segment is not null)
            BySegment[segment] = BySegment.GetValueOrDefault(segment) + seconds;
    }

    (float, string?)? ToGo(Ball ball)
    {
        near.Clear();
        if (ball.currentPath is { } node)
            Gather(node, LookAhead);
        else
            foreach (PathSegment root in roots)
                Gather(root, LookAhead);

        Vector3 at = ball.Position;
        (float Distance, float ToGo, PathSegment? Node) best = (float.MaxValue, 0, null);
        foreach (PathSegment candidate in near)
        {
            float length = Length(candidate);
            bool aimless = candidate.block.IsShuffler() || candidate.block.IsFunnel();
            foreach (Lane lane in LanesOf(candidate))
                if (lane.Nearest(at) is var (distance, share) && distance < best.Distance)
                    best = (distance, (aimless ? Middle : share) * length + Beyond(candidate), candidate);
        }
        return best.Node is null ? null : (best.ToGo, best.Node.block.segment?.id);
    }

    void Gather(PathSegment node, int depth)
    {
        if (!near.Add(node) || depth == 0)
            return;
        foreach (PathSegment next in node.outs)
            Gather(next, depth - 1);
    }

    // The longest way from the block's exit to the end of the graph: until it has taken a short cut, a marble is as
    // far from the finish as the way round.
    float Beyond(PathSegment node)
    {
        if (beyond.TryGetValue(node, out float known))
            return known;
        beyond[node] = 0; // a cycle, should there be one, ends here
        float longest = node.outs.Count == 0 ? 0 : node.outs.Max(next => Length(next) + Beyond(next));
        return beyond[node] = longest;
    }

    // The mean of its lanes, which bends make unequal; a machine without dots counts from entry to exit.
    float Length(PathSegment node) =>
        lengths.TryGetValue(node, out float known) ? known
        : LanesOf(node) is { Length: > 0 } its ? lengths[node] = its.Average(lane => lane.ToExit.Max())
        : lengths[node] = Vector3.Distance(node.inPos(), node.outPos());

    Lane[] LanesOf(PathSegment node)
    {
        if (lanes.TryGetValue(node, out Lane[]? known))
            return known;
        Vector3[] dots = node.block.guideDots;
        List<Lane> found = [];
        for (int start = 0, next = 1; next <= dots.Length; next++)
        {
            if (next < dots.Length && Vector3.DistanceSquared(dots[next - 1], dots[next]) <= LaneGapSqr)
                continue;
            found.Add(Lane.Towards(dots[start..next], node.outPos()));
            start = next;
        }
        return lanes[node] = [.. found];
    }

    /// <param name="ToExit">For each dot, the length of the lane from it to the lane's end nearer the exit.</param>
    sealed record Lane(Vector3[] Dots, float[] ToExit)
    {
        public static Lane Towards(Vector3[] dots, Vector3 exit)
        {
            bool backwards = Vector3.DistanceSquared(dots[0], exit) < Vector3.DistanceSquared(dots[^1], exit);
            float[] toExit = new float[dots.Length];
            for (int step = 1; step < dots.Length; step++)
            {
                int dot = backwards ? step : dots.Length - 1 - step;
                int previous = backwards ? dot - 1 : dot + 1;
                toExit[dot] = toExit[previous] + Vector3.Distance(dots[dot], dots[previous]);
            }
            return new Lane(dots, toExit);
        }

        float Length => ToExit.Max();

        /// <summary>
        /// The squared distance from a point to the lane, and the share of the lane still ahead of it there.
        /// </summary>
        public (float DistanceSqr, float ShareToGo) Nearest(Vector3 point)
        {
            if (Dots.Length == 1)
                return (Vector3.DistanceSquared(point, Dots[0]), 0);
            (float DistanceSqr, float ToGo) best = (float.MaxValue, 0);
            for (int dot = 1; dot < Dots.Length; dot++)
            {
                Vector3 from = Dots[dot - 1],
                    along = Dots[dot] - from;
                float t = Math.Clamp(Vector3.Dot(point - from, along) / along.LengthSquared(), 0, 1);
                float distance = Vector3.DistanceSquared(point, from + t * along);
                if (distance < best.DistanceSqr)
                    best = (distance, ToExit[dot - 1] + t * (ToExit[dot] - ToExit[dot - 1]));
            }
            return (best.DistanceSqr, Length > 0 ? best.ToGo / Length : 0);
        }
    }
}
