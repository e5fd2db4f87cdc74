namespace Rolvex.Content;

/// <summary>Three pipes side by side: one dives at once, one ripples, and one dives at the end.</summary>
[Blocks]
public static class OrganPipes
{
    const float Length = 7;
    const float Drop = 2;
    const float Step = 0.25f;
    const int Hoops = 5;

    // The share of its drop that each has made, by share of the way.
    static readonly (Swatch Hoops, Func<float, float> Fallen)[] Falls =
    [
        (Swatch.Yellow, t => 0.4f * t + 0.6f * Maths.SmoothStep(0, 0.45f, t)),
        (Swatch.White, t => t + 0.045f * Workings.Wave(t, 1 / 3f)),
        (Swatch.Pink, t => 0.4f * t + 0.6f * Maths.SmoothStep(0.5f, 1, t)),
    ];

    public static readonly BlockDesign Design = Build();

    static BlockDesign Build()
    {
        var block = Housing.Block("12");
        block.MinSpeed = BlockMinSpeed.MIN_SPEED_FLAT_PIPE;
        var frame = block.AddPart("Shuffler12_Base").Visible;
        var pipes = block.AddPart("Shuffler12_Pipes_Green").Visible;
        var inlet = Housing.Enter(3).Straight(1.5f, 0.25f);
        block.Lay(new Trough(inlet) { ShowsEnds = true }, frame);
        for (int lane = 0; lane < Falls.Length; lane++)
            AddPipe(block, pipes, inlet.End.Moved(lane - 1, -Step, 0) with { Lanes = 1 }, lane);
        foreach (float right in (float[])[-0.5f, 0.5f])
        {
            var foot = inlet.End.Point(right, 0, 0);
            frame.Paint(Swatch.White).At(foot).At(0, 0.1f, 0).Capsule(0.14f, 0.9f, 10);
            block.Collision.At(foot).Cylinder(0.14f, 2 * PipeSection.GuardHeight, 12);
        }
        var outlet = Course.From(inlet.End.Moved(0, -Drop - 2 * Step, Length)).Straight(1.5f, 0.25f);
        block.Lay(new Trough(outlet) { ShowsEnds = true, GuardHeight = Housing.GuardHeight }, frame);
        CloseUnder(block, inlet.End);
        CloseUnder(block, outlet.Start.Moved(0, Step, 0));
        return block.RunBy<Shuffler12>();
    }

    static void AddPipe(BlockDesign block, MeshBuilder pen, Mouth start, int lane)
    {
        var (colour, fallen) = Falls[lane];
        var course = Course.From(start).Follow(18, t => new(0, -Drop * fallen(t), Length * t));
        (
            Housing.Channel(course) with
            {
                ShowsEnds = true,
                HasCollar = false,
                LeftWall = _ => 0.36f,
                RightWall = _ => 0.36f,
            }
        ).Draw(pen);
        for (int i = 0; i < Hoops; i++)
            pen.Paint(colour).In(course.At((i + 0.5f) / Hoops)).At(0, 0.3f, 0).AlongZ().Torus(0.46f, 0.07f, 14, 5);

        // Neighbours' unseen walls meet, so that a marble landing from a jump cannot fall between them.
        (
            Housing.Channel(course) with
            {
                LeftWall = _ => lane == 0 ? 0.4f : 0.5f,
                RightWall = _ => lane == 2 ? 0.4f : 0.5f,
            }
        ).Collide(block.Collision);
    }

    // Stops a marble that is knocked backwards from rolling out under a step.
    static void CloseUnder(BlockDesign block, Mouth edge) =>
        block.Collision.At(edge.Point(0, -Step, 0)).Flat(Outline.Rectangle(2.8f, 2 * Step), Vector3.UnitZ);
}
