using Rolvex.Playtest;

namespace Rolvex.Tests;

public sealed class CompanyPageTests : OverlayTest
{
    [GameFact]
    public void A_page_keeps_taps_and_the_wheel_from_the_tower_beneath_it()
    {
        StartMenu();
        Host.RunSeconds(3);
        Vector2 station = TowerRig.StationPoint(3);
        Tap("MoreGames");
        Shows("MORE GAMES");

        Host.Tap(station);
        Settle();
        Assert.False(IsOpen<PopupStartLevel>());
        Host.TurnWheel(station, -1);
        Settle();
        Assert.Equal(0, Vector2.Distance(station, TowerRig.StationPoint(3)), 2f);

        Tap("OK");
        OpenCard(3);
    }
}
