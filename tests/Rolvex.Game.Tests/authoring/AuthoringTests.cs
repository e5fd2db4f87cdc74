using Rolvex.Authoring;
using Rolvex.Content;
using static Rolvex.Content.Side;

namespace Rolvex.Tests;

public sealed class AuthoringTests
{
    static readonly Dictionary<string, Action<SegmentPlan>> Mistakes = new()
    {
        ["leaves heading -90 degrees"] = plan => plan.Elbow(Left).Runout(),
        ["not on whole units"] = plan => plan.Straight(),
        ["overlap"] = plan =>
            plan.Straight(4, 0.25f).UTurn(Left, 1).Elbow(Left).Straight(4, 0.25f).Elbow(Left).Runout(),
        ["takes 3 lanes, but 1 arrive"] = plan => plan.Add(Content.Finish.Line),
        ["the kit has no pin board"] = plan => plan.Pins(),
        ["can fall by 0.25 to 0.75, not 2"] = plan => plan.Straight(2, drop: 2),
        ["never joined"] = plan => plan.Fork(left => left.Straight(), right => right.Straight()),
        ["misses its entry"] = plan => plan.Fork(left => left.Shift(Left), right => right.Straight()).Join(1),
        ["no track passes under"] = plan => plan.Holes().Runout(),
        ["The first branch must be the longest"] = plan =>
            plan.Fork(left => left.Straight(4, 1), right => right.Straight(1).Straight(1).Straight(1).Straight(1))
                .Join(1)
                .Runout(),
    };

    [GameFact]
    public void The_committed_resources_are_what_the_tool_writes()
    {
        var stale = ResourceFiles.Stale(ResourceFiles.Folder(), ResourceFiles.Make());

        Assert.True(stale.Count == 0, $"Run tools/Rolvex.Authoring; these are stale: {string.Join(", ", stale)}");
    }

    [GameFact]
    public void Writing_mends_changed_and_missing_files_and_removes_those_left_over()
    {
        using var folder = new TemporaryFolder();
        ResourceFiles.Write(
            folder.Path,
            new()
            {
                ["data/blocks/A.json"] = "a",
                ["data/blocks/B.json"] = "b",
                ["data/blocks/C.json"] = "c",
            }
        );
        SortedDictionary<string, string> files = new()
        {
            ["data/blocks/A.json"] = "a",
            ["data/blocks/B.json"] = "new",
            ["data/segments/1.json"] = "1",
        };

        Assert.Equal(
            ["data/blocks/B.json", "data/segments/1.json", "data/blocks/C.json"],
            ResourceFiles.Write(folder.Path, files)
        );
        Assert.Empty(ResourceFiles.Stale(folder.Path, files));
    }

    [GameFact]
    public void A_mistake_is_refused_with_a_message_that_names_it_and_the_segment()
    {
        foreach (var (complaint, mistake) in Mistakes)
        {
            var plan = new SegmentPlan(41, SegmentType.SPEED, "Draft", lanes: 1);

            var fault = Assert.Throws<AuthoringException>(() =>
            {
                mistake(plan);
                plan.ToRecord();
            });

            Assert.StartsWith("Segment 41 \"Draft\": ", fault.Message);
            Assert.Contains(complaint, fault.Message);
        }
    }

    [GameFact]
    public void A_short_branch_is_carried_on_to_the_join_in_as_many_steps_as_the_way_round()
    {
        var plan = new SegmentPlan(41, SegmentType.SPEED, "Draft", lanes: 1)
            .Fork(left => left.Straight(1).Straight(1).Straight(1).Straight(1), right => right.Straight(1))
            .Join(1)
            .Runout();

        var blocks = plan.ToRecord().blocks.blocks;
        var join = blocks.Single(block => block.inIndexes.ins.Count > 1);

        Assert.All(
            join.inIndexes.ins,
            index => Assert.Equal(join.step - 1, blocks.Single(block => block.index == index).step)
        );
        Assert.Equal([4, 4], StepSurvey.Of(plan).Forks.Single().Steps);
    }

    [GameFact]
    public void A_long_block_is_laid_in_pieces_that_each_take_a_step_and_are_planned_and_dressed_as_the_whole()
    {
        foreach (var gauge in (Gauge[])[new(1), new(2), Gauge.Rail])
        {
            SegmentPlan Draft(Func<SegmentPlan, SegmentPlan> spiral) =>
                spiral(new SegmentPlan(41, SegmentType.SPEED, "Draft", gauge.Lanes).Straight(2).Straight(2))
                    .Straight(2)
                    .Straight(2)
                    .Runout();
            var whole = Draft(plan => (gauge.IsRail ? plan.Rails() : plan).Add(Pipes.Spirals[(gauge, Left)]));
            var pieces = Draft(plan => (gauge.IsRail ? plan.Rails() : plan).Spiral(Left));

            var (wholeRecord, piecesRecord) = (whole.ToRecord(), pieces.ToRecord());

            Assert.Equal(whole.Blocks.Count + Pipes.QuartersPerSpiral - 1, pieces.Blocks.Count);
            Assert.InRange(StepSurvey.Of(pieces).LongestStep, 0, Pipes.LongestStraight);
            Assert.Equal(new SegmentTraits(whole).Seconds, new SegmentTraits(pieces).Seconds);
            Assert.NotEmpty(wholeRecord.decorations.decorations);
            Assert.Equal(RecordJson.Write(wholeRecord.decorations), RecordJson.Write(piecesRecord.decorations));
        }
    }

    [GameFact]
    public void A_track_is_refused_when_its_widths_do_not_meet()
    {
        var fault = Assert.Throws<AuthoringException>(new TrackPlan(26, 80).Check);

        Assert.Contains("segment 26 ends on 2 lanes and segment 80 begins on 1", fault.Message);
    }
}
