/*
 * Gathers the meshes of a track's blocks by locked state, then those of its decorations, and
 * clones a template object for each batch to draw them. CombineMeshes drives it all: TakeMesh
 * collects a mesh and switches off its renderer, CombineAllMeshes splits the collected pieces into
 * batches, and createCombineMeshObject builds each merged object. It can run once per track, after
 * FindStations has set the stations that LockedStateOf reads, because the templates are destroyed
 * at the end.
 */
namespace Rolvex;

// Merging the blocks and decorations, so that a level draws in a handful of calls.
public sealed partial class Track
{
    const string CombinedMeshTemplate = "COMBINED_MESH";
    const string DecorationSuffix = "_DECO";
    const string TrackLayer = "Tube";

    static readonly Dictionary<MeshLockedState, string> SuffixByState = new()
    {
        [MeshLockedState.UNLOCKED] = "",
        [MeshLockedState.TO_BE_UNLOCKED] = "_TO_BE_UNLOCKED",
        [MeshLockedState.LOCKED] = "_LOCKED",
    };

    /// <summary>The renderers of the unlocked track, whose material the effects swap.</summary>
    public List<MeshRenderer> meshRendererList = [];

    public void swapMeshMaterials(Material material)
    {
        foreach (MeshRenderer renderer in meshRendererList)
            renderer.SharedMaterial = material;
    }

    void CombineMeshes(List<Block> blocks)
    {
        EngineLog.Info("Combine TRACK.");
        // A state without blocks gives an empty group, not an error. Outside the menu
        // LockedStateOf puts each block in UNLOCKED, so the other two groups stay empty.
        ILookup<MeshLockedState, Block> blocksByState = blocks.ToLookup(LockedStateOf);
        foreach (var (state, suffix) in SuffixByState)
        {
            List<MeshFilter> pieces = [];
            foreach (Block block in blocksByState[state])
            {
                // Merged blocks take the look of their state from the template, while a block kept
                // apart needs its materials replaced unless it is unlocked.
                if (block.combineWithBigMesh)
                    AddBlockAndChildrenToCombineMesh(block, pieces);
                else if (state != MeshLockedState.UNLOCKED)
                    SetMaterialForBlockAndChildren(block, state);
            }
            List<MeshRenderer> combined = CombineAllMeshes(pieces, suffix, TrackLayer);
            if (state == MeshLockedState.UNLOCKED)
                meshRendererList = combined;
        }
        CombineDecorations();
        // The templates go last, since each merged object, decorations included, is cloned from
        // one.
        foreach (string suffix in SuffixByState.Values.Append(DecorationSuffix))
            Transform.Find(CombinedMeshTemplate + suffix)?.Object.DestroyNow();
    }

    void CombineDecorations()
    {
        EngineLog.Info("Combine DECORATIONS.");
        List<MeshFilter> pieces = [];
        foreach (Decoration decoration in GetAllInChildren<Decoration>())
        {
            decoration.convertToType(decoration.type);
            if (decoration.meshRenderer is { Enabled: true } renderer && !TakeMesh(renderer, pieces))
                EngineLog.Error("Mesh filter or its mesh are empty, decoration:{0}", decoration.Name);
            // CombineAllMeshes reads the collected filters after this loop, so the object must not
            // go at once by DestroyNow.
            decoration.Object.Destroy();
        }
        CombineAllMeshes(pieces, DecorationSuffix, "Decorations");
    }

    static void AddBlockAndChildrenToCombineMesh(Block block, List<MeshFilter> pieces)
    {
        foreach (MeshRenderer renderer in OwnAndChildRenderers(block))
        {
            // The block's own mesh is taken regardless. A child stays separate when it is inactive
            // or carries a StartBar, whose liftup moves it on its own.
            bool staysApart =
                renderer.Object != block.Object && (!renderer.Object.Active || renderer.Get<StartBar>() != null);
            if (!staysApart && !TakeMesh(renderer, pieces))
                EngineLog.Error("Mesh filter or its mesh are empty, block:{0}", block.Name);
        }
    }

    static void SetMaterialForBlockAndChildren(Block block, MeshLockedState state)
    {
        AssetsManager assets = AssetsManager.instance;
        foreach (MeshRenderer renderer in OwnAndChildRenderers(block))
        {
            if (renderer.SharedMaterial != assets.transparentMaterial)
                renderer.SharedMaterial =
                    state == MeshLockedState.LOCKED ? assets.lockedMaterial : assets.toBeUnlockedMaterial;
        }
    }

    /// <summary>
    /// Reaches direct children only. TakeMesh disables what it takes, so the Enabled filter keeps a
    /// child that is also a block from being merged twice.
    /// </summary>
    static IEnumerable<MeshRenderer> OwnAndChildRenderers(Block block) =>
        block
            .Transform.Children.ToArray()
            .Prepend(block.Transform)
            .Select(part => part.Get<MeshRenderer>())
            .OfType<MeshRenderer>()
            .Where(renderer => renderer.Enabled);

    static bool TakeMesh(MeshRenderer renderer, List<MeshFilter> pieces)
    {
        if (renderer.Get<MeshFilter>() is not { SharedMesh: not null } filter)
            return false;
        pieces.Add(filter);
        renderer.Enabled = false;
        return true;
    }

    List<MeshRenderer> CombineAllMeshes(List<MeshFilter> pieces, string suffix, string layer)
    {
        List<MeshBatch> batches = MeshBatch.Split(pieces);
        foreach (MeshBatch batch in batches)
        {
            string format =
                batch == batches[^1]
                    ? "Final TRACK{0}. CombineMesh, vertices:{1}, triangles:{2}"
                    : "... CombineMesh TRACK{0}, vertices:{1}, triangles:{2}";
            EngineLog.Info(format, suffix, batch.Vertices, batch.TriangleIndices);
        }
        return batches.ConvertAll(batch => createCombineMeshObject(batch, suffix, layer));
    }

    MeshRenderer createCombineMeshObject(MeshBatch batch, string suffix, string layer)
    {
        // The clone's new name differs from the template's, so Find still meets the template for
        // the next batch. For LOCKED the name becomes combined_mesh_locked_track_instance.
        SceneObject combined = Transform.Find(CombinedMeshTemplate + suffix)!.Object.Clone(Transform);
        combined.Name = $"combined_mesh{suffix.ToLowerInvariant()}_track_instance";
        combined.Layer = Layers.Named(layer);
        combined.Require<MeshFilter>().SharedMesh = batch.Combine(combined.Name);
        return combined.Require<MeshRenderer>();
    }
}
