namespace Rolvex;

/// <summary>One kind of block: a generic one is built from these values, any other from its own template.</summary>
public sealed class BlockTypeDto
{
    public string name = "";
    public bool isGeneric;
    public BlockMinSpeed minSpeed;
    public string meshBaseName = "";
    public ConnectorOffsetArray startConnectors = new();
    public ConnectorOffsetArray endConnectors = new();
    public string soundName = "";
}
