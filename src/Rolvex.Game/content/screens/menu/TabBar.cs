namespace Rolvex.Content;

/// <summary>The layout of the menu's three tabs.</summary>
static class TabBar
{
    public const float Height = 200;

    const float TabWidth = 360;
    const float ShelfHeight = Height - 50;

    // The shelf reaches past the screen's bottom edge, so that only its top corners are rounded, and a little past the
    // outer tabs, so that on a wide window it ends with them instead of running on flat to the window's edges.
    const float ShelfBelow = 60;
    const float ShelfMargin = 10;

    public static MenuBottomBar Build(Component parent, SceneObject powers, SceneObject marbles)
    {
        MenuBottomBar bar = parent
            .Node("TabBar", 3 * TabWidth, Height)
            .Pin(Anchor.Bottom, 0, Height / 2)
            .Object.Add(new MenuBottomBar { sectionPowers = powers, sectionMarble = marbles });
        Image shelf = bar.Picture(Sprites.Rounded, 3 * TabWidth + 2 * ShelfMargin, ShelfHeight + ShelfBelow)
            .Named("Shelf")
            .At(0, (ShelfHeight - Height - ShelfBelow) / 2)
            .Tinted(Theme.Ink);
        shelf.BlocksPointer = true;

        bar.tabs =
        [
            Tab(BottomBarOptions.POWERS, Icons.Bolt),
            Tab(BottomBarOptions.MAP, Icons.Map),
            Tab(BottomBarOptions.MARBLES, Icons.Marble),
        ];
        bar.On = [.. bar.tabs.Select(_ => Sprites.Tab(Theme.Gold))];
        bar.Off = [.. bar.tabs.Select(_ => Sprites.Tab(Theme.Navy))];
        bar.newPowerNotification = Badge(BottomBarOptions.POWERS);
        bar.newMarbleNotification = Badge(BottomBarOptions.MARBLES);
        return bar;

        UIOptionButton Tab(BottomBarOptions section, Sprite icon) =>
            bar.Tab(section.ToString(), Theme.Navy, () => bar.OnTabChange((int)section), TabWidth, Height, icon)
                .At((section - BottomBarOptions.MAP) * TabWidth, 0);

        SceneObject Badge(BottomBarOptions section) => bar.tabs[(int)section].Badge(68).At(96, 62).Object;
    }
}
