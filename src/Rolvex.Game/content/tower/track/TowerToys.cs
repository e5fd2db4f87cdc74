/*
 * Builds the decorative blocks as static designs, set up once when the class is initialised. Waves
 * and Curls only lay a course, while the private methods also add painted shapes. Those methods
 * share the Rainbow palette, whose length sets the number of stairs and sails. Waves falls 1.25 in
 * total and never climbs, as its slope stays between 0.1 and 1.9 times the average.
 */
namespace Rolvex.Content;

/// <summary>The playful stretches between the tower's stations. Each is two or four units long.</summary>
[Blocks]
public static class TowerToys
{
    /// <summary>
    /// Must stay above the designs: static fields are set in the order they are written, and the
    /// design methods read this array while the fields below are being set.
    /// </summary>
    static readonly Swatch[] Rainbow =
    [
        Swatch.Red,
        Swatch.Orange,
        Swatch.Yellow,
        Swatch.Green,
        Swatch.Cyan,
        Swatch.Purple,
    ];

    /// <summary>Four units of xylophone bars.</summary>
    public static readonly BlockDesign Stairs = DesignStairs();

    /// <summary>Four units of swell.</summary>
    public static readonly BlockDesign Waves = new BlockDesign("MENU_WAVES").Lay(
        Course.Of(1).Follow(24, t => new(0, -1.25f * (t - float.SinPi(4 * t) / (4 * MathF.PI) * 0.9f), 4 * t))
    );

    public static readonly BlockDesign Hoops = DesignHoops();
    public static readonly BlockDesign Pinwheel = DesignPinwheel();

    /// <summary>A whole turn, by the side that it swings out to: away from the wall.</summary>
    public static readonly BlockFamily<Side> Curls = new(
        "curl",
        Enum.GetValues<Side>(),
        side =>
            new BlockDesign($"MENU_CURL_{Pipes.Word(side)}").Lay(
                Course.Of(1).Straight(1, 0.125f).Turn(side, 360, 0.9f, 1.25f).Straight(1, 0.125f)
            )
    );

    static BlockDesign DesignStairs()
    {
        const float rise = 0.25f;
        const float tilt = 0.05f;
        float tread = 4f / Rainbow.Length;
        var block = new BlockDesign("MENU_STAIRS") { Sound = "ball_roll_long" };
        foreach (var (step, colour) in Rainbow.Index())
        {
            // The first step starts level with the mouth, where the formula would put it at -0.2.
            // The others start at -0.45, -0.7 and so on down to -1.45.
            var edge = Mouth.Origin(1).Moved(0, step == 0 ? 0 : tilt - rise * (step + 1), tread * step);
            block.Guide(
                Gutter.Along(Course.From(edge).Straight(tread, tilt)) with
                {
                    GuardHeight = 1.4f,
                    Lidded = false,
                }
            );
            // Half a tread on, because the edge frame sits at the step's start. The coloured bar
            // is 0.04 shorter than the tread, which leaves a gap between colours; the white base
            // runs the full length.
            var bar = block.Visible.In(edge.Frame).At(0, -0.19f, tread / 2);
            bar.Paint(colour).RoundedBox(new(1.3f, 0.34f, tread - 0.04f), 0.12f);
            bar.Paint(Swatch.White).At(0, -0.28f, 0).Box(new(0.9f, 0.3f, tread));
        }
        return block;
    }

    static BlockDesign DesignHoops()
    {
        var course = Course.Of(1).Straight(2, 0.25f);
        var block = new BlockDesign("MENU_HOOPS").Lay(course);
        // Five hoops, from 1.25 / 6.5 = 0.19 to 5.25 / 6.5 = 0.81 of the course, so both ends keep
        // equal margins.
        foreach (var (i, colour) in Rainbow[..^1].Index())
            block
                .Visible.Paint(colour)
                .In(course.At((i + 1.25f) / 6.5f))
                .At(0, 0.27f, 0)
                .Turned(90, 0, 0)
                .Torus(0.58f, 0.11f, 14, 6);
        return block;
    }

    static BlockDesign DesignPinwheel()
    {
        const string wheel = "wheel";
        const float turnSeconds = 4;
        // The clip and the part added below must share this name. A steady 360 degrees ends in the
        // starting pose, so the loop shows no jump.
        var turning = new AnimationClip("Turn", turnSeconds, loops: true).Turn(
            wheel,
            (0, Vector3.Zero),
            (turnSeconds, Vector3.UnitX * 360, Ease.Linear)
        );
        var block = new BlockDesign("MENU_PINWHEEL")
        {
            HasMovingParts = true,
            Equip = built => built.Object.Add(new Animator { States = [turning] }),
        }.Lay(Course.Of(1).Straight(2, 0.25f));

        var hub = block.AddPart(wheel, new(0, 0.55f, -1)).Visible;
        // One set of six sails for each side of the hub, the second mirrored in X.
        foreach (int side in (int[])[-1, 1])
        {
            var sails = hub.Scaled(side, 1, 1).Front().At(0, 0, -0.6f);
            foreach (var (i, colour) in Rainbow.Index())
                sails
                    .Paint(colour)
                    .Turned(0, 0, 60 * i)
                    .Extrude([new(0, 0), new(0.85f, 0), new(0.62f, 0.42f), new(0.25f, 0.36f)], 0.07f);
            sails.Paint(Swatch.White).Sphere(0.17f, 10);
        }
        return block;
    }
}
