/*
 * Builds a lookup of meshes by lower-case name and answers requests from it, by plain name or with
 * the colour at the end of the name exchanged. The lookup is made on first use, and OnCreate makes
 * it afresh. Start-up modules each report a bit to ReportInitialiseComplete, this component
 * included, and SceneLoader is told once the three bits are set.
 */
namespace Rolvex;

/// <summary>
/// Outlives every scene: holds the track meshes, paints them, and gathers the ready signals of start-up.
/// </summary>
public sealed partial class SharedAssets : Component
{
    public const uint SHARED_ASSETS_INITIALISED = 1;
    public const uint TRACKING_INITIALISED = 2;
    public const uint SERVICES_INITIALISED = 4;
    const uint AllInitialised = SHARED_ASSETS_INITIALISED | TRACKING_INITIALISED | SERVICES_INITIALISED;

    static readonly SceneSingleton<SharedAssets> live = new(
        "SharedAssets is only there once the shared scene is open.",
        () => Scenes.Find<SharedAssets>()
    );

    public MeshSource[] fbxMeshes = [];

    uint _initialised;
    Dictionary<string, Mesh>? meshesMap;

    public static SharedAssets instance => live.Required;

    /// <summary>
    /// Lets a mesh be asked for before OnCreate has run.
    /// </summary>
    Dictionary<string, Mesh> Meshes => meshesMap ??= bulkArrayInDict();

    // Also when another component has looked this one up first, which must not cost it its ready signal.
    protected override void OnCreate()
    {
        live.Set(this);
        Object.KeepAcrossScenes();
        Object.Name = "--SHARED-ASSETS--";
        meshesMap = bulkArrayInDict();
        ReportInitialiseComplete(SHARED_ASSETS_INITIALISED);
    }

    public void ReportInitialiseComplete(uint module)
    {
        uint before = _initialised;
        _initialised |= module;
        // Only a report that adds a bit can signal, so repeats do not signal twice: reports of 1,
        // 4 and 2 make 1, 5 and 7, and a second 2 changes nothing.
        if (_initialised != before && (_initialised & AllInitialised) == AllInitialised)
            SceneLoader.SharedAssetsLoadingComplete();
    }

    /// <summary>
    /// The keys are lower case and compared exactly, so a name with capitals is not found.
    /// </summary>
    public bool doesMeshExistInMap(string lowerCaseName) => Meshes.ContainsKey(lowerCaseName);

    public Mesh? getMeshFromMap(string name)
    {
        string key = name.ToLowerInvariant();
        // A missing mesh is logged and returned as null, so callers must handle null.
        if (!Meshes.TryGetValue(key, out Mesh? mesh))
            EngineLog.Error("Unable to find mesh {0} reference in {1} meshes", key, Meshes.Count);
        return mesh;
    }

    /// <summary>The variant in another colour of a mesh whose name ends in a colour, such as "pipe_green".</summary>
    public Mesh? getMeshColour(string name, BlockColour colour)
    {
        // Without an underscore, LastIndexOf gives -1 and suffix becomes 0; for "pipe_green" it is
        // 5, where "green" starts.
        int suffix = name.LastIndexOf('_') + 1;
        // A name that does not end in a colour returns null without an error, unlike a missing
        // variant.
        if (suffix == 0 || !Enum.GetNames<BlockColour>().Contains(name[suffix..], StringComparer.OrdinalIgnoreCase))
            return null;
        string colourName = colour.ToString().ToLowerInvariant();
        string key = name[..suffix].ToLowerInvariant() + colourName;
        if (!Meshes.TryGetValue(key, out Mesh? mesh))
            EngineLog.Error(
                "Unable to find mesh for colour {0}, from mesh reference '{1}' to '{2}'",
                colourName,
                name,
                key
            );
        return mesh;
    }

    /// <summary>
    /// Keys come from the mesh's own name, not the entry's. When names repeat, the first entry
    /// stays; null meshes are logged and left out.
    /// </summary>
    Dictionary<string, Mesh> bulkArrayInDict()
    {
        Dictionary<string, Mesh> map = [];
        foreach (var (name, mesh, model) in fbxMeshes)
        {
            if (mesh == null)
                EngineLog.Error("CRITICAL, mesh ({0}) object is null on {1}", name, model);
            else
                map.TryAdd(mesh.Name.ToLowerInvariant(), mesh);
        }
        EngineLog.Info("Meshes added");
        EngineLog.Info(string.Concat(map.Keys.Select(key => key + "\n")));
        return map;
    }
}
