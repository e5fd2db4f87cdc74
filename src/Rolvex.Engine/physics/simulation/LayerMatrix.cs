namespace Rolvex.Engine;

/// <summary>Which layers meet which.</summary>
sealed class LayerMatrix
{
    readonly int[] ignored = new int[Layers.Count];

    /// <summary>The mask of the layers that a layer meets.</summary>
    public int this[int layer] => ~ignored[layer];

    public void Set(int layerA, int layerB, bool collide)
    {
        SetOneWay(layerA, layerB, collide);
        SetOneWay(layerB, layerA, collide);
    }

    void SetOneWay(int layer, int other, bool collide) =>
        ignored[layer] = collide ? ignored[layer] & ~(1 << other) : ignored[layer] | (1 << other);
}
