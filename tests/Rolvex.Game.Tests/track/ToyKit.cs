/*
 * Builds a small scene in which LevelsManager can generate a level: a host, asset registries
 * filled with templates made in code, and five block types. The constructor does this before a
 * derived test runs, so a test can combine Record and Build and then look at the level and at
 * Errors. PipeEnd is the shared measure: the pipe's end connector, the start's guide dots and
 * ending point and the dots model reach to it, and Record places each next block one PipeEnd
 * further, so they stay joined if it changes.
 */
namespace Rolvex.Tests;

/// <summary>A scene with a tiny hand-made block kit. Its pipes are two units long and run along -z.</summary>
public abstract class ToyKit : IDisposable
{
    protected static readonly Vector2 Unpaintable = new(0.5f, 0.5f);
    protected static readonly Vector3 PipeEnd = new(0, 0, -2);

    /// <summary>
    /// Handed to the host as its resource folder; empty until a test calls Package.
    /// </summary>
    readonly TemporaryFolder resources = new();

    protected ToyKit()
    {
        // The host comes before the first SceneObject, and Dispose ends it before its resource
        // folder is removed.
        Host = new HeadlessHost(resourceDirectory: resources.Path);
        Assets = new SceneObject("Registry").Add(
            new AssetsManager
            {
                trackPrefabs =
                [
                    LevelTemplate(),
                    GenericTemplate(),
                    StartTemplate(),
                    LampTemplate(),
                    .. TriggerTemplates(),
                ],
                decoPrefabs = [Drawn(SceneObject.Template(nameof(DecoType.DECO_GEAR))).Add(new Decoration()).Object],
                fbxDots01Lanes = [DotsModel()],
                pipesMaterial = new("pipes"),
                ghostMaterial = new("ghost"),
                backgroundMaterial = new("background"),
                decoMaterial = new("deco"),
                lockedMaterial = new("locked"),
                toBeUnlockedMaterial = new("to be unlocked"),
                transparentMaterial = new("glass"),
                tubePhysicMaterial = new("tube"),
                track_number = new Text(),
                track_number_next = new Text(),
            }
        );
        Shared = new SceneObject("Shared").Add(
            new SharedAssets { fbxMeshes = [new("", Triangle("Pipe_green")), new("", Triangle("pipe_sim"))] }
        );
        // START has a template of its own; NO_TEMPLATE is neither generic nor among the prefabs,
        // which gives tests a block that has none. FORK has two ends and CUP none, so CUP can
        // close a level.
        Levels.blockTypeDtos =
        [
            new() { name = "START" },
            new() { name = "NO_TEMPLATE" },
            Generic("PIPE", PipeEnd),
            Generic("FORK", new(2, 0, -2), PipeEnd),
            Generic("CUP"),
        ];
    }

    protected static LevelsManager Levels => LevelsManager.instance;
    protected HeadlessHost Host { get; }
    protected AssetsManager Assets { get; }
    protected SharedAssets Shared { get; }
    /// <summary>
    /// A new list at each reading, so a list taken earlier does not grow.
    /// </summary>
    protected List<string> Errors => [.. Host.Errors.Select(line => line.Message)];

