namespace Rolvex;

// INTERIM
public sealed class MenuBottomBar : Component
{
    public BottomBarOptions option = BottomBarOptions.MAP;

    public void OnTabChange(int tab) { }

    public void refreshNotifications() { }
}
