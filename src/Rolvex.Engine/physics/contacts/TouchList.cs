/*
 * Holds one Touch for each collider the ball meets, filled by Add during the sub-steps that follow
 * BeginStep. BeginStep first notes the colliders of the step before, which is how With tells a new
 * touch from a lasting one.
 */
using System.Runtime.InteropServices;

namespace Rolvex.Engine;

/// <summary>What a ball touches in the current step. A sleeping ball keeps the touches it fell asleep with.</summary>
sealed class TouchList
{
    const int UsualMost = 16;

    readonly List<Touch> touches = new(UsualMost);
    readonly List<Collider> before = new(UsualMost);

    /// <summary>
    /// Looks straight into the list's storage, so don't hold it across a call that adds a touch.
    /// </summary>
    public Span<Touch> All => CollectionsMarshal.AsSpan(touches);

    public void BeginStep(bool keep)
    {
        before.Clear();
        foreach (ref var touch in All)
        {
            touch.IsNew = false;
            // Matches no sub-step counted from zero, so the first Add to a kept touch drops its
            // old points.
            touch.SubStep = -1;
            before.Add(touch.Other);
        }

        if (!keep)
            touches.Clear();
    }

    public void Add(in ContactPoint point, Vector3 relativeVelocity, int subStep)
    {
        ref var touch = ref With(point.OtherCollider, relativeVelocity);
        // A later sub-step replaces the points of an earlier one; within one sub-step, points
        // after the fourth are ignored.
        if (touch.SubStep != subStep)
            (touch.SubStep, touch.PointCount) = (subStep, 0);
        if (touch.PointCount < Touch.MaxPoints)
            touch.Points[touch.PointCount++] = point;
    }

    public void Clear() => touches.Clear();

    ref Touch With(Collider other, Vector3 relativeVelocity)
    {
        // A touch already listed keeps the relative velocity it was added with.
        foreach (ref var touch in All)
            if (touch.Other == other)
                return ref touch;

        bool isNew = true;
        foreach (var earlier in before)
            isNew &= earlier != other;
        touches.Add(
            new Touch
            {
                Other = other,
                RelativeVelocity = relativeVelocity,
                IsNew = isNew,
            }
        );
        // Fetched after the add, which may have moved the storage.
        return ref All[^1];
    }
}
