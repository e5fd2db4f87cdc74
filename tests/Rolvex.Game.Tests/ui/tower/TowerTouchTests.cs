/*
 * Sends pointer and key input to the menu's tower and checks which cards, popups and episode
 * changes follow. Where nothing is supposed to happen, a test runs for a fixed time before it
 * looks, so that a late card would still be caught; where something is to come it waits with
 * AwaitPopup or AwaitMarbleIn. Screen points are worked out at the moment of the input, after the
 * marble has been placed with captureBall or the camera turned.
 */
using Rolvex.Playtest;

namespace Rolvex.Tests;

public class TowerTouchTests : TowerTest
{
    static readonly Vector2 Low = new(30, 300);
    static readonly Vector2 High = new(30, 700);

    [GameFact]
    public void Only_a_whole_tap_on_an_open_station_opens_its_card()
    {
        game.StartAtLevel(2);
        TowerRig.Station(1).captureBall(TowerRig.Marble);
        Host.RunSeconds(1);
        // First a press on the station released 200 pixels aside, then a press begun aside and
        // released on it: neither is a whole tap.
        Host.Drag(TowerRig.StationPoint(1), TowerRig.StationPoint(1) + new Vector2(200, 0), frames: 4);
        Host.RunSeconds(1);
        Host.Drag(TowerRig.StationPoint(1) + new Vector2(200, 0), TowerRig.StationPoint(1), frames: 4);
        Host.RunSeconds(1);
        Assert.False(IsCardOpen);

        TowerRig.Station(3).captureBall(TowerRig.Marble);
        Host.Tap(TowerRig.StationPoint(3));
        Host.RunSeconds(1);
        Assert.False(IsCardOpen);

        TowerRig.Station(1).captureBall(TowerRig.Marble);
        Host.Tap(TowerRig.StationPoint(1));
        // The pointer leaves the station after the release, and the tap must still count.
        Host.Runtime.Input.MovePointer(Low);
        game.AwaitPopup<PopupStartLevel>(maxSeconds: 2);
        Assert.Equal(1, Progression.ActiveLevel);
    }

    [GameFact]
    public void A_station_behind_the_tower_cannot_be_tapped()
    {
        game.StartAtLevel(10);
        // Half a turn puts the camera on the other side. StationPoint still gives a screen
        // position for the hidden station, so the tap lands where it would be.
        RolvexMenu.TowerCamera.Rotate(Quaternion.Euler(0, 180, 0));
        Host.RunSeconds(2);
        Host.Tap(TowerRig.StationPoint(10));
        Host.RunSeconds(1);
        Assert.False(IsCardOpen);
    }

    [GameFact]
    public void A_station_cannot_be_tapped_through_a_page_or_during_an_unlock()
    {
        game.StartAtLevel(2);
        Host.Tap("MoreGames");
        Host.RunSeconds(1);
        Host.Tap(TowerRig.StationPoint(2));
        Host.RunSeconds(1);
        Assert.False(IsCardOpen);
        Host.Tap("OK");

        // Its card would lead to the loadout editor, with no tabs to leave it by.
        Tower.Win(2, stars: 3);
        TowerRig.Station(1).captureBall(TowerRig.Marble);
        Host.Tap(TowerRig.StationPoint(1));
        Host.RunSeconds(1);
        Assert.False(IsCardOpen);
    }

    [GameFact]
    public void A_level_without_a_track_says_so_instead_of_opening_its_card()
    {
        game.StartAtLevel(2);
        // Loads the signatures anew from the first one alone, which leaves level 2 without a
        // track.
        LevelsManager.instance.parseStringAndLoadSignatures(LevelsManager.instance.tracks_signatures[0]);
        Host.Tap(TowerRig.StationPoint(2));
        game.AwaitPopup<PopupGenericInfo>(maxSeconds: 2);
        Assert.Contains("Level 2 is not available at the moment", UIProbe.Texts());
        Host.Tap("OK");
        Host.RunSeconds(1);
        Assert.False(Popups.instance.isThereAnyPopupShown());
    }

    [GameFact]
    [Slow]
    public void A_press_cancels_the_card_that_would_open_by_itself()
    {
        game.StartAtLevel(1);
        Tower.Win(1);
        AwaitMarbleIn(2);
        Host.RunSeconds(1);
        // The press comes one second after arrival, before the card is due, and moves off the
        // station so that it is no tap either; three more seconds pass the due time.
        Host.Drag(TowerRig.StationPoint(2), Low);
        Host.RunSeconds(3);
        Assert.False(IsCardOpen);
    }

    [GameFact]
    public void The_card_that_would_open_by_itself_waits_behind_another_tab_and_is_spent_behind_the_star_road()
    {
        game.StartAtLevel(1);
        Tower.Win(1);
        AwaitMarbleIn(2);
        Host.Tap("POWERS");
        // Three seconds is longer than the card's delay, yet it must not open on another tab. Back
        // on the map it is still closed after half a second and comes within two more.
        Host.RunSeconds(3);
        Host.Tap("MAP");
        Host.RunSeconds(0.5f);
        Assert.False(IsCardOpen);
        game.AwaitPopup<PopupStartLevel>(maxSeconds: 2);
        Host.Tap("Close");
        Host.RunSeconds(1);

        Tower.Win(3);
        AwaitMarbleIn(4);
        // Behind the star road the delay runs out for good: the card does not come after the page
        // is closed.
        Host.Tap("StarRoad");
        Host.RunSeconds(3);
        Host.Tap("Close");
        Host.RunSeconds(3);
        Assert.False(IsCardOpen);
        AssertNothingWentWrong();
    }

