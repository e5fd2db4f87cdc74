namespace Rolvex.Content;

/// <summary>A teacup on an axle, which catches marbles from a chute and pours them into the lanes below.</summary>
[Blocks]
public static class Teacup
{
    const float Radius = 1.15f;
    const float Period = 1.3f;

    static readonly Vector3 Axle = new(0, -1.1f, 2.75f);
    static readonly Vector2[] Inside =
    [
        new(0, -0.55f),
        new(0.65f, -0.55f),
        new(0.92f, -0.4f),
        new(1.05f, -0.05f),
        new(Radius, 0.6f),
    ];
    static readonly Keyframe[] Tipping = [(0, 0), (0.55f, 115), (0.8f, 115), (Period, 0)];

    public static readonly BlockDesign Design = Build();

    static BlockDesign Build()
    {
        var design = Housing.Block("CUP");
        var pen = design.Visible.Paint(Swatch.Pink);
        design.Lay(new Trough(Housing.Enter(2).Straight(1.5f, 0.25f)) { ShowsEnds = true }, pen);
        design.Catch(Course.From(Housing.MouthAt(new(0, -2.75f, 1), 3)).Straight(7, 1.25f), pen, guardHeight: 3.6f);
        Fittings.Gantry(design.Visible.At(Axle).At(0, -1.9f, 0), 1.7f, 1.8f, Swatch.Blue);

        // Solid from the inside only: a marble that misses it cannot jam between it and a wall.
        var cup = design.AddPart("Cup", Axle);
        cup.Collision.Lathe(Inside, 24);
        DrawCup(cup.Visible);

        var tipping = Workings
            .Loop(Period)
            .Swing(cup, time => Vector3.UnitX * Workings.Cycle(Tipping, time))
            .Event<ShufflerCup>(Period, RestIfEmpty);
        return design.Moving(block =>
        {
            block.Object.Add(new ShufflerCup { anim = block.Animate(tipping) });
            block.Relay(Axle, new(1.6f, 1, 1.6f));
            block.Knock(SoundManagerX.PIN_HIT, cup);
        });
    }

    // A marble that fell in while the cup was righting itself has had its say already, and gets another round.
    static void RestIfEmpty(ShufflerCup cup)
    {
        int marbles = 1 << CollisionLayers.Marble | 1 << CollisionLayers.Ghost;
        Collider? found = null;
        if (
            Physics.OverlapSphere(cup.Transform.TransformPoint(Axle), Radius, new Span<Collider>(ref found!), marbles)
            == 0
        )
            cup.resetAll();
    }

    static void DrawCup(MeshBuilder pen)
    {
        const int spots = 10;
        var china = pen.Paint(Swatch.White);
        pen.Paint(Swatch.Cream).Lathe(Inside, 24);
        china.Lathe([.. Inside.Reverse().Select(point => point + new Vector2(MathF.Min(point.X, 0.1f), -0.06f))], 24);
        pen.Paint(Swatch.Gold).At(0, 0.58f, 0).Torus(Radius + 0.05f, 0.08f, 24, 6);
        pen.Paint(Swatch.Gold).At(0, -0.64f, 0).Torus(0.6f, 0.08f, 16, 6);
        for (int i = 0; i < spots; i++)
            pen.Paint(Swatch.Blue)
                .Turned(0, 360f * i / spots, 0)
                .At(1.16f, 0.12f, 0)
                .Scaled(0.35f, 1, 1)
                .Sphere(0.18f, 8);
        foreach (int side in (int[])[-1, 1])
            china.At(1.32f * side, 0.05f, 0).AlongZ().Torus(0.28f, 0.08f, 14, 6);
    }
}
