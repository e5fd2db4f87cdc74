/*
 * Finds a block's guide dots, splits them into lanes and places them in the world. CreateGuideDots
 * fills guideDotsLocal from a dots model chosen by the collision mesh's name. extractDotLanes and
 * PlaceGuideDots both read that array, so it must be filled before either runs. PlaceGuideDots,
 * called as the block is initialised, also derives the direction of travel from the dots.
 */
namespace Rolvex;

// Guide dots: points along the lanes that marbles roll in.
public sealed partial class Block
{
    /// <summary>
    /// A squared distance: neighbouring dots more than about 0.71 apart fall into different lanes.
    /// </summary>
    const float LaneGapSqr = 0.5f;

    /// <summary>In the block's own space, lane after lane.</summary>
    public Vector3[] guideDotsLocal = [];

    /// <summary>In world space, once the block is initialised.</summary>
    public Vector3[] guideDots = [];
    public List<Vector3[]> guideDotsLocalLanes = [];
    public int totalLanes;

    bool KeepsItsOwnDots => typeDto.name is "START_3_HOLES" or "TANK_3LANE" || TypeStartsWith("MENU_");

    /// <summary>
    /// Only silences the warning in PlaceGuideDots; it does not stop dots from being created or
    /// placed.
    /// </summary>
    bool NeedsNoDots =>
        isChild
        || IsShuffler()
        || typeDto.name is "" or "START_3_HOLES" or "BOX_SWITCH_BUTTON"
        || typeDto.name.EndsWith("_BAR", StringComparison.Ordinal)
        || typeDto.name.EndsWith("_END_PATH", StringComparison.Ordinal)
        || TypeStartsWith("TELEPORT", "FINISH", "MENNU_STATION", "MENNU_POWERUP_BOX");

    public static void CreateGuideDots(string collisionName, Block block)
    {
        if (collisionName.Length == 0 || block.KeepsItsOwnDots)
            return;
        // Cleared before the lookup, so a failed one leaves no dots rather than those of an
        // earlier mesh.
        block.guideDotsLocal = [];
        if (collisionName.Length < CollisionSuffix.Length)
        {
            EngineLog.Error("Cannot create guide dots for mesh {0}", collisionName);
            return;
        }
        // For example, "straight_sim" gives the root "straight" and the model name
        // "straight_Dots".
        string root = collisionName[..^CollisionSuffix.Length];
        string modelName = root + "_Dots";
        if (
            Array.Find(DotModelsFor(root), model => model.Name.Equals(modelName, StringComparison.OrdinalIgnoreCase)) is
            { } dots
        )
            block.guideDotsLocal = Array.ConvertAll(dots.Transform.Children.ToArray(), dot => dot.LocalPosition);
        else
            EngineLog.Error("Mesh name ({0}) Not found in dots models", modelName);
    }

    /// <summary>
    /// Splits the dots into lanes at each wide gap, and orders the lanes by the z of their first dots.
    /// </summary>
    public void extractDotLanes()
    {
        Vector3[] dots = guideDotsLocal;
        if (dots.Length < 2)
            return;
        List<Vector3[]> lanes = [];
        // Runs one step past the last dot to close the final lane. Dots at x = 0, 0.5, 2 and 2.5
        // have squared gaps of 0.25, 2.25 and 0.25, which gives the lanes [0, 0.5] and [2, 2.5].
        for (int start = 0, next = 1; next <= dots.Length; next++)
        {
            if (next < dots.Length && Vector3.DistanceSquared(dots[next - 1], dots[next]) <= LaneGapSqr)
                continue;
            lanes.Add(dots[start..next]);
            start = next;
        }
        guideDotsLocalLanes = [.. lanes.OrderBy(lane => lane[0].Z)];
        totalLanes = lanes.Count;
    }

    static SceneObject[] DotModelsFor(string name)
    {
        AssetsManager assets = AssetsManager.instance;
        if (name.Contains("hole", StringComparison.OrdinalIgnoreCase))
            return assets.fbxStraightHolesDots;
        if (name.Contains("3lanes"))
            return assets.fbxDots03Lanes;
        return name.Contains("2lanes") ? assets.fbxDots02Lanes : assets.fbxDots01Lanes;
    }

    void PlaceGuideDots()
    {
        guideDots = Array.ConvertAll(guideDotsLocal, Transform.TransformPoint);
        // A flipped block is travelled from its last dot towards its first, so its direction comes
        // from the last two dots, reversed. With a single dot, orientation keeps its earlier
        // value.
        if (guideDots.Length >= 2)
            orientation = (Flipped ? guideDots[^2] - guideDots[^1] : guideDots[1] - guideDots[0]).Normalized();
        else if (guideDots.Length == 0 && !NeedsNoDots)
            EngineLog.Warning("Block ({0}) doesn't have guide dots", typeDto.name);
    }
}
