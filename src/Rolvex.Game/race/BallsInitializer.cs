namespace Rolvex;

/// <summary>One column of a track's start grid: a position and Euler angles for each row.</summary>
public sealed class BallsInitializer : Component
{
    public Vector3[] ballsPosition = [];
    public Vector3[] ballsRotation = [];
}
