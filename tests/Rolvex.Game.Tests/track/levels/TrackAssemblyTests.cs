/*
 * Builds whole tracks and single segments from hand-made records and checks where the pieces land,
 * which blocks become a segment's ends, and what a failed build reports and leaves behind. The two
 * track-building routes differ: Build surrounds the given records with a start and an end, while
 * TrackUtils.CreateTrack joins just the records it gets. SegmentFromDto is called directly where
 * one segment is enough. The tests read results back from shared state such as Levels, Assets and
 * Errors, and errors pile up there while a test runs.
 */
namespace Rolvex.Tests;

public class TrackAssemblyTests : ToyKit
{
    [GameFact]
    public void Each_segment_starts_at_the_lowest_x_exit_of_the_last_snapped_to_whole_units()
    {
        SegmentDto offCentre = Record("21", SegmentType.SPEED, "PIPE");
        // Half units in x and y put the first block off the whole grid, yet the segment is
        // expected at the whole position (2, 4, -6).
        offCentre.blocks.blocks[0].position = new Vector3(-2.5f, -3.5f, 0);
        offCentre.triggersCameraPosPriority.triggers.Add(new() { priorityPosition = new(1, 1, 1) });

        Track level = Build(Record("20", SegmentType.JUMP, "PIPE", "FORK"), offCentre)!;

        Assert.Equal(["START_1", "JUMP_20", "SPEED_21", "END_5"], Levels.segments.Select(segment => segment.Name));
        // The start piece takes up the first two units along -z, so the first given record begins
        // at z = -2.
        Assert.Equal(new Vector3(0, 0, -2), Levels.segments[1].Transform.Position);
        Assert.Equal(new Vector3(2, 4, -6), Levels.segments[2].Transform.Position);
        // The priority position is stored relative to its segment: (1, 1, 1) on a segment at (2,
        // 4, -6) gives (3, 5, -5).
        Assert.Equal(new Vector3(3, 5, -5), level.GetInChildren<SetCameraPositionPriority>()!.position);
        Assert.Empty(Errors);
    }

    [GameTheory]
    [InlineData("UNHEARD_OF", "Block type UNHEARD_OF has not been found.")]
    [InlineData("NO_TEMPLATE", "Prefab for NO_TEMPLATE has not been found.")]
    [InlineData("CUP", "Unable to build the track. No end connector found")]
    [InlineData("START", "Unable to build the track. No start connector found")]
    public void A_missing_piece_fails_the_build_and_leaves_nothing_behind(string block, string error)
    {
        Assert.Null(Build(Record("20", SegmentType.SPEED, block)));

        // The first entry holds the cause; later ones may follow from it, so they are not
        // compared.
        Assert.Equal(error, Errors[0]);
        Assert.NotEmpty(Levels.lastError);
        // A build can fail after some blocks exist. Searching inactive objects too shows that
        // those were removed and not just hidden.
        Assert.Empty(Scenes.FindAll<Block>(includeInactive: true));
    }

    [GameFact]
    public void Every_template_that_a_track_uses_is_needed()
    {
        // The box trigger, the certain shrink and the gear together make this one record ask for
        // each template named in the loop.
        SegmentDto record = WithZoomOut(shrink: 1, jump: 0);
        record.decorations.decorations.Add(new() { type = DecoType.DECO_GEAR });
        SceneObject[] all = Assets.trackPrefabs;

        foreach (string missing in new[] { "BASE_LEVEL", "START", "BOX_TRIGGER", "LED", "DECO_GEAR" })
        {
            // Filtering starts from the full set each time, so one track template is missing per
            // round. The decoration set is filtered from itself, which is harmless to the other
            // rounds because the gear comes last.
            Assets.trackPrefabs = Array.FindAll(all, template => template.Name != missing);
            Assets.decoPrefabs = Array.FindAll(Assets.decoPrefabs, template => template.Name != missing);
            Assert.Null(Build(record));
            Assert.Contains($"Prefab for {missing} has not been found.", Errors);
        }
    }

    /// <summary>
    /// Each segment is turned by the sum of the turns before it, so 90, 0, 90, 45 gives 0, 90, 90,
    /// 180. The last turn of 45 has no segment after it to act on.
    /// </summary>
    [GameFact]
    public void Tower_segments_turn_by_the_orientation_triggers_before_them()
    {
        double[] turns = [90, 0, 90, 45];
        SegmentDto[] records = Array.ConvertAll(
            turns,
            turn =>
            {
                SegmentDto record = Record("1000", SegmentType.MENUSTART, "PIPE");
                record.triggersSegmentEndingOrientation.triggers.Add(new() { orientation = turn });
                record.triggersCameraPosPriority.triggers.Add(new() { priorityPosition = PipeEnd });
                return record;
            }
        );

        Track tower = TrackUtils.CreateTrack(records, BlockColour.Blue, out string error)!;

        List<Segment> segments = tower.GetAllInChildren<Segment>();
        Assert.Equal("", error);
        Assert.Equal([0, 90, 90, 180], segments.Select(segment => MathF.Round(segment.Transform.EulerAngles.Y)));
        // Each pipe is two units long and leads the way its segment faces: at 0 degrees the next
        // one starts 2 lower in z, at 90 degrees 2 lower in x.
        Assert.Equal(
            [new(-6, 0, 4), new(-6, 0, 2), new(-8, 0, 2), new(-10, 0, 2)],
            segments.Select(segment => segment.Transform.Position)
        );
        // The last segment faces backwards at 180 degrees, so its pipe end lies at z = 2 + 2 = 4.
        // An unturned offset would give z = 0.
        Expect.Near(new(-10, 0, 4), segments[3].GetInChildren<SetCameraPositionPriority>()!.position);
    }

