/*
 * Holds the shared sprites, cameras, canvases and curtain prefab; instance searches the scenes at
 * each access and may be null.
 */
namespace Rolvex;

// INTERIM
public sealed class AssetsManager : Component
{
    public MenuTopBar? menuTopBar;
    public Sprite[] digits = [];
    public Camera uiCamera = null!;
    public Canvas canvas = null!;
    public Canvas popupCanvas = null!;
    public SceneObject curtainPrefab = null!;
    public ICameraFollow? cameraFollow;

    public static AssetsManager? instance => Scenes.Find<AssetsManager>();
}
