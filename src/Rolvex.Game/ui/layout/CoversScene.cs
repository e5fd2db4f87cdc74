namespace Rolvex;

/// <summary>For an opaque page that fills the screen: while it is shown, the scene behind it is not drawn.</summary>
public sealed class CoversScene : Component
{
    Camera? covered;
    int cullingMask;

    protected override void OnEnable()
    {
        covered = AssetsManager.instance.mainCamera;
        (cullingMask, covered.CullingMask) = (covered.CullingMask, 0);
    }

    protected override void OnDisable() => covered?.CullingMask = cullingMask;
}
