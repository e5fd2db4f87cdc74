/*
 * Checks that the marble skins agree with the catalogue, differ from one another as painted icons,
 * and share one cell layout between atlas offsets and meshes.
 */
using Rolvex.Content;

namespace Rolvex.Tests;

public class MarbleSkinTests
{
    [GameFact]
    public void Every_marble_of_the_catalogue_has_a_skin_of_its_name()
    {
        using var host = new HeadlessHost();

        Collectibles.Init(RecordJson.Read<MarbleCollectionDto>(Resources.LoadText("data/collectibles/marbles")!));

        // Only the catalogue side is sorted, by id and then name, so the skins must already stand
        // in that order.
        Assert.Equal(
            MarbleSkins.All.Take(MarbleSkins.Collectable).Select(skin => ((int)skin.Id, skin.Name)),
            Collectibles.MarblesCollection!.Select(marble => (marble.id, marble.name)).Order()
        );
    }

    [Fact]
    public void No_two_skins_look_alike_at_the_size_of_an_icon()
    {
        const int Size = 48;
        const double LeastDifference = 24;
        var painted = MarbleSkins
            .All.Select(skin => (skin.Name, Pixels: Marbles.Atlas.PaintCell(skin.Id, Size)))
            .ToArray();

        // Each skin meets only those before it, so no pair comes twice. The difference is a mean
        // over three values for each of the 48 by 48 pixels.
        var twins =
            from a in painted
            from b in painted.TakeWhile(other => other != a)
            let difference = a.Pixels.Zip(b.Pixels, (x, y) => Math.Abs(x - y)).Sum() / (3.0 * Size * Size)
            where difference < LeastDifference
            select $"{a.Name} and {b.Name}: {difference:F0}";

        Assert.Empty(twins);
    }

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(17, 0.0625f, -0.0625f)]
    [InlineData(252, 0.75f, -0.9375f)]
    public void An_icons_offset_and_a_racers_mesh_pick_the_same_cell(int id, float across, float down)
    {
        // Cells are a sixteenth wide: 252 is 15 * 16 + 12, so it lies 12/16 = 0.75 across and
        // 15/16 = 0.9375 down.
        Assert.Equal(id, Marbles.Atlas.CellAt(Marbles.Meshes[0].UVs[0] + new Vector2(across, down)));
        Assert.Equal(id, Marbles.Atlas.CellAt(Marbles.Meshes[id].UVs[0]));
    }
}
