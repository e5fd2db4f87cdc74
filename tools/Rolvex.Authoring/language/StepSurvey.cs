using Rolvex.Content;

namespace Rolvex.Authoring;

/// <summary>
/// How well a segment's path steps, by which the standings go, follow the marbles' progress. For each block with
/// several ways on, the steps that each branch takes from it to the block where they meet again: a marble on a branch
/// of fewer steps is ranked behind those beside it until it reaches the join. And for every block, its length (the
/// mean length of its lanes of guide dots, or from entry to exit) over its one step: marbles never pass each other in
/// the standings within a block.
/// </summary>
public sealed class StepSurvey
{
    const float LaneGapSqr = 0.5f;

    StepSurvey(SegmentPlan plan)
    {
        Plan = plan;
        Forks = [.. plan.Blocks.Where(block => block.Outs.Count > 1).Select(Fork.Of).OfType<Fork>()];
    }

    public SegmentPlan Plan { get; }
    public IReadOnlyList<Fork> Forks { get; }

    /// <summary>The length of track that its longest block takes in one step.</summary>
    public float LongestStep => Plan.Blocks.Max(Length);

    /// <summary>The greatest difference in steps between the branches of one of its forks.</summary>
    public int Spread => Forks.Select(fork => fork.Spread).DefaultIfEmpty().Max();

    /// <summary>Surveys a plan whose record has been written, so that its steps are counted.</summary>
    public static StepSurvey Of(SegmentPlan plan) => new(plan);

    /// <summary>The length of the lanes that marbles roll along in a block.</summary>
    public static float Length(PlacedBlock block)
    {
        var dots = block.Design.Dots;
        List<float> lanes = [];
        float lane = 0;
        for (int next = 1; next <= dots.Count; next++)
        {
            if (next < dots.Count && Vector3.DistanceSquared(dots[next - 1], dots[next]) <= LaneGapSqr)
            {
                lane += Vector3.Distance(dots[next - 1], dots[next]);
                continue;
            }
            lanes.Add(lane);
            lane = 0;
        }
        if (lanes.Count > 0 && lanes.Max() > 0)
            return lanes.Average();
        var design = block.Design;
        return design.Entries.Count > 0 && design.Exits.Count > 0
            ? Vector3.Distance(design.Entries[0].Position, design.Exits[0].Position)
            : 0;
    }

    public override string ToString() =>
        $"{Plan.Id}: longest step {LongestStep:0.#}"
        + string.Concat(Forks.Select(fork => $"; {fork.Split} to {fork.Join}: {fork.Describe()}"));

    /// <summary>A block with several ways on, and the steps and length of each branch up to where they meet.</summary>
    public sealed record Fork(PlacedBlock Split, PlacedBlock Join, int[] Steps, float[] Lengths)
    {
        public int Spread => Steps.Max() - Steps.Min();

        /// <summary>None when its branches never meet again.</summary>
        public static Fork? Of(PlacedBlock split)
        {
            var join = split.Outs.Select(Reachable).Aggregate((all, each) => [.. all.Intersect(each)]).MinBy(Step);
            if (join is null)
                return null;
            var branches = split.Outs.Select(first => Along(first, join).ToList()).ToList();
            return new Fork(
                split,
                join,
                [.. branches.Select(branch => branch.Count)],
                [.. branches.Select(branch => branch.Sum(Length))]
            );
        }

        public string Describe() =>
            string.Join(
                ", ",
                Steps.Zip(Lengths, (steps, length) => $"{steps} step{(steps == 1 ? "" : "s")} over {length:0.#}")
            );

        static int Step(PlacedBlock block) => block.Step!.Value;

        static HashSet<PlacedBlock> Reachable(PlacedBlock from)
        {
            HashSet<PlacedBlock> seen = [];
            Stack<PlacedBlock> open = new([from]);
            while (open.TryPop(out var block))
                if (seen.Add(block))
                    block.Outs.ForEach(open.Push);
            return seen;
        }

        // The blocks of a branch, along the first way on where it parts again.
        static IEnumerable<PlacedBlock> Along(PlacedBlock first, PlacedBlock join)
        {
            for (var block = first; block != join; block = block.Outs[0])
                yield return block;
        }
    }
}
