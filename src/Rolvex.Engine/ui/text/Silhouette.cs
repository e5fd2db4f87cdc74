using System.Runtime.CompilerServices;

namespace Rolvex.Engine;

/// <summary>An area bounded by closed contours: a letter, or any polygon with holes.</summary>
public sealed class Silhouette
{
    public Silhouette(IReadOnlyList<Vector2[]> contours)
    {
        Contours = contours;
        if (contours.Count == 0)
            return;
        Min = contours.SelectMany(points => points).Aggregate(Vector2.Min);
        Max = contours.SelectMany(points => points).Aggregate(Vector2.Max);
    }

    public IReadOnlyList<Vector2[]> Contours { get; }
    public Vector2 Min { get; }
    public Vector2 Max { get; }

    /// <summary>Distance to the nearest edge, negative inside.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float Distance(Vector2 point)
    {
        float nearest = float.MaxValue;
        int winding = 0;
        for (int i = 0; i < Contours.Count; i++)
        {
            Vector2 from = Contours[i][^1];
            foreach (Vector2 to in Contours[i])
            {
                float ex = to.X - from.X,
                    ey = to.Y - from.Y,
                    px = point.X - from.X,
                    py = point.Y - from.Y;
                float along = px * ex + py * ey,
                    length = ex * ex + ey * ey;
                float t =
                    along <= 0 ? 0
                    : along >= length ? 1
                    : along / length;
                float dx = px - ex * t,
                    dy = py - ey * t,
                    squared = dx * dx + dy * dy;
                if (squared < nearest)
                    nearest = squared;
                bool upwards = to.Y > point.Y;
                if (from.Y > point.Y != upwards && ex * py > ey * px == upwards)
                    winding += upwards ? 1 : -1;
                from = to;
            }
        }
        return winding == 0 ? MathF.Sqrt(nearest) : -MathF.Sqrt(nearest);
    }
}
