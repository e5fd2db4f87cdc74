/*
 * Plays won levels through on the menu's tower and follows the marble from station to station,
 * into prize boxes, over the lift and out of the cannon to the next tower. A test starts the game
 * at a level, has Tower.Win win it, then waits for conditions in the scene, with fixed times only
 * where a delay itself matters. Progression and the saved level-transition flag tell how far an
 * unlock has come, so tests set or check both.
 */
using Rolvex.Playtest;
using static Rolvex.PowerupType;

namespace Rolvex.Tests;

public class TowerJourneyTests : TowerTest
{
    static IEnumerable<PowerupType> Prizes =>
        RaceState.instance.current_level!.GetAllInChildren<MenuPowerupBox>().Select(box => box.powerup);

    [GameTheory]
    [Slow]
    [InlineData(0, DECOY, BRICK_WALL)]
    [InlineData(1, RAM, GHOST)]
    [InlineData(2, BOMB, SHOCKWAVE)]
    [InlineData(3, EMP, SHIELD)]
    public void The_marble_rolls_from_every_station_to_the_next_and_wins_two_prizes(
        int episode,
        PowerupType first,
        PowerupType second
    )
    {
        game.StartAtLevel(1);
        List<PowerupType> prizes = [];
        // Episodes count from 0 and have ten levels: episode 2 plays 21 to 30.
        foreach (int level in Enumerable.Range(episode * 10 + 1, 10))
        {
            Tower.Win(level);
            // Must come before RollOn, which waits for isParticipating to turn false and would
            // return at once while the marble still rests in its station.
            game.Await("the release", () => TowerRig.Marble.isParticipating());
            RollOn();
            // An active effect marks the box that has just taken the marble in. Its popup holds
            // the marble until OK, after which a second stretch has to be rolled to reach the
            // station.
            if (Scenes.FindAll<MenuPowerupBox>().Find(box => box.effect.Active) is { } opened)
            {
                game.AwaitPopup<PopupPowerupInfo>();
                Assert.InRange(PowerUpsManager.GetPowerupAvailableLevel(opened.powerup), level, level + 1);
                prizes.Add(opened.powerup);
                Host.Tap("OK");
                game.Await("the marble out of the box", () => TowerRig.Marble.isParticipating());
                RollOn();
            }

            if (level % 10 == 0)
                Assert.Same(TowerRig.Marble, Scenes.Find<MenuShufflerCannon>()!.ball);
            else
                Assert.Equal(level + 1, (int?)TowerRig.Marble.insideMenuStation?.number);
            // By the time the marble has arrived the saved transition must be cleared, or the next
            // start would play the unlock again.
            Assert.False(User.ReadShowLevelTransition());
        }

        Assert.Equal([first, second], prizes);
        AssertNothingWentWrong();
    }

    [GameFact]
    public void The_cannon_fires_the_marble_onto_the_next_tower()
    {
        game.StartAtLevel(10);
        Tower.Win(10);
        game.Await("the next episode", () => Progression.CurrentEpisode == 1, maxSeconds: 30);
        Host.RunFrames(3);
        Assert.True(TowerRig.Marble.isParticipating());

        AwaitMarbleIn(11);
        game.AwaitPopup<PopupStartLevel>(maxSeconds: 3);
        Assert.Equal(11, Progression.ActiveLevel);
        AssertNothingWentWrong();
    }

    [GameTheory]
    [Slow]
    [InlineData(11)]
    [InlineData(21)]
    [InlineData(31)]
    public void A_restart_before_the_cannon_plays_the_unlock_on_the_newest_tower_numbered_as_the_one_before(
        int unlocked
    )
    {
        // Saved before the start, since the flag is what makes the tower open on the unlock. With
        // 21 unlocked the stations then read 11 to 21, though the segments are already those of
        // episode 2.
        User.SaveShowLevelTransition(true);
        game.StartAtLevel(unlocked);
        var segments = RaceState.instance.current_level!.GetAllInChildren<Segment>().Select(segment => segment.id);
        Assert.Equal(BuiltInSignatures.MenuTowers[Progression.EpisodeOf(unlocked)], string.Join('.', segments));
        Assert.Equal(Enumerable.Range(unlocked - 10, 11), TowerRig.Stations.Select(station => (int)station.number));
        Assert.True(TowerRig.Station(unlocked - 1).IsAnimating);

        game.AwaitPopup<PopupStartLevel>(maxSeconds: 40);
        // Once the card opens the stations have been renumbered, so the first one now carries the
        // unlocked level itself: 21 in place of 11.
        Assert.Equal((unlocked, unlocked), (Progression.ActiveLevel, (int)TowerRig.Stations[0].number));
        Assert.Equal([INVALID, INVALID], Prizes);
        AssertNothingWentWrong();
    }

    [GameFact]
    [Slow]
    public void Going_to_the_background_never_breaks_off_the_way_to_the_next_station()
    {
        game.StartAtLevel(2);
        Tower.Win(2);
        Host.LeaveFor(TimeSpan.FromSeconds(1));
        Assert.Equal(
            (2, false),
            ((int?)TowerRig.Marble.insideMenuStation?.number, AssetsManager.instance.menuTopBar!.visible)
        );

        game.AwaitPopup<PopupPowerupInfo>();
        Host.LeaveFor(TimeSpan.FromSeconds(1));
        Host.Tap("OK");
        game.AwaitPopup<PopupStartLevel>();
        Assert.Equal(3, Progression.ActiveLevel);
    }

