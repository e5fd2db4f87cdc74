using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Rolvex.Engine;

/// <summary>
/// The broad phase: enabled colliders with their boxes side by side. A level has hundreds and keeps switching them
/// on and off, and at that size a plain scan beats keeping a tree up to date.
/// </summary>
sealed class ColliderSet
{
    readonly List<Collider> colliders = [];
    readonly List<(Vector128<float> Min, Vector128<float> Max)> boxes = [];

    public ReadOnlySpan<Collider> All => CollectionsMarshal.AsSpan(colliders);

    public void Add(Collider collider)
    {
        (collider.Set, collider.Slot) = (this, colliders.Count);
        colliders.Add(collider);
        boxes.Add(Packed(collider.WorldBounds));
    }

    public void Remove(Collider collider)
    {
        int slot = collider.Slot;
        (colliders[slot], boxes[slot]) = (colliders[^1], boxes[^1]);
        colliders[slot].Slot = slot;
        colliders.RemoveAt(colliders.Count - 1);
        boxes.RemoveAt(boxes.Count - 1);
        collider.Set = null;
    }

    public void SetBounds(Collider collider, Bounds bounds) => boxes[collider.Slot] = Packed(bounds);

    public void Sync()
    {
        foreach (var collider in All)
            collider.Sync();
    }

    /// <summary>Adds the colliders on some layers whose boxes meet a box.</summary>
    public void Query(Bounds box, int layerMask, List<Collider> found)
    {
        var (min, max) = Packed(box);
        var all = CollectionsMarshal.AsSpan(boxes);
        for (int i = 0; i < all.Length; i++)
        {
            var meets = Vector128.LessThanOrEqual(all[i].Min, max) & Vector128.LessThanOrEqual(min, all[i].Max);
            if (meets.ExtractMostSignificantBits() == 0b1111 && Layers.Contains(layerMask, colliders[i].Object.Layer))
                found.Add(colliders[i]);
        }
    }

    static (Vector128<float>, Vector128<float>) Packed(Bounds box) => (box.Min.AsVector128(), box.Max.AsVector128());
}
