/*
 * Proves that segment plans, track plans and the committed resource files keep the rules of
 * authoring. Most tests draft a SegmentPlan in memory, turn it into a record with ToRecord or
 * measure it with StepSurvey, and assert on the result; the two file tests go through
 * ResourceFiles instead, one reading the real folder and one writing to a temporary one. The
 * long-block test lays each entry of LongBlocks twice, whole and in pieces, and its local
 * functions bring both drafts to corners and areas that can be compared.
 */
using Rolvex.Authoring;
using Rolvex.Content;
using static Rolvex.Content.Side;

namespace Rolvex.Tests;

public sealed class AuthoringTests
{
    /// <summary>
    /// Keyed by a fragment of the message that the mistake must raise, so two mistakes cannot share
    /// one fragment. An action only lays blocks; the test itself calls ToRecord afterwards.
    /// </summary>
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
    [Slow]
    public void The_committed_resources_are_what_the_tool_writes()
    {
        // The expected files are made afresh in memory and held against the committed folder, so a
        // change to any plan or block that alters its output fails here until the tool has been
        // run again.
        var stale = ResourceFiles.Stale(ResourceFiles.Folder(), ResourceFiles.Make());

        Assert.True(stale.Count == 0, $"Run tools/Rolvex.Authoring; these are stale: {string.Join(", ", stale)}");
    }

    [GameFact]
    public void Writing_mends_changed_and_missing_files_and_removes_those_left_over()
    {
        using var folder = new TemporaryFolder();
        // This first write sets up the three cases: A will stay as it is, B will change and C will
        // be left over.
        ResourceFiles.Write(
            folder.Path,
            new()
            {
                ["data/blocks/A.json"] = "a",
                ["data/blocks/B.json"] = "b",
                ["data/blocks/C.json"] = "c",
            }
        );
        // Against the folder, A is the same, B differs, segments/1.json is missing and C is no
        // longer wanted.
        SortedDictionary<string, string> files = new()
        {
            ["data/blocks/A.json"] = "a",
            ["data/blocks/B.json"] = "new",
            ["data/segments/1.json"] = "1",
        };

        // Write returns the paths it touched: those written come first in sorted order, those
        // removed last. That is why blocks/C.json follows segments/1.json, and why A, which did
        // not change, is absent.
        Assert.Equal(
            ["data/blocks/B.json", "data/segments/1.json", "data/blocks/C.json"],
            ResourceFiles.Write(folder.Path, files)
        );
        Assert.Empty(ResourceFiles.Stale(folder.Path, files));
    }

