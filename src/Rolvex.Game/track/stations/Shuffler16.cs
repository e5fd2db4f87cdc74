namespace Rolvex;

/// <summary>The station that starts an elimination level.</summary>
public sealed class Shuffler16() : LevelStation(LevelType.ELIMINATION)
{
    const int LongestWalk = 10;

    public Shuffler16_Box[] boxes = [];

    public override ushort Number
    {
        get => base.Number;
        set => setNumber(value);
    }

    /// <summary>Whether a marble selector is two blocks ahead.</summary>
    public static bool isNextToLastOneBallSelector(PathSegment node) =>
        node.outs is [{ outs: [{ block.typeDto.name: "SHUFFLER_15" or "SHUFFLER_15_PLUS" }, ..] }, ..];

    public void setNumber(ushort value)
    {
        base.Number = value;
        foreach (Shuffler16_Box box in boxes)
            box.Object.Active = false;
    }

    protected override void Paint(Vector2 uv)
    {
        foreach (Shuffler16_Box box in boxes)
            ShufflerUtils.swapColour(uv, box.colorMesh.Object);
    }

    // Never the track's last block: the marble needs a node to go on to.
    protected override Block FindStartBlock()
    {
        PathSegment node = base.FindStartBlock().PathNode;
        for (int i = 0; i < LongestWalk && !isNextToLastOneBallSelector(node); i++)
        {
            if (node.outs is not [{ outs.Count: > 0 } next, ..])
                break;
            node = next;
        }
        return node.block;
    }
}
