/*
 * Holds the marble meshes and effect prefabs that the scene fills in, and spawns two of the
 * effects. The explosion and respawn methods clone their prefab at the given point, with the
 * prefab's own rotation, and parent the clone to ballsContainer. The renderer switch takes its
 * marbles from RaceState instead of that container.
 */
namespace Rolvex;

// The marbles, their effects and the indicators that follow them.
public sealed partial class AssetsManager
{
    /// <summary>By skin id.</summary>
    public Mesh[] ballsMeshes = [];
    public Mesh rollingBombBlack = null!;
    public Mesh rollingBombRed = null!;

    /// <summary>The parent of every marble and marble effect.</summary>
    public SceneObject ballsContainer = null!;
    public SceneObject ballTemplate = null!;

    public SceneObject bombPrefab = null!;
    public SceneObject bombBlastPrefab = null!;
    public SceneObject smokePuffPrefab = null!;
    public SceneObject smokePuffSimplierPrefab = null!;
    public SceneObject brickWallPrefab = null!;
    public SceneObject shockwavePrefab = null!;
    public SceneObject magicShieldPrefab = null!;
    public SceneObject EMPEffectPrefab = null!;
    public SceneObject BallRingPrefab = null!;
    public SceneObject BrakeEffectPrefab = null!;
    public SceneObject timerPinPrefab = null!;
    public SceneObject smallExplotionPrefab = null!;
    public SceneObject ballExplodePrefab = null!;
    public SceneObject respawnPrefab = null!;

    public SceneObject youBubble = null!;
    public SceneObject skullBubble = null!;
    public SceneObject starBubble = null!;
    public SceneObject speedBoosterEffect = null!;
    public SceneObject goldenEffect = null!;

    public void showBallExplotionParticles(float x, float y, float z) =>
        showBallExplotionParticles(new Vector3(x, y, z));

    /// <summary>
    /// The clone is not handed back, so a caller cannot move or stop the effect later.
    /// </summary>
    public void showBallExplotionParticles(Vector3 position) =>
        ballExplodePrefab.Clone(position, ballExplodePrefab.Transform.Rotation, ballsContainer.Transform);

    /// <summary>Where a marble comes back after a fall; it must not look like an elimination.</summary>
    public void showRespawnParticles(Vector3 position) =>
        respawnPrefab.Clone(position, respawnPrefab.Transform.Rotation, ballsContainer.Transform);

    /// <summary>
    /// Reaches just the marbles in balls_fallingdown; a marble outside that list keeps its renderer
    /// as it was.
    /// </summary>
    public void ShowAllBallsRenderers(bool shown)
    {
        // Once the race is finished even a call with true does nothing, so a marble hidden before
        // then is not shown again from here.
        if (RaceState.instance.raceFinished)
            return;
        foreach (Ball ball in RaceState.instance.balls_fallingdown)
            ball.getMeshRenderer().Enabled = shown;
    }
}
