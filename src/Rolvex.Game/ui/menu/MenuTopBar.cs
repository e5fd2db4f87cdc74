namespace Rolvex;

// INTERIM
public sealed class MenuTopBar : Component
{
    public DateTime crownChestCoolDownTime;

    public void Refresh() { }
}
