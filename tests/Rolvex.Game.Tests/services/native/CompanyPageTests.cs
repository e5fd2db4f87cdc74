/*
 * Checks that a company page covers the menu beneath it, and that a button opens no page once its
 * CompanyInfoManager is destroyed.
 */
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
        // The station is still within 2 units of its old place, so the wheel scrolled nothing.
        Assert.Equal(0, Vector2.Distance(station, TowerRig.StationPoint(3)), 2f);

        // With the page closed the same station opens its card, so it was the page that held the
        // tap back.
        Tap("OK");
        OpenCard(3);
    }

    [GameFact]
    public void A_button_whose_object_has_no_manager_opens_no_page()
    {
        StartMenu();
        AssetsManager.instance.torvaneMoreGamesBtn.Require<CompanyInfoManager>().DestroyNow();
        Tap("MoreGames");
        Tap("Settings");
        Popups.Get<PopupSettings>().Require<CompanyInfoManager>().DestroyNow();
        Taps("MORE GAMES", "PRIVACY", "TERMS");

        string[] pages = ["There are no other games", "saved on this computer", "needs no account"];
        Assert.DoesNotContain(UIProbe.Texts(), text => pages.Any(text.Contains));
        Assert.True(IsOpen<PopupSettings>());
    }
}
