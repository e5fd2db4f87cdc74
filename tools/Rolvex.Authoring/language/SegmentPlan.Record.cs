/*
 * Turns the blocks and boxes laid so far into a SegmentDto, once the plan has passed its checks.
 * ToRecord tests the open end first, then overlaps and holes, then numbers the blocks by walking
 * their Outs from the first one. A broken rule stops it with a Fault, so no record comes back from
 * a plan that fails. The steps are kept on the blocks themselves, where both the record and
 * StepSurvey read them.
 */
using Rolvex.Content;

namespace Rolvex.Authoring;

// Checking the finished plan and writing it down.
public sealed partial class SegmentPlan
{
    const float ShortestFall = 1.2f;
    const float LongestFall = 5;

    /// <summary>The room that its blocks take up.</summary>
    public Footprint Footprint => field ??= new Footprint(blocks);

    /// <summary>
    /// Rests on the order of the enum: a type valued at or above MENU may leave turned, need not
    /// fall, and gets no scenery.
    /// </summary>
    bool IsMenu => type >= SegmentType.MENU;

    /// <exception cref="AuthoringException">The segment could not be raced.</exception>
    public SegmentDto ToRecord()
    {
        // Goes first because it reads Last, which faults on a plan without blocks; CountSteps
        // takes blocks[0] unguarded.
        CheckEnd();
        CheckRoom();
        // Must come before Record, whose cast of Step throws while a block has none.
        CountSteps();
        var grid = blocks.SelectMany(block => block.Design.Grid.Select(block.Place)).ToArray();
        return new SegmentDto
        {
            id = $"{id}",
            description = description,
            type = type,
            colour = BlockColour.Blank,
            blocks = { blocks = [.. blocks.Select(Record)] },
            boxTriggers = { triggers = [.. boxes, .. blocks.SelectMany(OwnTriggers)] },
            decorations = { decorations = IsMenu ? [] : Scenery.Around(blocks, view, seed: id) },
            triggersSegmentEndingOrientation = { triggers = orientationBoxes },
            triggersCameraPosFromBall = { triggers = cameraBoxes },
            triggersCameraPosPriority = { triggers = focusBoxes },
            firstBlockWidth = lanes,
            lastBlockWidth = End.Lanes,
            cameraPositionFromBall = view,
            ballPositions = { ballsPositions = [.. grid] },
            ballRotations = { ballsRotations = [.. grid.Select(_ => Vector3.Zero)] },
        };
    }

    void CheckEnd()
    {
        // After Branch the open end is that of the last branch alone, so the checks below would
        // miss the others.
        if (branchEnds.Count > 0)
            throw Fault("its branches are never joined");
        // A last block without exits, such as the basket of FinishLine, leaves nothing to line up
        // with.
        if (Last.Design.Exits.Count == 0)
            return;
        if (type == SegmentType.END)
            throw Fault("an END segment must close with FinishLine");

        float heading = IsMenu ? (float)orientationBoxes.Sum(box => box.orientation) : 0;
        if (MathF.Abs(Maths.DeltaAngle(End.Heading, heading)) > Tolerance)
            throw Fault($"it leaves heading {End.Heading} degrees to the right, not {heading}");
        // The plan starts at the origin, so the end position is also the offset. A lone
        // Straight(4) falls two quarters, to -0.5, and is refused; a Runout after it falls 0.5
        // more, to -1, and passes.
        var offset = End.Position;
        if (Vector3.Distance(offset, Vector3.Round(offset)) > Tolerance)
            throw Fault(
                $"it ends at ({offset.X:0.##}, {offset.Y:0.##}, {offset.Z:0.##}), not on whole units; Runout evens out the height"
            );
        if (!IsMenu && offset.Y >= 0)
            throw Fault("it does not go downhill");
    }

    void CheckRoom()
    {
        if (Footprint.Overlap is var (first, second))
            throw Fault($"{first} and {second} overlap");
        foreach (var block in blocks)
            if (!block.Design.Drops.Select(block.Place).All(HasTrackBeneath))
                throw Fault($"no track passes under the holes of {block}");
    }

    /// <summary>
    /// The block's own dots are searched too, so the lower bound also rules out track about level
    /// with the hole. From a hole at height -1, a dot at -3 is 2 below and counts; one at -2 is
    /// only 1 below and does not.
    /// </summary>
    bool HasTrackBeneath(Vector3 hole) =>
        blocks
            .SelectMany(block => block.Design.Dots.Select(block.Place))
            .Any(dot => Fittings.Span(dot, hole) < 0.6f && hole.Y - dot.Y is > ShortestFall and < LongestFall);

    // The same walk as the game's: a block keeps the depth at which the first branch reaches it.
    void CountSteps()
    {
        Walk(blocks[0], 0);
        // Say the first branch has three blocks after a fork at step 0: the join gets step 4. A
        // second branch of two blocks reaches step 2 and passes; one of five reaches step 5, above
        // the join, and is refused.
        foreach (var block in blocks)
            if (block.Outs.Find(next => next.Step < block.Step) is { } join)
                throw Fault(
                    $"the branch through {block} has too many blocks: marbles would lose places on reaching {join}. The first branch must be the longest"
                );

        static void Walk(PlacedBlock block, int step)
        {
            // Ends the walk at a join already numbered through an earlier branch, so what follows
            // it is not renumbered.
            if (block.Step is not null)
                return;
            block.Step = step;
            foreach (var next in block.Outs)
                Walk(next, step + 1);
        }
    }

    static BlockDto Record(PlacedBlock block) =>
        new()
        {
            colour = block.Colour,
            position = block.Position,
            rotation = new Vector3(0, block.Yaw, 0),
            typeName = block.Design.Name,
            minSpeed = block.MinSpeed ?? block.Design.MinSpeed,
            step = (uint)block.Step!,
            index = Index(block),
            startsNewColour = (uint)block.ColourRule,
            inIndexes = { ins = [.. block.Ins.Select(Index)] },
            outIndexes = { outs = [.. block.Outs.Select(Index)] },
        };

    /// <summary>
    /// Serves for a block's own index and for the links in inIndexes and outIndexes, so the two
    /// agree. Numbers stay distinct only while they keep clear of the flag's bits.
    /// </summary>
    static uint Index(PlacedBlock block) => (uint)PathBuilderUniqueIndex.UNIQUE_1 | (uint)block.Number;

    static IEnumerable<BoxTriggerDto> OwnTriggers(PlacedBlock block) =>
        block.Design.Triggers.Select(trigger => new BoxTriggerDto
        {
            triggerType = trigger.Type,
            triggerIndex = trigger.Index,
            position = block.Place(trigger.Centre),
            rotation = new Vector3(0, block.Yaw, 0),
            scale = trigger.Size,
        });
}
