namespace Rolvex;

// INTERIM
public sealed class ScorePanel : Component
{
    public int amount;

    public void refresh() { }
}
