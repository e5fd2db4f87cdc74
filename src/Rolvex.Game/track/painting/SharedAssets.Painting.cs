using System.Runtime.CompilerServices;

namespace Rolvex;

// Painting moves a mesh's recolourable texture coordinates onto one point of the palette.
public sealed partial class SharedAssets
{
    // Keyed by the mesh itself: pieces of one name and size need not have the same coordinates.
    readonly ConditionalWeakTable<Mesh, PaintedMeshes> UVsMeshColoursCached = [];

    public static bool IsInsidePredefinedColours(Vector2 uv) => PaletteUv.IsRecolourable(uv);

    public void setUVColour(MeshFilter filter, BlockColour colour) => setUVColour(filter, PaletteUv.Of(colour));

    public void setUVColour(MeshFilter filter, int column, int row) => setUVColour(filter, PaletteUv.Cell(column, row));

    /// <summary>
    /// Gives the filter the painted variant of its mesh; others that show the mesh keep their colour.
    /// </summary>
    public void setUVColour(MeshFilter filter, Vector2 uv)
    {
        if (filter.SharedMesh is not { } mesh)
            return;
        PaintedMeshes family = UVsMeshColoursCached.GetValue(mesh, source => new PaintedMeshes(source));
        if (!family.Variants.TryGetValue(uv, out var known) || !known.TryGetTarget(out Mesh? painted))
        {
            painted = Painted(family.Source, uv);
            family.Variants[uv] = new(painted);
            // Paint from the recolourable area can be painted over, with the same result as painting the source.
            if (IsInsidePredefinedColours(uv))
                UVsMeshColoursCached.Add(painted, family);
        }
        filter.SharedMesh = painted;
    }

    static Mesh Painted(Mesh source, Vector2 paint)
    {
        Mesh copy = source.Copy();
        copy.UVs = Array.ConvertAll(source.UVs, uv => IsInsidePredefinedColours(uv) ? paint : uv);
        return copy;
    }

    sealed class PaintedMeshes(Mesh source)
    {
        public Mesh Source => source;

        /// <summary>Held weakly: over a campaign every block is shown in every colour.</summary>
        public Dictionary<Vector2, WeakReference<Mesh>> Variants { get; } = [];
    }
}
