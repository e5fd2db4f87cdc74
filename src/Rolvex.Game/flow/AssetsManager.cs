namespace Rolvex;

// INTERIM
public sealed class AssetsManager : Component
{
    public MenuTopBar? menuTopBar;

    public static AssetsManager? instance => Scenes.Find<AssetsManager>();
}
