/*
 * Assembles the menu's bars and pages on the canvas and stores the bars and the star road in the
 * registry, after moving three of the HUD's corner buttons into place for the menu.
 */
namespace Rolvex.Content;

/// <summary>Everything that lies over the menu tower, back to front.</summary>
public static class MenuOverlay
{
    /// <summary>The registry must have its HUD already.</summary>
    public static void Build(AssetsManager assets)
    {
        SideButtons(assets);
        UIRect overlay = assets.canvas.Node("MenuOverlay").Stretched();
        assets.menuTopBar = TopBar.Build(overlay);
        SectionPowerups powers = PowersPage.Build(overlay);
        SectionMarble marbles = MarblesPage.Build(overlay, assets);
        // The tab bar takes the objects of both pages, so they must be built before it.
        assets.menuBottomBar = TabBar.Build(overlay, powers.Object, marbles.Object);
        assets.starRoadSection = StarRoadPage.Build(overlay);
    }

    static void SideButtons(AssetsManager assets)
    {
        const float Pitch = 140;
        UIOptionButton[] buttons = [assets.settingsBtn, assets.profileBtn, assets.torvaneMoreGamesBtn];
        // With a bar height of 200 the buttons stand at -270, -410 and -550.
        foreach (var (row, button) in buttons.Index())
            button.Pin(Anchor.TopRight, -85, -TopBar.Height - (row + 0.5f) * Pitch).Object.Active = true;
        assets.settingsBtn.Object.Add(new ShowsCompanions { companions = [.. buttons[1..].Select(b => b.Object)] });
    }
}
