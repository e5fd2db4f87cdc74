namespace Rolvex;

/// <summary>The sections of the menu, in the order of their tabs.</summary>
public enum BottomBarOptions
{
    POWERS,
    MAP,
    MARBLES,
    SHOP,
    EVENTS,
}