    [GameFact]
    public void A_segment_takes_its_ends_grid_and_block_values_from_its_record()
    {
        SegmentDto record = Record("9", SegmentType.START, "PIPE", "PIPE", "START", "PIPE");
        List<BlockDto> blocks = record.blocks.blocks;
        (blocks[0].index, blocks[2].index, blocks[2].step) = (0x2005, 0x2000, 0);
        blocks[3].index = 0x2005;
        (blocks[1].flipped, blocks[1].minSpeed, blocks[1].colour) = (
            true,
            BlockMinSpeed.MIN_SPEED_TANK,
            BlockColour.Yellow
        );
        record.ballPositions.ballsPositions = [Vector3.One];

        Segment segment = TrackUtils.SegmentFromDto(record, BlockColour.Red, null)!;

        List<Block> built = segment.GetAllInChildren<Block>();
        Assert.Equal((built[2], built[3]), (segment.first, segment.last));
        Assert.Equal(PathBuilderUniqueIndex.UNIQUE_2, built[2].Require<PathBuilder>().uniqueIndex);
        Assert.Equal([Vector3.One], segment.Require<BallsInitializer>().ballsPosition);
        Assert.Equal(new Vector3(-0.4f, 0.3f, -0.25f), segment.cameraPositionFromBall);
        // A block without a colour of its own takes the one passed for the segment, here red; the
        // yellow one keeps its own.
        Assert.Equal(
            (PaletteUv.Of(BlockColour.Red), PaletteUv.Of(BlockColour.Yellow)),
            (PaintOn(built[0]), PaintOn(built[1]))
        );

        Block flipped = built[1];
        flipped.initialise();
        Assert.Equal(("pipe_yellow", BlockMinSpeed.MIN_SPEED_TANK), (flipped.Name, flipped.minSpeed));
        Assert.Equal(Vector3.Zero, flipped.GetConnectorFromChilds()!.LocalPosition);
        Assert.Equal("pipe_sim", flipped.Require<MeshCollider>().Mesh!.Name);
        Assert.Same(Assets.tubePhysicMaterial, flipped.col!.Material);
        // An unflipped pipe runs towards -z, so a flipped one must point along +z and have its
        // connector at the local origin.
        Expect.Near(Vector3.UnitZ, flipped.orientation);
    }

    /// <summary>
    /// A certain shrink wins over an equally certain jump, which gives blue lamps. At 0.9 nothing
    /// is certain, so no lamps are built and the colour in that row is never compared.
    /// </summary>
    [GameTheory]
    [InlineData(1f, 1f, 10, BlockColour.Blue)]
    [InlineData(0f, 1f, 10, BlockColour.Yellow)]
    [InlineData(0.9f, 0.9f, 0, BlockColour.Blank)]
    public void A_sure_shrink_or_jump_is_announced_by_running_lights(
        float shrink,
        float jump,
        int count,
        BlockColour colour
    )
    {
        List<LedLight> lamps = TrackUtils
            .SegmentFromDto(WithZoomOut(shrink, jump), BlockColour.Red, null)!
            .GetAllInChildren<LedLight>();

        Assert.Equal(count, lamps.Count);
        foreach (var (i, lamp) in lamps.Index())
        {
            Assert.Equal(colour, lamp.colour);
            // Ten lamps form two rows of five, and both rows run in step. Lamp 7 is third in the
            // second row: delay 2 * 0.2 = 0.4 seconds, x = -0.415 and z = -0.8.
            Assert.Equal(i % 5 * 0.2f, lamp.startDelaySecs, 0.001f);
            Expect.Near(new(i < 5 ? 0.415f : -0.415f, 0.7f, i % 5 * -0.4f), lamp.Transform.Position);
        }
    }

    static SegmentDto WithZoomOut(float shrink, float jump)
    {
        SegmentDto record = Record("20", SegmentType.SHRINK, "PIPE");
        record.boxTriggers.triggers.Add(
            new()
            {
                triggerType = BoxTriggerType.ZOOM_OUT,
                chanceShrinkBooster = shrink,
                chanceJumpBooster = jump,
            }
        );
        return record;
    }
}
