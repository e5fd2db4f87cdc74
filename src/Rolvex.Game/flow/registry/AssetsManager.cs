namespace Rolvex;

/// <summary>
/// The registry of a scene: its cameras, widgets, templates and materials, all filled in by the scene.
/// </summary>
public sealed partial class AssetsManager : Component
{
    static readonly SceneSingleton<AssetsManager> live = new(
        "AssetsManager is only there in a scene with a registry, such as the menu or a race.",
        () => Scenes.Find<AssetsManager>()
    );

    /// <summary>The HUD's canvas.</summary>
    public Canvas canvas = null!;
    public Canvas popupCanvas = null!;
    public Camera uiCamera = null!;
    public Camera mainCamera = null!;
    public SceneObject curtainPrefab = null!;

    /// <summary>A panel with a child text named "label".</summary>
    public SceneObject debugPanelPrefab = null!;

    /// <summary>The opaque pages shown over the scene, and its camera's mask from before the first of them.</summary>
    internal int coveringPages;
    internal int uncoveredCullingMask;

    ICameraFollow? _cameraFollow;
    Text? debugText;

    public static AssetsManager instance => live.Required;

    /// <summary>Null in a scene without a registry, such as the loading scene.</summary>
    public static AssetsManager? InstanceOrNull => live.OrNull;

    /// <summary>The main camera's controller, which the race and the menu have; throws where there is none.</summary>
    public ICameraFollow cameraFollow =>
        CameraFollowOrNull ?? throw new InvalidOperationException("This scene's main camera has no controller.");

    /// <summary>Null where the main camera has no controller, or there is no main camera.</summary>
    public ICameraFollow? CameraFollowOrNull => _cameraFollow ??= mainCamera?.Get<ICameraFollow>();

    public void DebugText(string text)
    {
        debugText ??= debugPanelPrefab.Clone(canvas.Transform).Transform.Find("label")!.Require<Text>();
        debugText.Value = text;
    }
}
