/*
 * Picks a skin from a 16-column atlas by shifting the texture: skin 18 is column 2, row 1, offset
 * (0.125, -0.0625).
 */
namespace Rolvex;

/// <summary>The 3D marbles that popups show.</summary>
static class MarblePictures
{
    const int AtlasColumns = 16;
    const float Cell = 1f / AtlasColumns;

    public static void ShowSkin(this MeshRenderer marble, int skin) =>
        marble.OwnMaterial!.TextureOffset = new(skin % AtlasColumns * Cell, -(skin / AtlasColumns) * Cell);
}
