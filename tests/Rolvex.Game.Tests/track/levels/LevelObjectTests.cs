/*
 * Builds small toy tracks from records and checks what initialise makes of them: linked steps,
 * merged meshes, paint and the locked parts of the menu tower. Progress and user settings are set
 * before initialise, which reads them while it paints and sorts the blocks. The toy meshes have
 * three vertices per block, so vertex counts tell how many blocks went into a mesh.
 */
namespace Rolvex.Tests;

public class LevelObjectTests : ToyKit
{
    [GameFact]
    public void A_level_is_linked_and_merged_once_leaving_only_the_start_bar_apart()
    {
        SegmentDto record = Pipes(2);
        // Lowers the second pipe by 0.4, which makes it the lowest block of the level.
        record.blocks.blocks[1].position = new Vector3(0, -0.4f, -2);
        record.decorations.decorations.Add(
            new()
            {
                type = DecoType.DECO_GEAR,
                position = new Vector3(5, 0, 0),
                scale = Vector3.One * 2,
            }
        );
        Track level = Build(record)!;

        level.initialise();
        // The second call must change nothing; merging or linking again would upset the counts
        // below.
        level.initialise();
        Host.RunFrames();

        // Start, two pipes and cup are four blocks, and steps count from 0, so the last is 3.
        Assert.Equal((3, -0.4f), (level.maxSteps, level.lowestBlockPos.Y));
        Assert.Equal([level.pathBuilder.End!.block], level.getBlocksByType("CUP"));
        var drawn = level.GetAllInChildren<MeshRenderer>().FindAll(renderer => renderer.Enabled);
        Assert.Equal(
            ["bar", "combined_mesh_track_instance", "combined_mesh_deco_track_instance"],
            drawn.Select(part => part.Name)
        );
        Assert.Equal([drawn[1]], level.meshRendererList);
        // Four blocks of three vertices each make 12.
        Assert.Equal((12, Layers.Named("Tube")), (drawn[1].Mesh!.VertexCount, drawn[1].Object.Layer));
        // Shows that position and scale are baked into the merged mesh: a vertex at (1, 0, -1),
        // doubled and moved by 5 along X, lands here.
        Assert.Equal(new Vector3(7, 0, -2), drawn[2].Mesh!.Vertices[2]);
        Assert.Null(level.GetInChildren<Decoration>());
        Assert.Empty(Errors);
    }

    [GameTheory]
    [InlineData(0, 1)]
    [InlineData(1, 2)]
    public void A_combined_mesh_stays_within_sixteen_bit_indices(int excess, int meshes)
    {
        Track level = Build(Pipes(1))!;
        // Start and cup bring 6 vertices, so the total is 65535 plus the excess. That just fits
        // one mesh; a single vertex more needs a second.
        level.GetInChildren<Block>()!.Require<MeshFilter>().SharedMesh = new Mesh
        {
            Vertices = new Vector3[65535 - 6 + excess],
        };

        level.initialise();

        Assert.Equal(meshes, level.meshRendererList.Count);
    }

    [GameFact]
    public void A_long_track_is_merged_into_one_mesh_while_its_indices_reach()
    {
        Track level = Build(Pipes(40))!;

        level.initialise();

        // Forty pipes with start and cup are 42 blocks, 126 vertices in all.
        Assert.Equal(42 * 3, Assert.Single(level.meshRendererList).Mesh!.VertexCount);
    }

    [GameTheory]
    [InlineData(0, 3, "Green Orange Orange Purple")]
    [InlineData(6, 1, "Blue Green Green Orange")]
    [InlineData(6, 3, "Purple Red Red Blue")]
    [InlineData(6, 4, "White Black Black White")]
    public void A_race_is_painted_by_colour_group(int activeLevel, int race, string colours)
    {
        SegmentDto record = Pipes(3);
        // The mark changes the colour after the block that carries it. In the built level the
        // start comes first, so the second and third blocks share a colour and the fourth has the
        // next.
        record.blocks.blocks[0].startsNewColour = record.blocks.blocks[2].startsNewColour = (uint)
            BlockNewColourAction.NEW_PATH_COLOUR;
        Track level = Build(record)!;
        (Progression.ActiveLevel, Progression.LastUnlockedLevel, Progression.RaceIndex) = (
            activeLevel,
            activeLevel,
            race
        );

        level.initialise();

        // The cup, fifth in the list, is left out of the comparison.
        Assert.Equal(
            colours.Split(' ').Select(name => PaletteUv.Of(Enum.Parse<BlockColour>(name))),
            level.allBLocks[..4].Select(PaintOn)
        );
    }

    /// <summary>
    /// Four pipes make six blocks, with stations 12 and 13 on the second and fourth. Reaching 12
    /// unlocks two blocks and reaching 13 four, but with a transition pending the last two count as
    /// being unlocked. At 0 the whole tower is open.
    /// </summary>
    [GameTheory]
    [InlineData(12, false, 2, 0)]
    [InlineData(13, true, 2, 2)]
    [InlineData(13, false, 4, 0)]
    [InlineData(0, true, 6, 0)]
    public void The_tower_is_unlocked_up_to_the_station_reached(
        int lastUnlocked,
        bool transition,
        int unlocked,
        int unlocking
    )
    {
        Track tower = Build(Pipes(4))!;
        tower.type = LevelType.MENU;
        List<Block> blocks = tower.GetAllInChildren<Block>();
        // Switched off, since the stations are here only for their numbers.
        tower.Object.Active = false;
        blocks[1].Object.Add(new MenuStation { number = 12 });
        blocks[3].Object.Add(new MenuStation { number = 13 });
        // Keeps the last block out of the merge so its own material can be checked; the merged
        // meshes then hold five blocks at most.
        blocks[5].combineWithBigMesh = false;
        (Progression.LastUnlockedLevel, Progression.CurrentEpisode) = (lastUnlocked, 1);
        User.SaveShowLevelTransition(transition);

        tower.initialise();

        // A mesh that was not made counts as no blocks.
        int BlocksIn(string name) => (tower.Transform.Find(name)?.Require<MeshRenderer>().Mesh!.VertexCount ?? 0) / 3;
        Assert.Equal(Math.Min(unlocked, 5), BlocksIn("combined_mesh_track_instance"));
        Assert.Equal(unlocking, BlocksIn("combined_mesh_to_be_unlocked_track_instance"));
        // For 12 this leaves 5 - 2 - 0 = 3 locked; Max keeps the fully open tower from giving -1.
        Assert.Equal(Math.Max(0, 5 - unlocked - unlocking), BlocksIn("combined_mesh_locked_track_instance"));
        // Only the fully open tower leaves this block without the locked material.
        Assert.Same(unlocked == 6 ? null : Assets.lockedMaterial, blocks[5].Require<MeshRenderer>().SharedMaterial);
        Assert.Equal(PaletteUv.Cell(7, 6), PaintOn(blocks[0]));
    }

    static SegmentDto Pipes(int count) => Record("20", SegmentType.SPEED, [.. Enumerable.Repeat("PIPE", count)]);
}
