namespace Rolvex;

// INTERIM
public sealed class MenuTopBar : Component
{
    public DateTime crownChestCoolDownTime;
    public bool AllowClick = true;

    public void Refresh() { }
}
