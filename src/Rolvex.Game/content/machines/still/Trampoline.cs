/*
 * Builds a ledge, a steep drop and a long landing as one course, then lays the mat over the start
 * of the landing as a separate part. Being separate, it can be given rubber and a spring sound in
 * Equip without changing how the rest of the track behaves. DrawMat only paints it; the surface
 * that marbles bounce on is a plain rectangle.
 */
namespace Rolvex.Content;

/// <summary>A ledge with a trampoline under it. Follow it with a straight: marbles may leave it in the air.</summary>
[Blocks]
public static class Trampoline
{
    const float MatLength = 4;
    const float MatWidth = 2.3f;
    const float MatLift = 0.04f;

    public static readonly BlockDesign Design = Build();

    static BlockDesign Build()
    {
        var ledge = Housing.Enter(3).Straight(1.4f, 0.25f);
        var foot = ledge.Straight(0.1f, 1.75f);
        var course = foot.Straight(8.5f, 1.5f, steps: 4);
        var design = Housing.Block("20");
        design.MinSpeed = BlockMinSpeed.MIN_SPEED_FLAT_PIPE;
        design.Lay(Housing.Channel(course, guardHeight: 3.4f), design.Visible.Paint(Swatch.Cyan));
        design.Visible.Paint(Swatch.White).At(ledge.End.Position).At(0, -0.06f, 0).AlongX().Capsule(0.09f, 2.7f, 8);

        var mat = design.AddPart("Mat", foot.End.Position);
        // Tilts the mat to the landing, so that distances along it are measured down the slope.
        mat.Lean = Quaternion.LookRotation(course.End.Position - foot.End.Position);
        // Reaches from 0.5 behind the foot of the drop to 4.5 ahead, while the mat that is drawn
        // lies from 0.35 to 4.35. Marbles thus bounce a little beyond its edges too.
        mat.Collision.At(0, MatLift, MatLength / 2).Floor(Outline.Rectangle(2.8f, MatLength + 1));
        DrawMat(mat.Visible.At(0, MatLift, MatLength / 2 + 0.35f));
        design.Equip = block =>
        {
            block.Object.Add(new Shuffler20());
            block.Bounce(0.85f, mat);
            block.Knock(SoundManagerX.SPRING_BOX, mat);
        };
        return design;
    }

    static void DrawMat(MeshBuilder pen)
    {
        var edge = Outline.RoundedRectangle(MatWidth, MatLength, 0.6f, 4);
        pen.Paint(Swatch.Ink).Floor(Outline.RoundedRectangle(MatWidth - 0.5f, MatLength - 0.5f, 0.4f, 4));
        pen.Paint(Swatch.Red)
            .At(0, -0.03f, 0)
            .Wire([.. edge.Select(point => new Vector3(point.X, 0, point.Y))], 0.1f, 6);
        pen.Paint(Swatch.Yellow).At(0, Trough.MarkLift, 0).Floor(Outline.Circle(0.65f), Outline.Circle(0.52f));
        pen.Paint(Swatch.White).At(0, Trough.MarkLift, 0).Floor(Outline.Star(5, 0.4f, 0.17f));
        // The strips lie just under the dark mat, which is 0.5 narrower, so only 0.25 of each
        // shows at either side, like springs.
        for (int spring = -3; spring <= 3; spring++)
            pen.Paint(Swatch.White).At(0, -0.012f, 0.45f * spring).Floor(Outline.Rectangle(MatWidth, 0.1f));
    }
}