    [GameFact]
    public void The_last_cannon_announces_the_end_and_leaves_the_marble_on_the_last_station()
    {
        game.StartAtLevel(40);
        // As when the player has come here by swiping on from the tower before.
        Tower.Win(40, lastSeenEpisode: 2);
        game.AwaitPopup<PopupGenericInfo>(maxSeconds: 30);
        Assert.Contains("Coming Soon", UIProbe.Texts());
        Host.RunSeconds(2);
        // The marble is in no station as long as the message is open; OK brings it back to 40,
        // with the episode still 3 and BallWasFired false.
        Assert.Null(TowerRig.Marble.insideMenuStation);

        Host.Tap("OK");
        AwaitMarbleIn(40);
        Assert.Equal((3, false), (Progression.CurrentEpisode, Progression.BallWasFired));
        AssertNothingWentWrong();
    }

    [GameFact]
    public void The_lift_stands_still_until_the_marble_comes_and_then_spins_on()
    {
        game.StartAtLevel(4);
        Tower.Win(4);
        MenuElevatorSpiral screw = Scenes.Find<MenuElevatorSpiral>()!;
        Quaternion resting = screw.Transform.LocalRotation;
        Host.RunSeconds(1);
        // The component itself is disabled until the marble comes, so a second of frames must
        // leave the rotation exactly equal.
        Assert.Equal((false, resting), (screw.Enabled, screw.Transform.LocalRotation));

        game.Await("the lift", () => screw.Enabled);
        AwaitMarbleIn(5);
        Quaternion before = screw.Transform.LocalRotation;
        Host.RunFrames();
        // The angle between two rotations is twice the arc cosine of their dot product. Abs treats
        // q and -q as one rotation, and Min keeps rounding above 1 from giving NaN. One frame at
        // 1000 degrees a second is 16.7 degrees at 60 frames per second.
        float turned = 2 * MathF.Acos(Math.Min(1, Math.Abs(Quaternion.Dot(before, screw.Transform.LocalRotation))));
        Assert.Equal(1000f / Time.FramesPerSecond, float.RadiansToDegrees(turned), 0.1);
        AssertNothingWentWrong();
    }

    [GameFact]
    public void An_unlock_shows_the_stars_paints_the_stretch_and_hides_the_bars_until_the_marble_arrives()
    {
        game.StartAtLevel(3);
        Tower.Win(3, stars: 2);
        MenuStation won = TowerRig.Station(3);
        AssetsManager assets = AssetsManager.instance;
        // Collected before the unlock, because these meshes later carry another material and could
        // no longer be selected by tobeUnlockedMaterial.
        var stretch = Scenes
            .FindAll<MeshRenderer>()
            .FindAll(mesh =>
                mesh.SharedMaterial == won.tobeUnlockedMaterial
                && mesh.Name.StartsWith("combined", StringComparison.Ordinal)
            );

        game.Await("the flash", () => RolvexMenu.TowerCamera.light.Intensity > 1.6f, maxSeconds: 3);
        Assert.Equal([true, true, false], won.starsON.Select(star => star.Active));
        Assert.False(assets.menuBottomBar!.Object.Active);
        Assert.True(TowerRig.Station(4).lockIcon!.Active);

        AwaitMarbleIn(4);
        Host.RunFrames();
        // Assert.All passes on an empty list, so this rules out a stretch that matched nothing.
        Assert.NotEmpty(stretch);
        Assert.All(stretch, mesh => Assert.Same(won.unlockedTransitionMaterial, mesh.SharedMaterial));
        Assert.Equal(
            (0, 1),
            (won.unlockedTransitionMaterial!.GetFloat("_WhiteTranx"), RolvexMenu.TowerCamera.light.Intensity)
        );
        Assert.True(
            assets.menuBottomBar.Object.Active && assets.menuTopBar is { AllowClick: true, Object.Active: true }
        );
        Assert.False(TowerRig.Station(4).lockIcon!.Active);

        // Brackets the card's delay: closed about 1.8 s after arrival, open by 2.1 s.
        Host.RunSeconds(1.8f);
        Assert.False(IsCardOpen);
        Host.RunSeconds(0.3f);
        Assert.True(IsCardOpen);
    }

    [GameFact]
    public void Leaving_during_the_flash_leaves_nothing_white()
    {
        game.StartAtLevel(3);
        Tower.Win(3);
        // The reference is kept so that the same material can be read after its tower has been
        // left.
        Material flashing = TowerRig.Station(3).tobeUnlockedMaterial!;
        game.Await("the flash", () => flashing.GetFloat("_WhiteTranx") > 0.5f);
        Tower.Open(unlockedLevel: 4, episode: 0);
        Assert.Equal(0, flashing.GetFloat("_WhiteTranx"));
    }

    [GameFact]
    public void A_replayed_level_shows_its_stars_again_and_keeps_the_marble()
    {
        game.StartAtLevel(5);
        TowerRig.GiveStars(2, 3);
        (Progression.ActiveLevel, Progression.ShowStarAnimation) = (2, true);
        SceneLoader.LoadScene(SceneNames.Menu);
        AwaitMarbleIn(2);
        MenuStation replayed = TowerRig.Station(2);
        Assert.DoesNotContain(replayed.starsON, star => star.Active);

        // The stars begin hidden and all three are back within six seconds; ShowStarAnimation is
        // then spent, and the marble stays in 2 although 5 is unlocked.
        Host.RunSeconds(6);
        Assert.All(replayed.starsON, star => Assert.True(star.Active));
        Assert.Equal((replayed, false), (TowerRig.Marble.insideMenuStation, Progression.ShowStarAnimation));
    }

    // Until something takes the marble in. A fall would be put right by a respawn, so it is looked for.
    void RollOn()
    {
        game.Await("the marble's arrival", () => !TowerRig.Marble.isParticipating(), maxSeconds: 12);
        Assert.DoesNotContain(Host.Log, line => line.Message.Contains("fall of the track"));
    }
}
