namespace Rolvex;

/// <summary>For an opaque page that fills the screen: while any is shown, the scene behind is not drawn.</summary>
public sealed class CoversScene : Component
{
    static int pagesShown;
    static int cullingMask;

    Camera covered = null!;

    protected override void OnEnable()
    {
        covered = AssetsManager.instance.mainCamera;
        if (pagesShown++ == 0)
            (cullingMask, covered.CullingMask) = (covered.CullingMask, 0);
    }

    protected override void OnDisable()
    {
        if (--pagesShown == 0)
            covered.CullingMask = cullingMask;
    }
}