    public void Dispose()
    {
        Host.Dispose();
        resources.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Its first vertex takes paint, the others do not.</summary>
    protected static Mesh Triangle(string name = "triangle") =>
        new(name)
        {
            Vertices = [Vector3.Zero, Vector3.UnitZ, Vector3.UnitX],
            UVs = [PaletteUv.Of(BlockColour.Green), Unpaintable, Unpaintable],
            Triangles = [0, 1, 2],
        };

    protected static SceneObject Drawn(SceneObject obj) => obj.AddMesh(Triangle(), null).Object;

    /// <summary>
    /// Looks at vertex 0, the one vertex of Triangle that takes paint.
    /// </summary>
    protected static Vector2 PaintOn(Component part) => part.Require<MeshFilter>().SharedMesh!.UVs[0];

    /// <summary>A segment of the named blocks in a row.</summary>
    protected static SegmentDto Record(string id, SegmentType type, params string[] blocks) =>
        new()
        {
            id = id,
            type = type,
            firstBlockWidth = 1,
            lastBlockWidth = 1,
            blocks =
            {
                blocks =
                [
                    .. blocks.Select(
                        (name, i) =>
                            new BlockDto
                            {
                                typeName = name,
                                position = PipeEnd * i,
                                step = (uint)i,
                                index = 0x1000 + (uint)i,
                            }
                    ),
                ],
            },
        };

    /// <summary>A level of the records between a start and an end, not yet initialised.</summary>
    protected static Track? Build(params SegmentDto[] records)
    {
        // Ids 1 and 5 are taken by the start and the end, so a caller's records need others.
        Levels.SetSegments([Record("1", SegmentType.START, "START"), Record("5", SegmentType.END, "CUP"), .. records]);
        // The signature names the caller's segments in order, such as "2.3" for records 2 and 3;
        // start and end are not in it.
        Levels.setCustomSignature(string.Join('.', records.Select(record => record.id)));
        // Can be null, in which case activation is skipped and the caller gets null.
        Track? level = Levels.generateTrack(LevelType.ELIMINATION);
        level?.Object.Active = true;
        return level;
    }

    protected void Package(string path, string text)
    {
        string file = resources.File(path);
        // The path may have folders in it, which are made first because WriteAllText does not
        // create them.
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, text);
    }

    static BlockTypeDto Generic(string name, params Vector3[] ends) =>
        new()
        {
            name = name,
            isGeneric = true,
            meshBaseName = "pipe",
            minSpeed = BlockMinSpeed.MIN_SPEED_FLAT_PIPE,
            startConnectors = { offsets = [Vector3.Zero] },
            endConnectors = { offsets = [.. ends] },
        };

    static SceneObject LevelTemplate()
    {
        SceneObject level = SceneObject.Template(TrackTemplates.Level).Add(new Track()).Object;
        // One child for each kind of combined mesh, without a mesh yet but with a material of its
        // own.
        foreach (string suffix in new[] { "", "_TO_BE_UNLOCKED", "_LOCKED", "_DECO" })
            level.AddChild("COMBINED_MESH" + suffix).AddMesh(null, new Material(suffix));
        return level;
    }

    static SceneObject GenericTemplate()
    {
        SceneObject block = Drawn(SceneObject.Template(TrackTemplates.GenericBlock));
        block.Add(new MeshCollider());
        return block.Add(new Block()).Object;
    }

    static SceneObject StartTemplate()
    {
        SceneObject start = Drawn(SceneObject.Template("START"));
        start.Add(new Block { guideDotsLocal = [Vector3.Zero, PipeEnd] });
        start.Add(new BoxCollider());
        start.Add(new PathBuilder());
        // The ending point and the last guide dot are both at PipeEnd, where Record puts the block
        // after the first.
        Block.CreateEndingPoint(start).Transform.LocalPosition = PipeEnd;
        Drawn(start.AddChild("bar")).Add(new StartBar());
        return start;
    }

    static SceneObject LampTemplate()
    {
        SceneObject lamp = SceneObject.Template(TrackTemplates.Led);
        return lamp.Add(new LedLight { mr = lamp.AddMesh(Triangle(), null) }).Object;
    }

    static IEnumerable<SceneObject> TriggerTemplates() =>
        [
            SceneObject.Template(TrackTemplates.TriggerBox).Add(new BoxTrigger()).Object,
            SceneObject.Template(TrackTemplates.CameraPriorityBox).Add(new SetCameraPositionPriority()).Object,
            SceneObject.Template(TrackTemplates.OrientationBox).Add(new SetSegmentEndingOrientation()).Object,
        ];

    static SceneObject DotsModel()
    {
        SceneObject model = SceneObject.Template("PIPE_dots");
        // Eleven dots, 0.2 units apart, both ends included: i = 5 lands at z = -1. The vector is
        // multiplied before the division, so no whole-number division is involved.
        for (int i = 0; i <= 10; i++)
            model.AddChild("dot", PipeEnd * i / 10);
        return model;
    }
}