    [GameFact]
    public void Only_a_box_that_has_been_passed_shows_its_power_up_again()
    {
        game.StartAtLevel(6);
        var boxes = RaceState.instance.current_level!.GetAllInChildren<MenuPowerupBox>();
        Assert.Equal([PowerupType.DECOY, PowerupType.INVALID], boxes.Select(box => box.powerup));
        // Tapped from station 7, the INVALID box shows nothing; from station 3 the DECOY box opens
        // its popup, and OK leaves the marble at rest.
        TapFrom(7, boxes[1]);
        Assert.False(Popups.instance.isThereAnyPopupShown());

        TapFrom(3, boxes[0]);
        game.AwaitPopup<PopupPowerupInfo>(maxSeconds: 1);
        Host.Tap("OK");
        Host.RunSeconds(1);
        Assert.False(TowerRig.Marble.isParticipating());

        void TapFrom(int level, MenuPowerupBox box)
        {
            TowerRig.Station(level).captureBall(TowerRig.Marble);
            RolvexMenu.TowerCamera.setYPositionBetweenStations(box.Transform.Position);
            Host.RunSeconds(1);
            Host.Tap(TowerRig.ScreenPoint(box.touchHitBox));
            Host.RunSeconds(1);
        }
    }

    [GameTheory]
    [Slow]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Dragging_brings_every_station_within_reach_down_and_up(int episode)
    {
        game.StartAtLevel(episode * 10 + 1);
        foreach (float direction in (float[])[1, -1])
        {
            HashSet<int> reached = [];
            // Collects before each drag, so the starting view counts too. For episode 2 the set
            // must be 21 to 30 in both directions, the cannon being left out by IsWithinReach.
            for (int step = 0; step < 30; step++)
            {
                reached.UnionWith(TowerRig.Stations.Where(IsWithinReach).Select(station => (int)station.number));
                // At 442 dpi OneStep is 170 * 442 / (340 * 1.3) = 170 pixels.
                Host.Drag(Low, Low + new Vector2(0, direction * OneStep), frames: 40);
                Host.RunSeconds(0.7f);
            }
            Assert.Equal(Enumerable.Range(episode * 10 + 1, 10), reached.Order());
        }
        Assert.Equal(episode, Progression.CurrentEpisode);
        AssertNothingWentWrong();
    }

    [GameFact]
    public void A_swipe_past_an_end_changes_to_an_episode_that_is_unlocked()
    {
        game.StartAtLevel(11);
        Swipe(High, Low);
        AwaitMarbleIn(10);
        game.AwaitScene(SceneNames.Menu);

        Swipe(Low, High);
        AwaitMarbleIn(11);
        game.AwaitScene(SceneNames.Menu);

        // With 11 unlocked, episode 1 is the last open one, so a swipe onward from station 20 must
        // change nothing.
        TowerRig.Station(20).captureBall(TowerRig.Marble);
        Swipe(Low, High);
        Host.RunSeconds(2);
        Assert.Equal(1, Progression.CurrentEpisode);

        void Swipe(Vector2 from, Vector2 to) => Host.Drag(from, to, frames: 5);
    }

    [GameFact]
    public void Holding_escape_asks_once_whether_to_close()
    {
        game.StartAtLevel(1);
        Host.Runtime.Input.SetKeyDown(Key.Escape, true);
        Host.RunSeconds(1);
        // The key was down for a full second of frames. A single Cancel has to leave no popup, so
        // holding it must not have queued a second question.
        Host.Runtime.Input.SetKeyDown(Key.Escape, false);
        Assert.Contains("CLOSE APP", UIProbe.Texts());
        Host.Tap("Cancel");
        Host.RunSeconds(2);
        Assert.False(Popups.instance.isThereAnyPopupShown());
    }

    [GameFact]
    public void Escape_asks_again_while_its_question_waits_behind_a_notice()
    {
        game.StartAtLevel(1);
        Popups.Get<PopupGenericInfo>().show("NOTICE", "Read me first.", "OK");
        Host.RunSeconds(1);
        // Each press queues a question of its own behind the notice, so two come up after OK and
        // each needs a Cancel.
        for (int press = 0; press < 2; press++)
        {
            Host.PressKey(Key.Escape);
            Host.RunSeconds(0.5f);
        }

        Host.Tap("OK");
        Host.RunSeconds(1);
        for (int question = 0; question < 2; question++)
        {
            Assert.Contains("CLOSE APP", UIProbe.Texts());
            Host.Tap("Cancel");
            Host.RunSeconds(1);
        }
        Assert.False(Popups.instance.isThereAnyPopupShown());
    }

    // A little more than the drag that moves the view on once.
    static float OneStep => 170 * Screen.Dpi / (340 * 1.3f);

    // Clear of the bars, and facing the camera.
    static bool IsWithinReach(MenuStation station)
    {
        if (station.IsCannon)
            return false;
        SceneObject button = station.touchHitBox!;
        Vector2 point = TowerRig.ScreenPoint(button);
        // FaceOf is asked for the station's and the camera's position; equal outward vectors mean
        // that the station is on the side being looked at.
        Vector3 face = CameraFollowMenu.FaceOf(button.Transform.Position).Outwards;
        return point.Y is > 180 and < 780
            && face == CameraFollowMenu.FaceOf(RolvexMenu.TowerCamera.Transform.Position).Outwards;
    }
}
