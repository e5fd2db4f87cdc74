namespace Rolvex;

/// <summary>The rotations of a start grid, wrapped as every list of a record is.</summary>
public sealed class BallRotationsArray
{
    public List<SerializableVector3> ballsRotations = [];
}
