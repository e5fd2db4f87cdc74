namespace Rolvex.Content;

/// <summary>
/// Everything about one block type. Its record, meshes, guide dots and template all come from this, and the
/// authoring tool places it by its mouths. Marbles enter heading along -z unless a mouth says otherwise.
/// </summary>
public sealed class BlockDesign(string name)
{
    const string RailPrefix = "riel_";

    public string Name => name;
    public MeshBuilder Visible { get; } = new();

    /// <summary>What marbles touch. Its triangles are solid from the front only.</summary>
    public MeshBuilder Collision { get; } = new();

    public List<Mouth> Entries { get; set; } = [];

    /// <summary>The first exit should lead to the longest branch: standings count steps along it.</summary>
    public List<Mouth> Exits { get; set; } = [];

    public List<Vector3> Dots { get; } = [];
    public List<BlockPart> Parts { get; } = [];
    public List<BlockTrigger> Triggers { get; } = [];

    /// <summary>Places where marbles drop out and need later track beneath them.</summary>
    public List<Vector3> Drops { get; } = [];

    /// <summary>Where a start block holds its marbles.</summary>
    public List<Vector3> Grid { get; } = [];

    public BlockMinSpeed MinSpeed { get; set; } = BlockMinSpeed.MIN_SPEED_FLAT_PIPE;
    public Surface Surface { get; set; }
    public string Sound { get; set; } = "ball_roll_short";

    /// <summary>Its parts move or come and go, so it is kept out of the level's merged mesh.</summary>
    public bool HasMovingParts { get; set; }

    /// <summary>Adds components to the block's template, whose parts are in place by then.</summary>
    public Action<Block>? Equip { get; set; }

    /// <summary>A plain block needs no template. Generic blocks of the excepted types would be given no dots.</summary>
    public bool IsGeneric =>
        Equip is null
        && Parts.Count == 0
        && !Name.StartsWith("MENU_", StringComparison.Ordinal)
        && Name != "TANK_3LANE";

    /// <summary>The name that its collision mesh and dots model are filed under.</summary>
    public string MeshName =>
        (Surface == Surface.Plateau && !Name.StartsWith("TANK_", StringComparison.Ordinal) ? "tank_" : "")
        + Name.ToLowerInvariant();

    public Mesh VisibleMesh => field ??= Visible.Finish($"{MeshBaseName}_green");
    public Mesh CollisionMesh => field ??= Collision.Finish($"{MeshName}_sim", shapeOnly: true);

    // A generic block finds its physics material by words in this name.
    string MeshBaseName => Surface == Surface.Rail ? RailPrefix + MeshName : MeshName;

    /// <summary>Lays a trough, which becomes the block's exit and, if it is the first, its entry.</summary>
    public BlockDesign Pipe(Trough trough)
    {
        trough.Draw(Visible);
        return Guide(trough);
    }

    public BlockDesign Pipe(Course course) => Pipe(new Trough(course));

    /// <summary>Like <see cref="Pipe(Trough)"/>, for a block that draws something else in the trough's place.</summary>
    public BlockDesign Guide(Trough trough)
    {
        trough.Collide(Collision);
        Dots.AddRange(trough.Dots());
        if (Entries.Count == 0)
            Entries.Add(trough.Course.Start);
        Exits = [trough.Course.End];
        return this;
    }

    public BlockPart AddPart(string partName, Vector3 pivot = default)
    {
        Parts.Add(new BlockPart(partName, pivot));
        return Parts[^1];
    }

    /// <summary>Makes its meshes and those of its parts. Nothing can be drawn on them afterwards.</summary>
    internal void Finish()
    {
        _ = (VisibleMesh, CollisionMesh);
        foreach (var part in Parts)
            _ = (part.VisibleMesh, part.CollisionMesh);
    }

    public BlockTypeDto ToRecord() =>
        new()
        {
            name = Name,
            isGeneric = IsGeneric,
            minSpeed = MinSpeed,
            meshBaseName = MeshBaseName,
            startConnectors = { offsets = [.. Entries.Select(mouth => mouth.Connector)] },
            endConnectors = { offsets = [.. Exits.Select(mouth => mouth.Connector)] },
            soundName = Sound,
        };
}
