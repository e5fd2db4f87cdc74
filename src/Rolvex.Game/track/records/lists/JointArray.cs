namespace Rolvex;

/// <summary>The joint connectors of a block, wrapped as every list of a record is.</summary>
public sealed class JointArray
{
    public List<SerializableVector3> connectors = [];
}
