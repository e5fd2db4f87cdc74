/*
 * Draws the ornament of a town house for TowerStyle: trimmed floors with windows, and a stepped
 * roof with dormer, chimney and flag. The odd floor has one shuttered window on a wall, the even
 * floor two without shutters. The roof's parts are separate solids that are pushed into one
 * another, so their positions depend on the sizes of the courses in Roof.
 */
namespace Rolvex.Content;

/// <summary>The first episode: shutters, flower boxes and a red roof with a chimney.</summary>
sealed class TownHouse : TowerStyle
{
    static readonly Swatch Brick = Swatch.Rgb(0xF0703A);
    static readonly Swatch Pane = Swatch.Rgb(0xA8E4FF);
    static readonly Swatch Trim = Swatch.Rgb(0xFFD9A0);
    static readonly Swatch Tile = Swatch.Rgb(0xE8384F);

    protected override void DrawBand(MeshBuilder pen, bool odd) => Ornaments.Band(pen.Paint(Trim), 0.2f, 0.07f);

    protected override void DrawWall(MeshBuilder wall, bool odd)
    {
        foreach (float x in odd ? [0] : (float[])[-1.55f, 1.55f])
            Window(wall.At(x, 0.1f, 0), shutters: odd);
        Ornaments.Bricks(wall.Paint(Brick).At(odd ? -2 : 0, odd ? 0.7f : -1.2f, 0));
        Ornaments.Bricks(wall.Paint(Brick).At(odd ? 2 : 0.1f, odd ? -1 : 0.9f, 0));
    }

    protected override void DrawCrown(MeshBuilder pen)
    {
        Roof(pen);
        // The dormer is 1 deep, so its back is at z -0.7, buried in the fourth course, whose front
        // is at -0.925.
        Dormer(pen.At(0, 2.85f, -1.2f));
        Chimney(pen, x: 1.9f, z: 0.6f);
        Ornaments.Flag(pen.At(0, 4.3f, 0.3f), Swatch.Yellow);
    }

    static void Window(MeshBuilder wall, bool shutters)
    {
        wall.Paint(Swatch.Cream).Extrude(Ornaments.Arch(1.15f, 1.6f), 0.16f);
        wall.Paint(Pane).Patch(Ornaments.Arch(0.9f, 1.35f), 0.1f);
        // The bars are 0.05 longer than the pane in each direction, so their ends overlap the
        // frame.
        wall.Paint(Swatch.Cream).Patch(Outline.Rectangle(0.07f, 1.4f), 0.12f);
        wall.Paint(Swatch.Cream).Patch(Outline.Rectangle(0.95f, 0.07f), 0.12f);
        FlowerBox(wall);
        if (!shutters)
            return;
        foreach (float x in (float[])[-0.85f, 0.85f])
            wall.Paint(Tile).At(x, -0.1f, 0).Extrude(Outline.RoundedRectangle(0.48f, 1.35f, 0.1f, 1), 0.14f);
    }

    static void Roof(MeshBuilder pen)
    {
        const int courses = 5;
        for (int i = 0; i < courses; i++)
        {
            // Widths shrink from 5.6 to 1.4. Courses are 0.95 high but only 0.85 apart, so they
            // overlap by 0.1, and the top one ends at 4.325, just above the flag's foot.
            float width = 5.6f - 1.05f * i;
            pen.Paint(i % 2 == 0 ? Tile : Swatch.Rgb(0xFF5A64))
                .At(0, 0.45f + 0.85f * i, 0.3f)
                .RoundedBox(new(width, 0.95f, width), 0.3f);
        }
    }

    static void Dormer(MeshBuilder dormer)
    {
        dormer.Paint(Swatch.Cream).Extrude(Ornaments.Arch(1.2f, 1.3f), 1, 0.08f);
        dormer.Paint(Pane).Patch(Ornaments.Arch(0.8f, 0.9f), 0.53f);
    }

    static void Chimney(MeshBuilder pen, float x, float z)
    {
        // The stack runs from 1.4 to 3.8. Its foot is below the top of the second course at 1.775,
        // so it doesn't hang in the air.
        pen.Paint(Swatch.Cream).At(x, 2.6f, z).RoundedBox(new(0.8f, 2.4f, 0.8f), 0.12f);
        pen.Paint(Brick).At(x, 3.8f, z).RoundedBox(new(1.05f, 0.35f, 1.05f), 0.12f);
        Ornaments.Cloud(pen.At(x + 0.5f, 4.6f, z).Scaled(0.45f));
    }

    static void FlowerBox(MeshBuilder wall)
    {
        wall.Paint(Swatch.Brown).At(0, -0.92f, 0).Box(new(1.3f, 0.28f, 0.34f));
        // The blossoms reach down to -0.91 and the box's top is at -0.78, so they look planted in
        // it.
        for (int i = -1; i <= 1; i++)
            wall.Paint(i == 0 ? Swatch.Pink : Swatch.Green).At(0.38f * i, -0.72f, -0.06f).Sphere(0.19f, 6);
    }
}
