namespace Rolvex;

// The glide alone loses a marble that runs across the narrow screen, or jumps during a close-up.
public sealed partial class CameraFollow
{
    const float CatchUpShare = 0.35f;

    // So that going over to a distant marble is still a glide.
    const float LongestCatchUp = 0.5f;

    // The share of the upright picture in which the marble roams freely; the HUD covers the top and the bottom. A
    // wider window shows more round it, but the marble stays in the middle, where the HUD is. Across, the look-ahead
    // carries it off the middle to show what comes, so the band only catches a marble nearing a side.
    static readonly Vector2 FreeArea = new(0.7f, 0.5f);

    void KeepInFrame(Ball marble)
    {
        // Whoever waits for the camera to reach its target must not be kept waiting.
        if (!autoControl || !marble.visible || OnCameraReachedTargetPositionTriggeredOnce is not null)
            return;
        // A priority view is composed to show the marble's way, but not for a close-up.
        if (priority_position != INVALID_POSITION && distanceFromBall >= DefaultDistance)
            return;
        var seen = Quaternion.Conjugate(Transform.Rotation) * (marble.Position - Transform.Position);
        if (seen.Z <= cam.NearClip)
            return;
        var halfHeight = seen.Z * MathF.Tan(cam.FieldOfView / 2 * Maths.DegToRad);
        var free = FreeArea * new Vector2(halfHeight * MathF.Min(cam.Aspect, Screen.PortraitAspect), halfHeight);
        var step = (seen.XY() - Vector2.Clamp(seen.XY(), -free, free)) * CatchUpShare;
        step = Vector2.Clamp(step, new(-LongestCatchUp), new(LongestCatchUp));
        Transform.Position += Transform.Rotation * new Vector3(step, 0);
    }
}
