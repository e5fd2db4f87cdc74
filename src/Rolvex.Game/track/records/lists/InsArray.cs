namespace Rolvex;

/// <summary>The indexes of a block's incoming path nodes, wrapped as every list of a record is.</summary>
public sealed class InsArray
{
    public List<uint> ins = [];
}
