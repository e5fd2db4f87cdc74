namespace Rolvex.Content;

/// <summary>What a plain stretch of track is: a pipe of one to three lanes, or a wire rail.</summary>
public readonly record struct Gauge(int Lanes, bool IsRail = false)
{
    public static readonly Gauge Rail = new(1, IsRail: true);
    public static readonly Gauge[] All = [new(1), new(2), new(3), Rail];

    /// <summary>A block type's name in this gauge, such as "RAIL_ELBOW" or "ELBOW_2LANES".</summary>
    public string Name(string shape) =>
        IsRail ? $"RAIL_{shape}"
        : Lanes > 1 ? $"{shape}_{Lanes}LANES"
        : shape;

    /// <summary>
    /// A block that simply follows a course. Marbles are kept to a higher speed on a steep one. Without a collar it
    /// carries on the pipe before it as though they were one.
    /// </summary>
    public BlockDesign Block(string name, Course course, bool steep = false, bool collar = true)
    {
        var block = new BlockDesign(name);
        if (IsRail)
            return WireRail.Lay(block, new Trough(course), steep);
        block.MinSpeed = steep ? BlockMinSpeed.MIN_SPEED_RAMP_PIPE : BlockMinSpeed.MIN_SPEED_FLAT_PIPE;
        return block.Pipe(new Trough(course) { HasCollar = collar });
    }

    public override string ToString() => IsRail ? "rail" : $"{Lanes}-lane";
}
