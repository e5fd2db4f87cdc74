namespace Rolvex;

/// <summary>The race camera's look-ahead: a point that drifts out in front of a marble as it gathers speed.</summary>
public struct ShiftCam()
{
    public const float MAX_RADIUS = 3.5f;
    const float Glide = 0.01f;
    const float SpeedSquaredPerRefreshSecond = 200;

    // Squares of a marble's movement in one frame.
    const float SteersAboveSquared = 0.1f;
    const float FullRadiusAtSquared = 0.015f;

    // At half a unit of rise or fall per frame there is no look-ahead left.
    const float SteepnessPerUnit = 2;

    public Quaternion rotation = Quaternion.Identity;
    public Vector3 position;

    float captureDirectionTimer;
    float refreshLimit;
    Vector3 ballDirection;
    float radius;

    /// <param name="zoomShare">1 at the default distance, less when the camera is closer.</param>
    public void compute(Ball ball, float zoomShare, float deltaTime)
    {
        CaptureDirection(ball, deltaTime);
        rotation =
            ballDirection.LengthSquared() > SteersAboveSquared
                ? Quaternion.Lerp(rotation, Quaternion.LookRotation(-ballDirection), Glide)
                : Quaternion.Identity;
        radius = float.Lerp(radius, WantedRadius(ball), Glide);
        position = ball.Transform.Position + rotation * -Vector3.UnitZ * radius * zoomShare;
    }

    void CaptureDirection(Ball ball, float deltaTime)
    {
        captureDirectionTimer += deltaTime;
        if (captureDirectionTimer <= refreshLimit)
            return;
        ballDirection = ball.getDirection();
        captureDirectionTimer = 0;
        refreshLimit = ball.currentVelocitySqrMagnitude / SpeedSquaredPerRefreshSecond;
    }

    readonly float WantedRadius(Ball ball)
    {
        if (ball.reachedFinishLine || RaceState.InstanceOrNull?.current_level?.type == LevelType.MENU)
            return 0;
        var pace = Math.Min(1, ballDirection.LengthSquared() / FullRadiusAtSquared);
        var steepness = Math.Min(1, SteepnessPerUnit * Math.Abs(ballDirection.Y));
        return pace * (1 - steepness) * MAX_RADIUS;
    }
}
