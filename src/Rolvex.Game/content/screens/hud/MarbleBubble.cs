namespace Rolvex.Content;

/// <summary>
/// Holds a sign on the HUD just above the marble where <see cref="Subject"/> stands, so no track can hide it.
/// </summary>
sealed class MarbleBubble : UIComponent
{
    // Enough that the upper sign's point stands clear of the lower one.
    const float StackHeight = 92;

    // Below this share of the screen's height across, the marble is ringed so that it is found on any track.
    const float RingedBelowShare = 1 / 60f;

    // The sprite's ring, as shares of its width: the hole is clear of the marble, and the sign stands on the edge.
    const float RingHoleShare = 0.33f;
    const float RingOuterShare = 0.47f;
    const float RingClearancePixels = 2;

    /// <summary>
    /// The object in the 3D scene that the race code moves, shows and hides; it is as large as its marble.
    /// </summary>
    public SceneObject Subject = null!;
    public UIRect Sign = null!;
    public Camera Camera = null!;

    /// <summary>The ring round a marble drawn small, if this sign has one.</summary>
    public UIRect? Ring;

    /// <summary>The bubble that this one stands on when both mark the same marble.</summary>
    public MarbleBubble? Below;

    // After the camera and the subject have moved.
    protected override int ExecutionOrder => int.MaxValue;

    protected override void OnAfterUpdate()
    {
        bool stacked =
            Below is { Subject.Active: true }
            && Below.Subject.Transform.Position.WithY(0).Approximately(Subject.Transform.Position.WithY(0));
        // The sign below is placed again here, so that this one stands on where it is in this very frame.
        Vector2? point = stacked ? Below!.Place() : Place();
        Sign.Object.Active = Subject.Active && point is not null;
        if (Sign.Object.Active)
            Transform.Position = Canvas.ScreenToWorld(point!.Value) + Vector3.UnitY * (stacked ? StackHeight : 0);
    }

    // Where a sign stands on this marble, in pixels, or none while it is behind the camera; rings it if it is small.
    Vector2? Place()
    {
        Ring?.Object.Active = false;
        if (!Subject.Active)
            return null;
        Transform marble = Subject.Transform;
        Vector3 centre = Camera.WorldToScreenPoint(marble.Position);
        if (centre.Z <= Camera.NearClip)
            return null;

        // The marble is drawn no smaller than its least width, and the sign stands on what is drawn.
        Vector3 top = Camera.WorldToScreenPoint(marble.Position + Camera.Transform.Up * marble.LocalScale.Y / 2);
        float radius = MathF.Max(top.Y - centre.Y, RenderWorld.KeptInSightLeastWidth / 2);
        if (Ring is not null && 2 * radius < Screen.Height * RingedBelowShare)
            radius = PutRingOn(centre.XY(), radius);
        return centre.XY() + new Vector2(0, radius);
    }

    // Returns how far the ring reaches from the marble's centre, in pixels.
    float PutRingOn(Vector2 centre, float radius)
    {
        float width = (radius + RingClearancePixels) / RingHoleShare;
        Ring!.Object.Active = true;
        Ring.Position = Canvas.ScreenToWorld(centre);
        Ring.SizeDelta = new Vector2(width * Canvas.WorldHeight / Screen.Height);
        return width * RingOuterShare;
    }
}
