namespace Rolvex;

/// <summary>The places of a start grid, wrapped as every list of a record is.</summary>
public sealed class BallPositionsArray
{
    public List<SerializableVector3> ballsPositions = [];
}
