/*
 * Checks the triangles and batches that UIDrawList.Rebuild makes from the UI on the canvas.
 * Positions are in pixels, two canvas units to a pixel, so each expected number is half of what
 * the boxes were given, counted from the screen's middle at (270, 480). Rebuild must be called
 * after each change, because Vertices and Batches hold the result of the last one.
 */
namespace Rolvex.Engine.Tests;

public sealed class DrawListTests : UITest
{
    readonly UIDrawList list = new();

    [Theory]
    [InlineData(FillMode.LeftToRight, 0.3f)]
    [InlineData(FillMode.Radial, 0.25f)]
    [InlineData(FillMode.Radial, 0.625f)]
    [InlineData(FillMode.Radial, 1)]
    public void An_image_covers_the_share_of_its_fill_amount(FillMode mode, float amount)
    {
        Box(canvas, 200, 200).Object.Add(new Image { FillMode = mode, FillAmount = amount });
        list.Rebuild();
        // Each three vertices are a triangle, and half the length of the cross product is its area
        // whichever way it winds. The full box is 100 by 100 pixels, so a fill of 0.25 must cover
        // 2500.
        float area = list
            .Vertices.ToArray()
            .Chunk(3)
            .Sum(t =>
                Vector3.Cross(new(t[1].Position - t[0].Position, 0), new(t[2].Position - t[0].Position, 0)).Length() / 2
            );
        Assert.Equal(100 * 100 * amount, area, 0.5f);
    }

    [Fact]
    public void Nine_slices_keep_their_border_unless_the_image_is_too_small_for_it()
    {
        var sprite = new Sprite(new("frame", 100, 100, () => [])) { Border = 40 };
        var image = Box(canvas, 400, 200).Object.Add(new Image { Sprite = sprite });
        // The box spans 170 to 370, and a border of 40 units takes 20 pixels from each side.
        Assert.Equal([170, 190, 350, 370], Columns());
        // Two borders need 80 units of height but have 40, so both shrink by half, across the
        // width as well: 10 pixels, at 180 and 360.
        image.Rect.Size = new(400, 40);
        Assert.Equal([170, 180, 360, 370], Columns());

        float[] Columns()
        {
            list.Rebuild();
            return [.. list.Vertices.ToArray().Select(corner => corner.Position.X).Distinct().Order()];
        }
    }

    [Fact]
    public void A_tiled_image_repeats_its_sprite_at_its_shape_out_from_the_middle()
    {
        var sprite = new Sprite(new("dots", 100, 100, () => []));
        Box(canvas, 900, 200).Object.Add(new Image { Sprite = sprite, Tiles = true });
        list.Rebuild();

        var corners = list.Vertices.ToArray().Select(corner => (corner.Position.X, corner.Uv.X)).Distinct().Order();
        // The square sprite fills the height, so a tile is 100 pixels wide and the middle one runs
        // from 220 to 320. The 75 pixels left at each end show three quarters of a tile, cut on
        // the outer side: U starts at 0.25 and ends at 0.75. An inner seam appears twice, as 1 and
        // as 0.
        Assert.Equal(
            [(45, 0.25f), (120, 0), (120, 1), (220, 0), (220, 1), (320, 0), (320, 1), (420, 0), (420, 1), (495, 0.75f)],
            corners
        );
    }

    [Fact]
    public void Objects_are_drawn_in_hierarchy_order_under_their_groups_and_without_allocating()
    {
        ScrollView scroll = List(contentHeight: 400);
        scroll.Require<UIGroup>().Alpha = 0.5f;
        Box(scroll.Content, 100, 100).Object.Add(new Image());
        Box(scroll.Content, 100, 100).Object.Add(new Image());
        // Far outside the clipped window, so it must add no vertices to the batches.
        Box(scroll.Content, 100, 100, y: -3000).Object.Add(new Image());
        var model = scroll.Content.Object.AddChild("model").Add(new MeshRenderer());
        Box(canvas, 300, 100).Object.Add(new Text { Value = "Hi" });
        scroll.Content.Object.Add(new LineLayout { Enabled = false });
        list.Rebuild();

        UIBatch[] batches = list.Batches.ToArray();
        // Two visible images make two quads of six vertices. The model splits the batches to keep
        // its place in the order, and the two letters of Hi make the last 12.
        Assert.Equal([(null, 12), (model, 0), (null, 12)], batches.Select(batch => (batch.Model, batch.Count)));
        Assert.Equal((new Rect(120, 380, 300, 200), 0.5f), (batches[1].Clip, batches[1].ModelOpacity));
        Assert.Equal((0.5f, 1f), (list.Vertices[0].Color.A, list.Vertices[^1].Color.A));

        scroll.Content.Require<LineLayout>().Enabled = true;
        // A first round lets buffers grow and code compile, so that the measured round can demand
        // exactly zero bytes.
        Frames();
        long before = GC.GetAllocatedBytesForCurrentThread();
        Frames();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        void Frames()
        {
            for (int i = 0; i < 5; i++)
            {
                host.Runtime.RunFrame();
                list.Rebuild();
            }
        }
    }
}
