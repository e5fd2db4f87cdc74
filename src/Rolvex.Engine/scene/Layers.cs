namespace Rolvex.Engine;

/// <summary>The 32 named collision and render layers. A name takes the next free layer when it is first used.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int Count = 32;
    public const int Everything = ~0;

    static readonly List<string> names = ["Default"];

    public static int Named(string name)
    {
        int layer = names.IndexOf(name);
        if (layer >= 0)
            return layer;
        if (names.Count == Count)
            throw new InvalidOperationException($"No layer is left for \"{name}\".");

        names.Add(name);
        return names.Count - 1;
    }

    public static int Mask(params ReadOnlySpan<string> layerNames)
    {
        int mask = 0;
        foreach (string name in layerNames)
            mask |= 1 << Named(name);
        return mask;
    }

    public static bool Contains(int mask, int layer) => (mask & (1 << layer)) != 0;
}
