namespace Rolvex;

/// <summary>The decorations of a segment, wrapped as every list of a record is.</summary>
public sealed class DecorationArray
{
    public List<DecorationDto> decorations = [];
}
