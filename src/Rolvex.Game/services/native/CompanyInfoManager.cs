namespace Rolvex;

// INTERIM
public sealed class CompanyInfoManager : Component
{
    public void DisplayMoreGamesPage() { }
}