    [GameFact]
    public void A_mistake_is_refused_with_a_message_that_names_it_and_the_segment()
    {
        // All mistakes run in one test, so the first that is not refused as expected hides the
        // ones after it.
        foreach (var (complaint, mistake) in Mistakes)
        {
            // Laying changes the plan in place, since what a mistake's calls return is thrown
            // away, so each mistake needs a fresh plan.
            var plan = new SegmentPlan(41, SegmentType.SPEED, "Draft", lanes: 1);

            // Both calls stand inside the lambda because a mistake may be refused while it is laid
            // or only when the whole plan is turned into a record.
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
        // The left branch has four straights and the right only one, so the join has to make up
        // the difference on the right.
        var plan = new SegmentPlan(41, SegmentType.SPEED, "Draft", lanes: 1)
            .Fork(left => left.Straight(1).Straight(1).Straight(1).Straight(1), right => right.Straight(1))
            .Join(1)
            .Runout();

        var blocks = plan.ToRecord().blocks.blocks;
        // The join is the one block that more than one block leads into; Single also fails the
        // test if there is no such block or a second one.
        var join = blocks.Single(block => block.inIndexes.ins.Count > 1);

        // Every block that leads into the join must be exactly one step before it: with a join at
        // step 6, both must be at step 5, or one way round would count fewer steps.
        Assert.All(
            join.inIndexes.ins,
            index => Assert.Equal(join.step - 1, blocks.Single(block => block.index == index).step)
        );
        // Four steps on each side show that the short branch was lengthened, not the long one cut.
        Assert.Equal([4, 4], StepSurvey.Of(plan).Forks.Single().Steps);
    }

    // About the longest straight: a bend or a wiggle runs a little further than its reach.
    const float LongestPiece = 1.25f * Pipes.LongestStraight;

    // Each long block laid whole, and in the pieces that a segment lays it in.
    static readonly (
        string Name,
        int Lanes,
        Func<SegmentPlan, SegmentPlan> Whole,
        Func<SegmentPlan, SegmentPlan> Pieces
    )[] LongBlocks =
    [
        ("spiral", 1, plan => plan.Add(Pipes.Spirals[(new(1), Left)]), plan => plan.Spiral(Left)),
        ("spiral", 2, plan => plan.Add(Pipes.Spirals[(new(2), Right)]), plan => plan.Spiral(Right)),
        (
            "rail spiral",
            1,
            plan => plan.Rails().Add(Pipes.Spirals[(Gauge.Rail, Left)]),
            plan => plan.Rails().Spiral(Left)
        ),
        ("wiggle", 1, plan => plan.Add(Landmarks.Wiggles[new(1)]), plan => plan.Wiggle()),
        ("rail wiggle", 1, plan => plan.Rails().Add(Landmarks.Wiggles[Gauge.Rail]), plan => plan.Rails().Wiggle()),
        (
            "rail wiggle in quarters",
            1,
            plan => plan.Rails().Add(Landmarks.Wiggles[Gauge.Rail]),
            plan => plan.Rails().Wiggle(pieces: 4)
        ),
        ("rail humps", 1, plan => plan.Rails().Add(Landmarks.Humps[Gauge.Rail]), plan => plan.Rails().Humps()),
        ("pin board", 2, plan => plan.Add(Obstacles.PinBoards[2]), plan => plan.Pins()),
        ("pin board", 3, plan => plan.Add(Obstacles.PinBoards[3]), plan => plan.Pins()),
        .. ((int[])[1, 2, 3]).SelectMany(lanes =>
            (IEnumerable<(string, int, Func<SegmentPlan, SegmentPlan>, Func<SegmentPlan, SegmentPlan>)>)
                [
                    ("waterfall", lanes, plan => plan.Add(Landmarks.Waterfalls[lanes]), plan => plan.Waterfall()),
                    ("bridge", lanes, plan => plan.Add(Landmarks.Bridges[lanes]), plan => plan.Bridge()),
                    ("humps", lanes, plan => plan.Add(Landmarks.Humps[new(lanes)]), plan => plan.Humps()),
                ]
        ),
    ];

    /// <summary>
    /// Each block is drafted twice and the two are compared in step length, planned time,
    /// decorations and shape, so splitting a block may change nothing but the number of steps.
    /// </summary>
    [GameFact]
    public void A_long_block_is_laid_in_pieces_that_each_take_a_step_and_are_planned_and_dressed_as_the_whole()
    {
        foreach (var (name, lanes, layWhole, layPieces) in LongBlocks)
        {
            // Both drafts get the same straights before and after, so a difference can only come
            // from the block under test. Pipe follows the lay because some entries switch to
            // rails.
            SegmentPlan Draft(Func<SegmentPlan, SegmentPlan> lay) =>
                lay(new SegmentPlan(41, SegmentType.SPEED, "Draft", lanes).Straight(2).Straight(2))
                    .Pipe()
                    .Straight(2)
                    .Straight(2)
                    .Runout();
            var (whole, pieces) = (Draft(layWhole), Draft(layPieces));

            var (wholeRecord, piecesRecord) = (whole.ToRecord(), pieces.ToRecord());

            string what = $"{name} on {lanes}";
            // Without this, a block that was laid whole both times would pass every comparison
            // below.
            Assert.True(pieces.Blocks.Count > whole.Blocks.Count, what);
            Assert.True(StepSurvey.Of(pieces).LongestStep <= LongestPiece, what);
            Assert.Equal(new SegmentTraits(whole).Seconds, new SegmentTraits(pieces).Seconds);
            // Two empty sets of decorations would be equal and prove nothing.
            Assert.NotEmpty(wholeRecord.decorations.decorations);
            Assert.Equal(RecordJson.Write(wholeRecord.decorations), RecordJson.Write(piecesRecord.decorations));
            // What marbles touch, and what is seen of a pipe, is where it was and no more: the pieces add only seams.
            foreach (
                var (mesh, seen) in ((Func<(Mesh Visible, Mesh Collision), Mesh>, bool)[])
                    [(its => its.Collision, false), (its => its.Visible, true)]
            )
            {
                if (seen && name.StartsWith("rail", StringComparison.Ordinal))
                    continue; // a rail's hoops are spaced along each piece
                // This looks one way only, for corners of the whole that the pieces lack, as the
                // pieces may add corners at their seams. Surface that is added or doubled shows up
                // in the area instead, which may differ by a thousandth.
                Assert.Equal([], Missing(whole, pieces, mesh).Select(corner => $"{what}: {corner}"));
                Assert.Equal(Area(whole, mesh), Area(pieces, mesh), Area(whole, mesh) / 1000);
            }
        }

        // The corners of the whole's meshes, where the segment lays them, that no corner of the pieces' is within a
        // hundredth of.
        static IEnumerable<Vector3> Missing(
            SegmentPlan whole,
            SegmentPlan pieces,
            Func<(Mesh Visible, Mesh Collision), Mesh> mesh
        )
        {
            // The pieces' corners are kept as grid cells, so each corner of the whole needs a few
            // lookups rather than a comparison with every other corner.
            var cells = Corners(pieces, mesh).Select(Cell).ToHashSet();
            // The search is lazy and stops at five corners, which keeps a failure readable.
            return Corners(whole, mesh)
                .Where(corner =>
                {
                    // Two corners that almost coincide can round into neighbouring cells, so all
                    // 27 cells around are tried. The digits of near in base 3, less one, are the
                    // offsets: 13 gives (0, 0, 0), the cell itself, and 5 gives (1, 0, -1).
                    var (x, y, z) = Cell(corner);
                    return !Enumerable
                        .Range(0, 27)
                        .Any(near => cells.Contains((x + near % 3 - 1, y + near / 3 % 3 - 1, z + near / 9 - 1)));
                })
                .Take(5);
        }

        // Each three indices are a triangle, whose area is half the length of the cross product of
        // two sides: sides of 3 and 4 at a right angle give 12 / 2 = 6. Vertices are taken
        // unplaced, since turning and moving a mesh leaves its area alone.
        static float Area(SegmentPlan plan, Func<(Mesh Visible, Mesh Collision), Mesh> mesh) =>
            plan
                .Blocks.SelectMany(block => Shapes(block.Design))
                .Select(shape => mesh(shape.Meshes))
                .Sum(its =>
                    its.Triangles.Chunk(3)
                        .Sum(corner =>
                            Vector3
                                .Cross(
                                    its.Vertices[corner[1]] - its.Vertices[corner[0]],
                                    its.Vertices[corner[2]] - its.Vertices[corner[0]]
                                )
                                .Length() / 2
                        )
                );

        // Two moves in this order: Local takes a part's corner into its block, then Place takes it
        // into the segment. Only there can the whole and its pieces be compared.
        static IEnumerable<Vector3> Corners(SegmentPlan plan, Func<(Mesh Visible, Mesh Collision), Mesh> mesh) =>
            plan.Blocks.SelectMany(block =>
                Shapes(block.Design)
                    .SelectMany(shape => mesh(shape.Meshes).Vertices.Select(corner => block.Place(shape.Local(corner))))
            );

        // A block's own meshes, and those of its parts (such as pins) where they stand in it.
        static IEnumerable<((Mesh, Mesh) Meshes, Func<Vector3, Vector3> Local)> Shapes(BlockDesign design) =>
            [
                ((design.VisibleMesh, design.CollisionMesh), corner => corner),
                .. design.Parts.Select(part =>
                    (
                        (part.VisibleMesh, part.CollisionMesh),
                        (Func<Vector3, Vector3>)(corner => Vector3.Transform(corner, part.Lean) + part.Pivot)
                    )
                ),
            ];

        // Rounds to hundredths of a unit, so an X of 1.234 falls in cell 123.
        static (int, int, int) Cell(Vector3 corner)
        {
            var cell = Vector3.Round(corner * 100);
            return ((int)cell.X, (int)cell.Y, (int)cell.Z);
        }
    }

    [GameFact]
    public void A_track_is_refused_when_its_widths_do_not_meet()
    {
        // Only Check is handed over, so the plan is built before Throws begins, and a fault raised
        // by building it would fail the test.
        var fault = Assert.Throws<AuthoringException>(new TrackPlan(26, 80).Check);

        Assert.Contains("segment 26 ends on 2 lanes and segment 80 begins on 1", fault.Message);
    }
}
