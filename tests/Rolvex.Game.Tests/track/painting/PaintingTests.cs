/*
 * Checks how colour reaches meshes and blocks, mostly by reading back the texture coordinate that
 * painting moves. The helpers at the bottom build a bare mesh filter or a drawn block; the tests
 * then paint through Shared, Block or ShufflerUtils and compare coordinates, mesh identity,
 * materials or logged errors. Filters can start on one shared mesh, so some tests paint one object
 * and then look at another. The order of paint calls matters, because a piece given a palette cell
 * keeps it against later colours.
 */
namespace Rolvex.Tests;

public class PaintingTests : ToyKit
{
    /// <summary>
    /// Both coordinates are exact binary fractions (89/512 and 1/32 here, 101/128 and 123/128
    /// below), so they can be compared without a tolerance.
    /// </summary>
    static readonly Vector2 Red = new(0.173828125f, 0.03125f);
    static readonly Vector2 Cell13By2 = new(0.7890625f, 0.9609375f);

    [GameFact]
    public void Paint_moves_only_recolourable_vertices_and_only_on_that_object()
    {
        Mesh shared = Triangle();
        MeshFilter painted = Filter(shared);
        MeshFilter twin = Filter(shared);

        Shared.setUVColour(painted, BlockColour.Blue);
        Shared.setUVColour(painted, BlockColour.Red);

        Assert.Equal([Red, Unpaintable, Unpaintable], painted.SharedMesh!.UVs);
        Assert.Equal(PaletteUv.Of(BlockColour.Green), PaintOn(twin));
        Shared.setUVColour(twin, BlockColour.Red);
        // Equal paint on the same starting mesh must end in one mesh object, not in two equal
        // copies.
        Assert.Same(painted.SharedMesh, twin.SharedMesh);
    }

    [GameFact]
    public void One_pieces_paint_never_shows_on_another_of_the_same_name_and_size()
    {
        Mesh shared = Triangle();
        MeshFilter fixedForGood = Filter(shared);
        MeshFilter fresh = Filter(shared);
        // Only the middle vertex can be painted here. A painted mesh looked up by name and size
        // alone would hand this filter the triangle's coordinates, with red in first place.
        MeshFilter other = Filter(new Mesh { UVs = [Unpaintable, Vector2.Zero, Unpaintable] });

        Shared.setUVColour(fixedForGood, 13, 2);
        foreach (MeshFilter filter in new[] { fixedForGood, fresh, other })
            Shared.setUVColour(filter, BlockColour.Red);

        Assert.Equal((Cell13By2, Red), (PaintOn(fixedForGood), PaintOn(fresh)));
        Assert.Equal([Unpaintable, Red, Unpaintable], other.SharedMesh!.UVs);
    }

    [GameFact]
    public void Yellow_blocks_stay_yellow_and_blank_ones_take_no_cell()
    {
        Block yellow = Piece("PIPE", BlockColour.Yellow);
        Block blank = Piece("PIPE", BlockColour.Blank);

        yellow.SetColour(BlockColour.Red);
        yellow.SetColour(13, 2);
        blank.SetColour(13, 2);
        // Red can take hold only because the cell before it was ignored; a piece that had accepted
        // cell 13, 2 would keep it.
        blank.SetColour(BlockColour.Red);

        Assert.Equal((PaletteUv.Of(BlockColour.Yellow), Red), (PaintOn(yellow), PaintOn(blank)));
    }

    [GameFact]
    public void A_machine_paints_its_own_parts_and_reports_a_missing_one()
    {
        Block machine = Piece("SHUFFLER_01", BlockColour.Blue);
        machine.Object.Add(new ShufflerBaseColour());

        machine.SetColour(BlockColour.Red);
        // With no child called "base" there is nothing to paint, which is logged and not thrown.
        Assert.Equal(["CRITICAL: trying to change colour to an empty/null object"], Errors);

        SceneObject part = Drawn(machine.Object.AddChild("base"));
        machine.SetColour(13, 2);
        Assert.Equal((Cell13By2, PaletteUv.Of(BlockColour.Green)), (PaintOn(part.Transform), PaintOn(machine)));
        Assert.Equal(BlockColour.Blue, machine.colour);
    }

    [GameFact]
    public void A_material_spares_transparent_children_and_deeper_parts()
    {
        SceneObject station = new SceneObject("station").AddMesh(null, Assets.transparentMaterial).Object;
        station.AddChild("dome").AddMesh(null, Assets.transparentMaterial);
        Drawn(Drawn(station.AddChild("base")).AddChild("star"));

        ShufflerUtils.SetMaterial(station, Assets.lockedMaterial);

        // The station's own glass is replaced but its glass child is spared, and the star keeps
        // its null because it is a grandchild.
        Assert.Equal(
            ["locked", "glass", "locked", null],
            station.GetAllInChildren<MeshRenderer>().Select(part => part.SharedMaterial?.Name)
        );
    }

    [GameFact]
    public void Meshes_are_found_by_name_in_any_case()
    {
        Assert.Same(Shared.getMeshFromMap("PIPE_Green"), Shared.getMeshColour("Pipe_RED", BlockColour.Green));
        // Unlike the two lookups above, this one takes the key exactly as given.
        Assert.False(Shared.doesMeshExistInMap("Pipe_green"));
        Assert.Null(Shared.getMeshColour("pipe_3", BlockColour.Green));
        Assert.Empty(Errors);

        Assert.Null(Shared.getMeshFromMap("Elbow"));
        Assert.Equal(["Unable to find mesh elbow reference in 2 meshes"], Errors);
    }

    [GameFact]
    public void Dots_split_into_lanes_at_wide_gaps_however_often_asked()
    {
        Block block = Piece("PIPE", BlockColour.Blue);
        block.guideDotsLocal = [new(0, 0, 0), new(0, 0, 0.5f), new(0, 0, 1), new(2, 0, -1), new(2, 0, -0.5f)];

        block.extractDotLanes();
        block.extractDotLanes();

        // The step from (0, 0, 1) to (2, 0, -1) is about 2.8 long against 0.5 within a lane. The
        // later dots come out as the first lane, and the second call must not append the lanes
        // again.
        Assert.Equal([block.guideDotsLocal[3..], block.guideDotsLocal[..3]], block.guideDotsLocalLanes);
    }

    static MeshFilter Filter(Mesh mesh) => new SceneObject("base").Add(new MeshFilter { SharedMesh = mesh });

    static Block Piece(string type, BlockColour colour) =>
        Drawn(new SceneObject(type))
            .Add(
                new Block
                {
                    typeDto = new() { name = type },
                    colour = colour,
                }
            );
}
