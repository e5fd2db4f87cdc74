using System.Runtime.CompilerServices;

namespace Rolvex.Engine;

/// <summary>A ball's touch with one collider during one step, as the ball sees it.</summary>
struct Touch
{
    public const int MaxPoints = 4;

    public Collider Other;
    public Vector3 RelativeVelocity;

    /// <summary>The two did not touch in the step before.</summary>
    public bool IsNew;

    /// <summary>The points are those of the last sub-step in which they touched.</summary>
    public int SubStep;
    public int PointCount;
    public PointBuffer Points;

    [InlineArray(MaxPoints)]
    public struct PointBuffer
    {
        ContactPoint first;
    }
}
