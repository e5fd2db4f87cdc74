/*
 * Switches the marble's mesh, layer and trail, fetching each component on first use and keeping
 * it. setGhostLayer changes layer and mesh together, while setMeshColour changes the mesh alone.
 * The trail is armed through showTrail, and UpdateTrail then follows the speed.
 */
namespace Rolvex;

// What the marble shows: its skin, the ghost and the speed trail.
public sealed partial class Ball
{
    public const float SPEED_REQUIRED_FOR_TRAIL = 5;
    public const float SPEED_REQUIRED_FOR_TRAIL_SQRT = SPEED_REQUIRED_FOR_TRAIL * SPEED_REQUIRED_FOR_TRAIL;

    static readonly string[] ColourNames = ["RED", "BLUE", "YELLOW", "GREEN", "PINK", "BLACK"];

    /// <summary>A power-up asked for the trail; it shows while the marble is fast.</summary>
    public bool showTrail;
    public bool isGhostMesh;

    MeshFilter? meshFilter;
    MeshRenderer? meshRenderer;
    TrailRenderer? trail;

    TrailRenderer Trail => trail ??= Require<TrailRenderer>();

    public MeshFilter getMeshFilter() => meshFilter ??= Require<MeshFilter>();

    public MeshRenderer getMeshRenderer() => meshRenderer ??= Require<MeshRenderer>();

    /// <summary>
    /// Mesh numbers past the list wrap round: 7 % 6 = 1 gives BLUE.
    /// </summary>
    public string getColourName() => ColourNames[meshID % ColourNames.Length];

    public void setMeshColour(bool ghost)
    {
        isGhostMesh = ghost;
        // A rolling bomb keeps its own mesh; only the flag changes.
        if (!isRollingBomb)
            getMeshFilter().SharedMesh = AssetsManager.instance.ballsMeshes[ghost ? GHOST_MARBLE_MESHID : meshID];
    }

    public void setGhostLayer(bool ghost)
    {
        Object.Layer = ghost ? GHOST_BALL_LAYER : BALL_LAYER;
        setMeshColour(ghost);
    }

    void UpdateTrail()
    {
        if (!showTrail)
            return;
        // Compares squares, so the limit is 25. An armed trail waits for speed, but once it has
        // shown, slowing down disarms it until showTrail is set again.
        if (currentVelocitySqrMagnitude > SPEED_REQUIRED_FOR_TRAIL_SQRT)
            Trail.Emitting = true;
        else if (Trail.Emitting)
            StopTrail();
    }

    void StopTrail() => showTrail = Trail.Emitting = false;
}
