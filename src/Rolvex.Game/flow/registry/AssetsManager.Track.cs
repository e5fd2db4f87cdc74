namespace Rolvex;

// What tracks are built from and drawn with.
public sealed partial class AssetsManager
{
    /// <summary>Found by name: see <see cref="TrackTemplates"/>.</summary>
    public SceneObject[] trackPrefabs = [];

    /// <summary>Each is named after a <see cref="DecoType"/>.</summary>
    public SceneObject[] decoPrefabs = [];

    /// <summary>Models named after a piece and "_Dots", whose children are the piece's guide dots.</summary>
    public SceneObject[] fbxDots01Lanes = [];
    public SceneObject[] fbxDots02Lanes = [];
    public SceneObject[] fbxDots03Lanes = [];
    public SceneObject[] fbxStraightHolesDots = [];

    public PhysicsMaterial railPhysicMaterial = null!;
    public PhysicsMaterial tubePhysicMaterial = null!;
    public PhysicsMaterial plateauPhysicMaterial = null!;

    public Material pipesMaterial = null!;
    public Material ghostMaterial = null!;
    public Material backgroundMaterial = null!;
    public Material decoMaterial = null!;
    public Material toBeUnlockedMaterial = null!;
    public Material lockedMaterial = null!;

    /// <summary>Glass and the like, which keeps its look on a locked stretch of the tower.</summary>
    public Material transparentMaterial = null!;
    public SceneObject background = null!;
}
