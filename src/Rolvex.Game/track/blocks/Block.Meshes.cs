/*
 * Gives a block the meshes, physics material, connectors and guide dots that its type data calls
 * for. RefreshBlockBasedOnTypeDto derives the names it needs from the type's meshBaseName and
 * fetches the meshes from SharedAssets by a key of root and container. CheckCollisionMesh runs
 * separately, during initialise, and may replace the collider's mesh with a double-sided one.
 */
namespace Rolvex;

// A generic block takes its meshes and its physics material by name.
public sealed partial class Block
{
    const string RailPrefix = "riel_";
    const string CollisionSuffix = "_sim";

    public void RefreshBlockBasedOnTypeDto()
    {
        if (string.IsNullOrEmpty(typeDto?.meshBaseName))
        {
            EngineLog.Error("RefreshBlockBasedOnTypeDto called with missing type dto or mesh base name");
            return;
        }
        Transform.Find("dots")?.Object.DestroyNow();
        RecreateConnectors(TAG_CONNECTOR_START, typeDto.startConnectors);
        RecreateConnectors(TAG_CONNECTOR_END, typeDto.endConnectors);
        // Must follow the rebuilding, which puts the connectors at the type's unflipped offsets.
        if (Flipped)
            FlipConnectors();

        // With "riel_curve" and Yellow, the collision name is "curve_sim" and the object's name
        // "riel_curve_yellow". The lookup cuts the colour off again, so the visible mesh has the
        // key "riel_curve_green".
        string root = typeDto.meshBaseName;
        bool hasRailPrefix = root.StartsWith(RailPrefix, StringComparison.Ordinal);
        string collisionName = (hasRailPrefix ? root[RailPrefix.Length..] : root) + CollisionSuffix;
        // Set before the lookups below, which pick the visible mesh and the physics material by
        // this name.
        Object.Name = $"{root}_{colour.ToString().ToLowerInvariant()}";

        // Every piece is modelled in green; its colour comes from the palette.
        Require<MeshFilter>().SharedMesh = getPipeMeshByName(Name, "green", out _);
        var collider = Require<MeshCollider>();
        collider.Material = GetPhyMaterial(Name);
        collider.Mesh = getPipeMeshByName(collisionName, "Sim", out _);
        CreateGuideDots(collisionName, this);
        minSpeed = typeDto.minSpeed;
    }

    public static Mesh? getPipeMeshByName(string name, string container, out string baseName)
    {
        baseName = ExtractPipeRootName(name).ToLowerInvariant();
        // Only the key changes for these names: baseName still reports the root of the given name.
        string root = name.Contains("Shuffler02") ? "straight_Holes" : baseName;
        Mesh? mesh = SharedAssets.instance.getMeshFromMap($"{root}_{container}");
        if (mesh == null)
            EngineLog.Error("Mesh for pipe ({0}) was not found in asset manager", name);
        return mesh;
    }

    /// <summary>
    /// Cuts at the last underscore only: "a_b_c" becomes "a_b", and a name without one is returned
    /// whole.
    /// </summary>
    public static string ExtractPipeRootName(string name) =>
        name.LastIndexOf('_') is >= 0 and int cut ? name[..cut] : name;

    public static PhysicsMaterial GetPhyMaterial(string name)
    {
        AssetsManager assets = AssetsManager.instance;
        if (name.Contains("tank") || name.Contains("Loop"))
            return assets.plateauPhysicMaterial;
        return name.Contains(RailPrefix) ? assets.railPhysicMaterial : assets.tubePhysicMaterial;
    }

    void CheckCollisionMesh(MeshCollider collider)
    {
        bool wantsBothSides =
            useDoubleSideSimMesh && RaceState.InstanceOrNull is { current_level.type: not LevelType.MENU };
        if (collider.Mesh == null)
        {
            EngineLog.Error("The mesh collider of {0} has no valid mesh", Name);
            if (wantsBothSides)
                EngineLog.Error("The mesh collider of {0} is invalid", Name);
        }
        else if (wantsBothSides)
            collider.Mesh = DoubleSided(collider.Mesh);
    }

    /// <summary>
    /// Tries two double-sided names, then the plain one, and keeps the given mesh if the map has
    /// none of them. A name that does not end in "_sim" is left alone, so a mesh already swapped
    /// for a "_sim_double" one stays in place on a second check.
    /// </summary>
    static Mesh DoubleSided(Mesh mesh)
    {
        string name = mesh.Name.ToLowerInvariant();
        if (!name.EndsWith(CollisionSuffix, StringComparison.Ordinal))
            return mesh;
        string root = name[..^CollisionSuffix.Length];
        string[] candidates = [root + "_sim_double", root + "_double_sim", name];
        SharedAssets shared = SharedAssets.instance;
        return Array.Find(candidates, shared.doesMeshExistInMap) is { } key ? shared.getMeshFromMap(key)! : mesh;
    }
}
