namespace Rolvex;

/// <summary>What the two path builders share: linking the blocks behind their own and numbering the nodes.</summary>
public abstract class PathBuilderBase : Component, IPathBuilder
{
    public bool IsPathBuilt;

    public PathSegment? Root { get; set; }
    public PathSegment? End { get; set; }
    public Vector3 joinPos { get; set; }
    public uint totalSteps { get; set; }
    public uint totalIndexes { get; set; }
    public PathBuilderUniqueIndex uniqueIndex { get; set; }

    /// <returns>The node of the builder's own block.</returns>
    protected PathSegment LinkAndNumber(IDictionary<Block, bool>? colliderMap, bool revisit)
    {
        totalSteps = 0;
        totalIndexes = 0;
        Root = new PathLinker(this, colliderMap).Link(Object.Require<Block>());
        new PathNumbering(this, revisit).findEnd(Root, 0);
        return Root;
    }
}
