namespace Rolvex;

// The bars and panels over the menu tower.
public sealed partial class AssetsManager
{
    /// <summary>Only the menu scene has these.</summary>
    public KeScrollerMarblesSelection? ballsScrollerSelection;
    public MenuTopBar? menuTopBar;
    public MenuBottomBar? menuBottomBar;
    public StarRoadSection? starRoadSection;
    public SceneObject? MarblesSection;
    public SceneObject? MarblesSectionTitle;
    public SceneObject? MarblesSectionBackgroundCanvas;
    public SceneObject gameLogoTypeBG = null!;

    public void RefreshAllMenuProgressPanels() => menuTopBar?.Refresh();
}
