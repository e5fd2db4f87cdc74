namespace Rolvex;

// INTERIM
public sealed class RolvexMenu
{
    public static RolvexMenu? instance => null;

    public void startMenu() { }

    public bool setupNextLevel(LevelType type) => false;
}
