namespace Rolvex;

/// <summary>Sits on a start block and builds the path graph of everything that marbles can reach from there.</summary>
public sealed partial class PathBuilder : PathBuilderBase
{
    /// <param name="colliderMap">Collects the blocks reached that have a collider.</param>
    public void build(IDictionary<Block, bool>? colliderMap = null)
    {
        if (IsPathBuilt)
            return;
        PathSegment root = LinkAndNumber(colliderMap, revisit: false);
        RemoveConnectors(root, Layers.Named(Block.ConnectorLayer));
        currentPathBuilderColour = 0;
        setAllColourGroups(root, 0);
        IsPathBuilt = true;
    }

    // They go at the end of the frame, so the level's other builders can still link to them.
    static void RemoveConnectors(PathSegment node, int connectorLayer)
    {
        if (node.connectorsRemoved)
            return;
        node.connectorsRemoved = true;
        foreach (Transform child in node.block.Transform.Children)
        {
            if (child.Object.Layer == connectorLayer)
                child.Object.Destroy();
        }
        foreach (PathSegment next in node.outs)
            RemoveConnectors(next, connectorLayer);
    }
}
