namespace Rolvex.Content;

/// <summary>
/// The measures that the tower's track and its building share. The track begins on the face towards -x.
/// </summary>
public static class TowerPlan
{
    /// <summary>From the tower's axis to the middle of the track.</summary>
    public const float TrackReach = 4;
    public const float WallReach = 3.3f;

    /// <summary>The straight length of a face, between two corners.</summary>
    public const int FaceLength = 6;

    /// <summary>
    /// Turns a block's frame so that x runs along the track and z into the wall, as the camera sees it.
    /// </summary>
    public static readonly Vector3 FrontAngles = new(0, 90, 0);

    public static MeshBuilder Front(this MeshBuilder mesh) => mesh.Turned(FrontAngles.X, FrontAngles.Y, FrontAngles.Z);

    /// <summary>A pen whose y points at the camera, for round things that face it.</summary>
    public static MeshBuilder Facing(this MeshBuilder front) => front.Turned(-90, 0, 0);

    /// <summary>A pen on the middle of each wall, with z pointing into it.</summary>
    public static IEnumerable<MeshBuilder> Faces(this MeshBuilder mesh) =>
        Enumerable.Range(1, 4).Select(quarter => mesh.Turned(0, 90 * quarter, 0).At(0, 0, -WallReach));
}
