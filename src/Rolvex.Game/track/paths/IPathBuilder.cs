namespace Rolvex;

/// <summary>What a walk of the path graph starts from and reports to.</summary>
public interface IPathBuilder
{
    PathSegment? Root { get; set; }

    /// <summary>The deepest node: where the race ends.</summary>
    PathSegment? End { get; set; }

    /// <summary>Where the last end connector that touches no other block lies.</summary>
    Vector3 joinPos { get; set; }
    uint totalSteps { get; set; }
    uint totalIndexes { get; set; }
    PathBuilderUniqueIndex uniqueIndex { get; set; }
}
