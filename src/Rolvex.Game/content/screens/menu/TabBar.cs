namespace Rolvex.Content;

/// <summary>The layout of the menu's three tabs.</summary>
static class TabBar
{
    public const float Height = 200;

    const float TabWidth = 360;

    public static MenuBottomBar Build(Component parent, SceneObject powers, SceneObject marbles)
    {
        MenuBottomBar bar = parent
            .Node("TabBar", 3 * TabWidth, Height)
            .Pin(Anchor.Bottom, 0, Height / 2)
            .Object.Add(new MenuBottomBar { sectionPowers = powers, sectionMarble = marbles });
        Image shelf = bar.Picture(null, Kit.AcrossAnyWindow, Height - 50).At(0, -25).Tinted(Theme.Ink);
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
