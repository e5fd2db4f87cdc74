/*
 * Draws its buttons anew in each update, and a pressed button calls the matching service through
 * its Instance. While a service has no Instance, its button does nothing, and without a newsfeed
 * the box with the counts isn't drawn.
 */
namespace Rolvex;

/// <summary>A debug panel that opens the native services by hand.</summary>
public sealed class TestTrServices : Component
{
    protected override void OnUpdate()
    {
        if (DebugGui.Button(At(10, 10), "CompanyInfo"))
            CompanyInfoManager.Instance?.DisplayCorporateInfo();
        if (DebugGui.Button(At(300, 10), "MoreGames"))
            CompanyInfoManager.Instance?.DisplayMoreGamesPage();
        if (DebugGui.Button(At(10, 100), "Newsfeed"))
            GameNewsfeed.Instance?.ShowBoard();
        if (GameNewsfeed.Instance is { } news)
            DebugGui.Box(At(300, 100), $"{news.UnreadNews} unread / {news.TotalNews} total");
        if (DebugGui.Button(At(10, 200), "RateIt"))
            GameRate.Instance?.ShowPopupOnConditions();
    }

    static Rect At(float x, float y) => new(x, y, 200, 50);
}
