/*
 * Lays three lidded troughs end to end, each course starting where the last one ends: a run-up, a
 * slide that turns 720 degrees, and a straight way out. The tower and the struts under the slide
 * go into a part of their own, with its pivot on the axis of the turn. They are drawn only, and
 * add nothing for marbles to hit.
 */
namespace Rolvex.Content;

/// <summary>Two turns of slide around a fairground tower.</summary>
[Blocks]
public static class HelterSkelter
{
    const float Radius = 1.5f;
    const float RunUp = 2;
    const float TowerRadius = 0.45f;
    const int Storeys = 9;
    const int Struts = 8;

    public static readonly BlockDesign Design = Build();

    static BlockDesign Build()
    {
        var block = Housing.Block("08");
        (block.MinSpeed, block.Sound) = (BlockMinSpeed.MIN_SPEED_FLAT_PIPE, "ball_roll_long");
        var runUp = Housing.Enter(1).Straight(RunUp, 0.25f);
        var slide = Course.From(runUp.End).Turn(Side.Left, 720, Radius, 3.5f);

        // Lidded throughout: a fourfold boost would shoot a marble out of the smallest bump.
        var red = block.Visible.Paint(Swatch.Red);
        block.Lay(new Trough(runUp) { Lidded = true }, red);
        var trough = new Trough(slide) { Lidded = true };
        block.Lay(trough, red);
        block.Lay(new Trough(Course.From(slide.End).Straight(3, 0.25f)) { Lidded = true }, red);

        const int chevrons = 24;
        for (int i = 0; i < chevrons; i++)
            trough.DrawChevron(block.Visible.Paint(Swatch.Yellow), (i + 0.5f) / chevrons, 0, 0.008f);
        // A left turn has its centre one radius to the left of where it starts, here the end of
        // the run-up.
        var axis = block.AddPart("Shuffler08_Axis", new(-Radius, 0, RunUp));
        DrawTower(axis.Visible);
        for (int i = 0; i < Struts; i++)
        {
            // Less the pivot, the point is in the part's own space. Eight struts over 720 degrees
            // stand 90 degrees apart, the first at 45.
            var under = slide.At((i + 0.5f) / Struts).Place(0, -PipeSection.Thickness) - axis.Pivot;
            axis.Visible.Paint(Swatch.White).Wire([under, Vector3.UnitY * (under.Y - 0.5f)], 0.06f, 6);
        }
        return block.RunBy<Shuffler08>();
    }

    static void DrawTower(MeshBuilder pen)
    {
        const float storey = 0.6f;
        const float top = 0.9f;
        // Nine storeys of 0.6 reach from 0.9 down to -4.5, past the end of the slide at -3.75.
        for (int i = 0; i < Storeys; i++)
            pen.Paint(i % 2 == 0 ? Swatch.White : Swatch.Paintable)
                .At(0, top - storey * (i + 0.5f), 0)
                .Cylinder(TowerRadius, storey, 14);
        pen.Paint(Swatch.Gold).At(0, top, 0).Torus(0.62f, 0.09f, 14, 6);
        pen.At(0, top + 0.45f, 0).Cone(0.68f, 0.9f, 14);
        Housing.Flag(pen.At(0, top + 0.8f, 0), 0.9f, Swatch.Yellow);
    }
}
