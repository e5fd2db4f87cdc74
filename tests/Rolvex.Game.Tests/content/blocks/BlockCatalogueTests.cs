/*
 * Checks that catalogue designs hold up as the game's blocks: their size, their lanes, the chance
 * offset of pin boards, and the meshes, dots and surface of generic blocks. The size test reads
 * the designs alone; the others turn a design into a block, which they do under a HeadlessHost
 * that lives as long as the test.
 */
using Rolvex.Content;

namespace Rolvex.Tests;

public sealed class BlockCatalogueTests
{
    // A collider is on within 7 units of a block's entry or exit; the rest is for a marble to close in between checks.
    const float ColliderReach = 6.6f;

    [GameFact]
    public void Every_block_is_small_enough_for_its_collider_to_be_on_wherever_a_marble_touches_it()
    {
        Assert.All(
            BlockCatalogue.All,
            design =>
            {
                // Only the first entry and the first exit count, so a far branch of a fork must
                // still lie near one of these.
                Vector3[] mouths =
                [
                    .. design.Entries.Take(1).Concat(design.Exits.Take(1)).Select(mouth => mouth.Position),
                ];
                // A point fails only when it is too far from both mouths: 9 from the entry and 5
                // from the exit is fine.
                var outOfReach = design.CollisionMesh.Vertices.Where(point =>
                    mouths.All(mouth => Vector3.Distance(point, mouth) > ColliderReach)
                );
                Assert.False(outOfReach.Any(), design.Name);
            }
        );
    }

    [GameTheory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void The_game_reads_the_lanes_of_a_bend_out_of_its_dots(int lanes)
    {
        using var host = new HeadlessHost();
        var block = BlockTemplates.Of(Pipes.Bends[(new Gauge(lanes), Side.Left, 2)]).Require<Block>();

        // Fills in totalLanes, so it has to run before the assertion.
        block.extractDotLanes();

        Assert.Equal(lanes, block.totalLanes);
    }

    [GameTheory]
    [InlineData(2)]
    [InlineData(3)]
    public void A_pin_board_lies_aside_by_chance_but_never_with_its_middle_pins_on_the_centre_line(int lanes)
    {
        using var host = new HeadlessHost();
        SceneObject template = BlockTemplates.Of(Obstacles.PinBoards[lanes]);
        // The template's own position is the zero that each clone's offset is measured from.
        float home = template.Require<Block>().Part("Pins").Transform.LocalPosition.X;

        // Each clone draws its own offset; 200 of them make it all but sure that both sides turn
        // up.
        float[] asides =
        [
            .. Enumerable
                .Range(0, 200)
                .Select(_ => template.Clone().Require<Block>().Part("Pins").Transform.LocalPosition.X - home),
        ];

        Assert.All(asides, aside => Assert.True(MathF.Abs(aside) >= PipeSection.OffCentre, $"{aside}"));
        Assert.Contains(asides, aside => aside < 0);
        Assert.Contains(asides, aside => aside > 0);
    }

    [GameFact]
    public void Every_generic_block_finds_its_meshes_dots_and_surface()
    {
        using var host = new HeadlessHost();
        new SceneObject("Shared").Add(TrackContent.Fill(new SharedAssets()));
        TrackContent.Fill(new SceneObject("Assets").Add<AssetsManager>());

        foreach (var design in BlockCatalogue.All.Where(design => design.IsGeneric))
        {
            // A clone is filled, so that one design's data does not stay in the shared template.
            // The record must be set before the refresh that reads it.
            var block = BlockTemplates.Generic().Clone().Require<Block>();
            block.typeDto = design.ToRecord();
            block.RefreshBlockBasedOnTypeDto();

            Assert.Same(design.VisibleMesh, block.Require<MeshFilter>().SharedMesh);
            Assert.Same(design.CollisionMesh, block.Require<MeshCollider>().Mesh);
            Assert.Same(TrackSurfaces.Of(design.Surface), block.Require<MeshCollider>().Material);
            Assert.Equal(design.Dots, block.guideDotsLocal);
        }
        Assert.Empty(host.Errors);
    }
}
