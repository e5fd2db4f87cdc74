/*
 * Checks where UIRect, Canvas and the layout components place rectangles. Sizes are given in
 * canvas units, while ScreenArea is in pixels, and the factor between them follows
 * Runtime.ScreenSize. After a change of screen or content a test runs a frame before it reads the
 * result, except where Arrange is called directly.
 */
namespace Rolvex.Engine.Tests;

public sealed class LayoutTests : UITest
{
    [Fact]
    public void Anchored_rectangles_and_their_clones_follow_their_parent_and_the_screen()
    {
        UIRect corner = Box(canvas, 200, 100, -20, -40);
        corner.AnchorMin = corner.AnchorMax = corner.Pivot = Vector2.One;
        UIRect inset = Box(corner, 0, 0).Stretch(10);
        // The corner spans 860 to 1060 by 1780 to 1880 units. Ten units less on each side, then
        // halved, gives 435, 895, 90 and 40.
        Assert.Equal(new Rect(435, 895, 90, 40), inset.ScreenArea);

        var copy = (UIRect)corner.Object.Clone(canvas.Transform).Transform.GetChild(0);
        // Changed after cloning, so only the original's inset grows to 380 while the copy's keeps
        // 180. At 1080 by 1920 a unit is one pixel.
        corner.Size = new(400, 100);
        host.Runtime.ScreenSize = (1080, 1920);
        host.RunFrames();
        Assert.Equal(new Rect(670, 1790, 380, 80), inset.ScreenArea);
        Assert.Equal(new Rect(870, 1790, 180, 80), copy.ScreenArea);
    }

    /// <summary>
    /// A screen wider than 9:16 gets a centred UI area: 900 high allows 506 wide, which leaves 547
    /// on each side of 1600. A taller screen, such as 540 by 1200, is used whole.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 0, 0, 540, 960)]
    [InlineData(1600, 900, 547, 0, 506, 900)]
    [InlineData(1920, 1080, 656, 0, 608, 1080)]
    [InlineData(900, 900, 197, 0, 506, 900)]
    [InlineData(540, 1200, 0, 0, 540, 1200)]
    public void The_UI_keeps_its_upright_layout_in_the_middle_and_only_a_cover_reaches_the_edges(
        int width,
        int height,
        int x,
        int y,
        int uiWidth,
        int uiHeight
    )
    {
        host.Runtime.ScreenSize = (width, height);
        UIRect corner = Box(canvas, 200, 100, -20, -40),
            page = Box(canvas, 0, 0).Stretch(),
            cover = Box(page, 0, 0).Stretch(50);
        corner.AnchorMin = corner.AnchorMax = corner.Pivot = Vector2.One;
        // Overrides both the margin of 50 and the page around it; the child's margin of 10 then
        // counts from the edges of the screen.
        cover.CoversScreen = true;
        UIRect inCover = Box(cover, 0, 0).Stretch(10);
        host.RunFrames();

        var ui = new Rect(x, y, uiWidth, uiHeight);
        // The tighter side decides: 540 by 1200 gives 0.5 from the width, not 0.625 from the
        // height.
        float scale = Math.Min(uiWidth / 1080f, uiHeight / 1920f);
        Assert.Equal(ui, Screen.UIArea);
        Near(ui, page.ScreenArea);
        // 220 is the offset of 20 plus the width of 200, and 140 is 40 plus the height of 100.
        Near(new(x + uiWidth - 220 * scale, y + uiHeight - 140 * scale, 200 * scale, 100 * scale), corner.ScreenArea);
        Near(new(0, 0, width, height), cover.ScreenArea);
        Near(new(10 * scale, 10 * scale, width - 20 * scale, height - 20 * scale), inCover.ScreenArea);
        Assert.Equal(
            (true, true, x == 0 && y == 0),
            (
                cover.ContainsScreenPoint(new(1, height - 1)),
                cover.ContainsScreenPoint(new(width - 1, 1)),
                page.ContainsScreenPoint(new(1, 1))
            )
        );

        static void Near(Rect expected, Rect actual)
        {
            Expect.Near(new(expected.Min, 0), new(actual.Min, 0), 0.01f);
            Expect.Near(new(expected.Size, 0), new(actual.Size, 0), 0.01f);
        }
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1600, 900)]
    [InlineData(540, 1200)]
    public void The_UI_camera_converts_between_canvases_through_the_screen(int width, int height)
    {
        host.Runtime.ScreenSize = (width, height);
        Camera camera = Canvas.CreateCamera();
        UIRect icon = Box(Box(canvas, 500, 500, 100, 200), 50, 50, 30, -60);
        Canvas other = Canvas.Create("Other");
        host.RunFrames();

        Vector2 onScreen = camera.WorldToScreenPoint(icon.Position).XY();
        Expect.Near(new(icon.ScreenArea.Center, 0), new(onScreen, 0));
        // The offsets of the icon and its parent add up: 100 + 30 and 200 - 60, measured from the
        // canvas's middle.
        Expect.Near(new(130, 140, 0), new(other.Rect.ScreenToLocal(onScreen), 0));
    }

    [Fact]
    public void Nested_groups_fit_their_active_children_in_one_frame()
    {
        UIRect column = Box(canvas, 400, 0),
            title = Box(column, 400, 100),
            grid = Box(column, 400, 0);
        column.Object.Add(
            new LineLayout
            {
                Vertical = true,
                FitContent = true,
                Spacing = 20,
                Padding = 10,
            }
        );
        grid.Object.Add(
            new GridLayout
            {
                Columns = 2,
                CellSize = new(100),
                Spacing = 10,
                FitContent = true,
            }
        );
        UIRect[] cells = [.. Enumerable.Range(0, 5).Select(_ => Box(grid, 100, 100))];
        // An inactive cell must leave no gap: four cells make two rows, while five would make
        // three.
        cells[1].Object.Active = false;
        host.RunFrames();

        // The grid needs 100 + 10 + 100 = 210, and the column adds the title's 100, a spacing of
        // 20 and two paddings of 10. The grid must be measured before the column for this to come
        // out in one frame.
        Assert.Equal(350, column.Size.Y);
        Expect.Near(new(0, 115, 0), title.Position);
        // The third cell moves up into the second place of the first row, and the fourth begins
        // the second row.
        Expect.Near(new(55, -5, 0), cells[2].Position);
        Expect.Near(new(-55, -115, 0), cells[3].Position);
    }

    [Fact]
    public void A_spread_row_reaches_both_ends()
    {
        UIRect row = Box(canvas, 500, 100);
        UIRect[] items = [.. Enumerable.Range(0, 3).Select(_ => Box(row, 100, 100))];
        row.Object.Add(new LineLayout { Spread = true }).Arrange();
        // The 200 units left over become two gaps of 100, so the centres lie 200 apart.
        Assert.Equal([-200, 0, 200], items.Select(item => item.LocalPosition.X));
    }
}
