namespace Rolvex;

/// <summary>For an opaque page that fills the screen: while any is shown, the scene behind is not drawn.</summary>
public sealed class CoversScene : Component
{
    // The registry of the scene it covered, and only once it has, so that a page that failed to cover undoes nothing.
    AssetsManager? covering;
    Camera covered = null!;

    protected override void OnEnable()
    {
        var registry = AssetsManager.instance;
        covered = registry.mainCamera;
        if (registry.coveringPages++ == 0)
            (registry.uncoveredCullingMask, covered.CullingMask) = (covered.CullingMask, 0);
        covering = registry;
    }

    protected override void OnDisable()
    {
        if (covering is null)
            return;
        if (--covering.coveringPages == 0)
            covered.CullingMask = covering.uncoveredCullingMask;
        covering = null;
    }
}
