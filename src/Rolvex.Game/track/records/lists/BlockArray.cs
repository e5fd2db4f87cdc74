namespace Rolvex;

/// <summary>The blocks of a segment, wrapped as every list of a record is.</summary>
public sealed class BlockArray
{
    public List<BlockDto> blocks = [];
}
