namespace Rolvex;

/// <summary>
/// Paints the parts of machines and menu pieces: with a named colour, a grid cell or a point of the palette.
/// </summary>
public static class ShufflerUtils
{
    public static void swapColourToChild(SceneObject machine, string childPath, BlockColour colour) =>
        swapColourToChild(machine, childPath, PaletteUv.Of(colour));

    public static void swapColourToChild(SceneObject machine, string childPath, int col, int row) =>
        swapColourToChild(machine, childPath, PaletteUv.Cell(col, row));

    public static void swapColourToChild(SceneObject machine, string childPath, Vector2 uv) =>
        swapColour(uv, machine.Transform.Find(childPath)?.Object);

    public static void swapColour(BlockColour colour, SceneObject? part) => swapColour(PaletteUv.Of(colour), part);

    public static void swapColour(int col, int row, SceneObject? part) => swapColour(PaletteUv.Cell(col, row), part);

    public static void swapColour(Vector2 uv, SceneObject? part)
    {
        if (part == null)
            EngineLog.Error("CRITICAL: trying to change colour to an empty/null object");
        else if (part.Get<MeshFilter>() is { } filter)
            SharedAssets.instance.setUVColour(filter, uv);
    }

    public static void swapColour(BlockColour colour, MeshFilter mesh) =>
        SharedAssets.instance.setUVColour(mesh, colour);

    public static void swapColour(int col, int row, MeshFilter mesh) =>
        SharedAssets.instance.setUVColour(mesh, col, row);

    /// <summary>
    /// Puts the material on the object, and on those of its direct children that are not transparent.
    /// </summary>
    public static void SetMaterial(SceneObject target, Material material)
    {
        target.Get<MeshRenderer>()?.SharedMaterial = material;
        foreach (Transform child in target.Transform.Children)
        {
            if (
                child.Get<MeshRenderer>() is { } renderer
                && renderer.SharedMaterial != AssetsManager.instance.transparentMaterial
            )
                renderer.SharedMaterial = material;
        }
    }
}
