namespace Rolvex;

/// <summary>The indexes of a block's outgoing path nodes, wrapped as every list of a record is.</summary>
public sealed class OutsArray
{
    public List<uint> outs = [];
}
