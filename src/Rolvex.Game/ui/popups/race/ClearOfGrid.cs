namespace Rolvex;

/// <summary>
/// Keeps the countdown off the marbles on the grid and the player's sign: where its place under the banner would
/// cover them, as on a wide window or a grid seen from close by, it goes just below them.
/// </summary>
public sealed class ClearOfGrid : UIComponent
{
    // The countdown swells to this at each new number.
    const float LargestScale = 1.4f;

    // The player's sign over its marble, in canvas units.
    const float SignReach = 110;
    const float GapPixels = 8;

    Vector2 home;

    protected override void OnStart() => home = Rect.AnchoredPosition;

    // After the camera and the signs have moved.
    protected override int ExecutionOrder => int.MaxValue;

    protected override void OnAfterUpdate()
    {
        Rect.AnchoredPosition = home;
        if (RaceState.InstanceOrNull is not { balls: { } balls } race || AssetsManager.InstanceOrNull is not { } assets)
            return;
        float pixelsPerUnit = Screen.Height / Canvas.WorldHeight;
        float half = Rect.Size.Y * LargestScale / 2 * pixelsPerUnit;
        float centre = Rect.LocalToScreen(Vector2.Zero).Y;
        Camera camera = assets.mainCamera;
        (float low, float high) = (float.MaxValue, float.MinValue);
        foreach (Ball ball in balls)
        {
            if (ball is not { visible: true })
                continue;
            Vector3 seen = camera.WorldToScreenPoint(ball.Position);
            if (seen.Z <= camera.NearClip)
                continue;
            float radius = camera.WorldToScreenPoint(ball.Position + camera.Transform.Up * Ball.Radius).Y - seen.Y;
            low = MathF.Min(low, seen.Y - radius);
            high = MathF.Max(high, seen.Y + radius + (ball == race.selectedBall ? SignReach * pixelsPerUnit : 0));
        }
        if (centre - half > high + GapPixels || centre + half < low - GapPixels)
            return;
        // Screen y grows upwards: below the grid is lower.
        float below = low - GapPixels - half;
        Rect.AnchoredPosition = home + new Vector2(0, (below - centre) / pixelsPerUnit);
    }
}
