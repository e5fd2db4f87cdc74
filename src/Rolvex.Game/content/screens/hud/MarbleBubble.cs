namespace Rolvex.Content;

/// <summary>
/// Holds a sign on the HUD just above the marble where <see cref="Subject"/> stands, so no track can hide it.
/// </summary>
sealed class MarbleBubble : UIComponent
{
    const float MarbleRadius = 0.175f;

    // Enough that the upper sign's point stands clear of the lower one.
    const float StackHeight = 92;

    /// <summary>The object in the 3D scene that the race code moves, shows and hides.</summary>
    public SceneObject Subject = null!;
    public UIRect Sign = null!;
    public Camera Camera = null!;

    /// <summary>The bubble that this one stands on when both mark the same marble.</summary>
    public MarbleBubble? Below;

    // After the camera and the subject have moved.
    protected override int ExecutionOrder => int.MaxValue;

    protected override void OnAfterUpdate()
    {
        Vector3 marble = Subject.Transform.Position;
        bool stacked =
            Below is { Subject.Active: true }
            && Below.Subject.Transform.Position.WithY(0).Approximately(marble.WithY(0));
        if (stacked)
            marble = Below!.Subject.Transform.Position;

        Vector3 top = Camera.WorldToScreenPoint(marble + Camera.Transform.Up * MarbleRadius);
        Sign.Object.Active = Subject.Active && top.Z > Camera.NearClip;
        if (Sign.Object.Active)
            Transform.Position = Canvas.ScreenToWorld(top.XY()) + Vector3.UnitY * (stacked ? StackHeight : 0);
    }
}
