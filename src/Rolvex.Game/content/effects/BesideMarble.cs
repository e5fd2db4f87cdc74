namespace Rolvex.Content;

/// <summary>
/// Keeps a sign beside the marble that its parent follows, to the camera's right, so that it never covers the marble.
/// </summary>
public sealed class BesideMarble : Component
{
    /// <summary>From the marble's centre to the sign's, in world units.</summary>
    public float Distance = 0.5f;

    // After the parent and the camera have moved.
    protected override int ExecutionOrder => int.MaxValue;

    protected override void OnAfterUpdate()
    {
        if (AssetsManager.instance?.mainCamera is { } camera && Transform.Parent is { } marble)
            Transform.Position = marble.Position + camera.Transform.Right * Distance;
    }
}
