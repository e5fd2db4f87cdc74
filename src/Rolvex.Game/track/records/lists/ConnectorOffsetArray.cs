namespace Rolvex;

/// <summary>The start or end connectors of a block type, wrapped as every list of a record is.</summary>
public sealed class ConnectorOffsetArray
{
    public List<SerializableVector3> offsets = [];
}
