namespace Rolvex;

// The search for the block nearest to a point.
public sealed partial class PathBuilder
{
    const float GuideDotRangeSqr = 50;

    static uint traversingTag;

    /// <summary>
    /// The block whose position or guide dot is nearest, if any is nearer than the given squared distance.
    /// </summary>
    public Block? getClosestBlock(Vector3 point, out Vector3 closestDot, ref float distanceSqr)
    {
        traversingTag = (traversingTag + 1) % uint.MaxValue;
        var search = new Search { Point = point, DistanceSqr = distanceSqr };
        if (Root != null)
            search.Visit(Root);
        closestDot = search.ClosestDot;
        distanceSqr = search.DistanceSqr;
        return search.Block;
    }

    struct Search
    {
        public Vector3 Point;
        public float DistanceSqr;
        public Vector3 ClosestDot;
        public Block? Block;

        public void Visit(PathSegment node)
        {
            if (node.tag == traversingTag)
                return;
            node.tag = traversingTag;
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
