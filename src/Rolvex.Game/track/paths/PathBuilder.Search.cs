/*
 * Walks the graph from Root and keeps the nearest position found so far in one Search value. The
 * caller's squared distance is the bound to beat; if nothing beats it, the result is null and the
 * distance comes back unchanged. Each search marks nodes with a fresh tag, so older marks need no
 * clearing.
 */
namespace Rolvex;

// The search for the block nearest to a point.
public sealed partial class PathBuilder
{
    const float GuideDotRangeSqr = 50;

    /// <summary>
    /// The block whose position or guide dot is nearest, if any is nearer than the given squared distance.
    /// </summary>
    public Block? getClosestBlock(Vector3 point, out Vector3 closestDot, ref float distanceSqr)
    {
        var search = new Search
        {
            Tag = Runtime.Current.System<PathSearches>().Next(),
            Point = point,
            DistanceSqr = distanceSqr,
        };
        if (Root != null)
            search.Visit(Root);
        closestDot = search.ClosestDot;
        distanceSqr = search.DistanceSqr;
        return search.Block;
    }

    struct Search
    {
        public uint Tag;
        public Vector3 Point;
        public float DistanceSqr;
        public Vector3 ClosestDot;
        public Block? Block;

        public void Visit(PathSegment node)
        {
            if (node.tag == Tag)
                return;
            node.tag = Tag;
            // Dots are measured only if the block's own position is within about 7.1 units (the
            // root of 50), even when that position was not the nearest.
            if (Try(node.block, node.block.Transform.Position) < GuideDotRangeSqr)
            {
                foreach (Vector3 dot in node.block.guideDots)
                    Try(node.block, dot);
            }
            foreach (PathSegment next in node.outs)
                Visit(next);
        }

        float Try(Block block, Vector3 position)
        {
            float distanceSqr = Vector3.DistanceSquared(position, Point);
            if (distanceSqr < DistanceSqr)
                (Block, ClosestDot, DistanceSqr) = (block, position, distanceSqr);
            return distanceSqr;
        }
    }
}
