namespace Rolvex;

/// <summary>Makes its camera see from wherever the main camera does.</summary>
public sealed class FogCamera : Component
{
    protected override void OnEnable() => Require<Camera>().Rendering += FollowMainCamera;

    protected override void OnDisable() => Require<Camera>().Rendering -= FollowMainCamera;

    void FollowMainCamera()
    {
        Transform main = AssetsManager.instance.mainCamera.Transform;
        Transform.Position = main.Position;
        Transform.Rotation = main.Rotation;
    }
}
