namespace Rolvex.Content;

/// <summary>The loop-the-loop: gravity is off from its foot to its end. It ends two units to a side.</summary>
[Blocks]
public static class SuperLoop
{
    const float Radius = 1.5f;
    const float RunUp = 2;
    const float Sideways = 2;
    const float Advance = 1;

    // Above the floor, clear of a rolling bomb, which is 0.5 across and would wedge under a lid of its own height.
    const float Headroom = 0.7f;

    public static readonly BlockFamily<Side> Loops = new("super loop", Enum.GetValues<Side>(), Design);

    static BlockDesign Design(Side side)
    {
        var runUp = new Trough(Course.Of(1).Straight(RunUp, 0.25f)) { ShowsEnds = true };
        var loop = new Trough(Course.From(runUp.Course.End).Follow(32, t => Curve(t, (int)side), up: Inwards))
        {
            Lidded = true,
            LidHeight = Headroom,
        };
        var runOut = new Trough(Course.From(loop.Course.End).Straight(1, 0.25f));

        var block = new BlockDesign($"SUPER_LOOP_{Pipes.Word(side)}")
        {
            MinSpeed = BlockMinSpeed.MIN_SPEED_SUPER_LOOP,
            Surface = Surface.Plateau,
            Sound = "ball_roll_long",
        };
        block.Pipe(runUp).Guide(loop).Pipe(runOut);
        // Of wire, so that marbles stay in sight all the way round.
        WireRail.Draw(block.Visible, loop);

        var box = new Vector3(0.9f, Headroom, 0.3f);
        // The first box gives gravity back to a marble that is knocked out of the loop backwards.
        block.Triggers.Add(new(BoxTriggerType.SUPERLOOP_OUT, runUp.Course.At(0.5f).Place(0, Headroom / 2), box));
        block.Triggers.Add(new(BoxTriggerType.SUPERLOOP_IN, loop.Course.Start.Point(0, Headroom / 2, 0), box));
        block.Triggers.Add(new(BoxTriggerType.SUPERLOOP_OUT, loop.Course.End.Point(0, Headroom / 2, 0), box));
        return block;
    }

    static Vector3 Curve(float t, int sign)
    {
        var (sin, cos) = float.SinCosPi(2 * t);
        return new(sign * Sideways * Maths.SmoothStep(0, 1, t), Radius * (1 - cos), Radius * sin + Advance * t);
    }

    static Vector3 Inwards(float t)
    {
        var (sin, cos) = float.SinCosPi(2 * t);
        return new(0, cos, -sin);
    }
}
