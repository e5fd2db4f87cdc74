namespace Rolvex;

/// <summary>Finds the path graph in a level's geometry: an end connector that touches a way in makes an edge.</summary>
sealed class PathLinker
{
    readonly PathBuilderBase builder;
    readonly IDictionary<Block, bool>? colliderMap;
    readonly Entrance[] entrances;

    public PathLinker(PathBuilderBase builder, IDictionary<Block, bool>? colliderMap)
    {
        this.builder = builder;
        this.colliderMap = colliderMap;
        entrances =
        [
            .. from part in builder.Transform.Root.GetAllInChildren<Transform>()
            where part.Object.Tag is Block.TAG_CONNECTOR_START or Block.TAG_CONNECTOR_JOINT
            let block = OwnerOf(part)
            where block != null
            select new Entrance(block, part.Position),
        ];
    }

    /// <summary>Gives the block a new node and links it, and depth first every block that it leads to.</summary>
    public PathSegment Link(Block block)
    {
        block.path = new PathSegment(block);
        RegisterColliders(block);
        block.initialise();
        Transform? start = Block.GetChildrenWithTag(block, Block.TAG_CONNECTOR_START).LastOrDefault();
        block.setPosition((start ?? block.Transform).Position);
        foreach (Transform end in Block.GetChildrenWithTag(block, Block.TAG_CONNECTOR_END))
            LinkExit(block, end);
        return block.path;
    }

    void LinkExit(Block block, Transform connector)
    {
        Vector3 exit = connector.Position;
        float reach = (connector.Get<gizmo>()?.ConnectorRadius ?? gizmo.DefaultRadius) + gizmo.DefaultRadius;
        bool touches = false;
        foreach (var (next, entry) in entrances)
        {
            if (next == block || Vector3.DistanceSquared(exit, entry) > reach * reach)
                continue;
            touches = true;
            block.PathNode.LinkTo(next.path ?? Link(next), exit, entry);
        }
        if (!touches)
            builder.joinPos = exit;
    }

    void RegisterColliders(Block block)
    {
        foreach (Block part in block.GetAllInChildren<Block>())
        {
            if (part.Get<Collider>() != null)
                colliderMap?.TryAdd(part, true);
        }
    }

    // A connector on a child block belongs to the node of the block that the child is part of.
    static Block? OwnerOf(Transform? part)
    {
        Block? block = part?.GetInParents<Block>();
        return block is { isChild: true } ? OwnerOf(block.Transform.Parent) : block;
    }

    readonly record struct Entrance(Block Block, Vector3 Position);
}
