/*
 * Checks what the player sees and hears: the marble's size and place on screen, auras and effects
 * that go away again, and the click of two marbles meeting. The tests run real frames, then read
 * the camera's projection, the renderers and particles in the scene, or the audio sources of the
 * marbles. Effects are counted before and after, so anything left behind shows up as a difference.
 */
using Rolvex.Playtest;
using static Rolvex.PowerupType;

namespace Rolvex.Tests;

public sealed class RaceLookTests : RaceTest
{
    const float LeastPixelsWide = 24;

    [GameFact]
    [Slow]
    public void The_players_marble_stays_on_screen_and_is_large_enough_at_the_default_zoom()
    {
        foreach (int track in (int[])[1, 21, 121, 171])
        {
            Rig.SetUpOrThrow(RacePlan.Track(track) with { Powerups = false });
            Host.RunSeconds(3);
            Rig.Start();
            CameraFollow camera = Scenes.Find<CameraFollow>()!;
            List<float> widths = [];
            // The loop also ends when the camera turns to another marble, because from then on the
            // player may rightly be out of view.
            while (
                !Player.reachedFinishLine
                && camera.ball == Player
                && Race.raceRunning
                && Rig.RaceTime < RaceWatcher.TimeLimit
            )
            {
                Rig.RunFrame();
                // Inside a machine or a teleport.
                if (!Player.visible)
                    continue;
                Vector3 centre = camera.cam.WorldToScreenPoint(Player.Position);
                // A point one radius to the camera's right lies on the marble's outline, so twice
                // its distance from the centre is the width. With the centre at 270 and the edge
                // at 282 it is 24 pixels, just enough.
                Vector3 edge = camera.cam.WorldToScreenPoint(Player.Position + camera.Transform.Right * Ball.Radius);
                Assert.True(
                    centre is { X: > 0 and < 540, Y: > 0 and < 960 },
                    $"Track {track}: out of view at {Rig.RaceTime} s."
                );
                // Close-ups change the zoom, so they count for the view but not for the width.
                if (camera.closeupStep == CloseUpSteps.NONE)
                    widths.Add(2 * (edge.X - centre.X));
            }
            Assert.True(widths.Min() >= LeastPixelsWide, $"Track {track}: {widths.Min()} pixels wide.");
        }
    }

    [GameFact]
    public void An_aura_shows_on_any_marble_for_as_long_as_its_power_up_and_is_used_again()
    {
        Roll(2);
        Ball rival = Rivals[0];
        Assert.Equal(0, ParticlesOn(rival));

        for (int use = 0; use < 2; use++)
        {
            rival.powerups.StartSpeed();
            Rig.RunSeconds(0.3f);
            Assert.True(ParticlesOn(rival) > 0);
            Assert.Equal(0, ParticlesOn(Player));

            rival.powerups.ResetAllTimers();
            Rig.RunSeconds(0.6f);
            Assert.Equal(0, ParticlesOn(rival));
        }
        // After two uses there is still a single child, so the second use took up the first aura
        // instead of adding another.
        Assert.Equal(1, rival.Transform.ChildCount);
    }

    [GameFact]
    public void Every_effect_clears_itself_away()
    {
        Roll(1);
        int before = Scenes.FindAll<Renderer>().Count(IsLoose);
        foreach (PowerupType power in (PowerupType[])[SHIELD, SHOCKWAVE, BRICK_WALL, RAM, BRAKE, EMP, JUMP, BOMB])
            Assert.True(Game.powerupsManager.Fire(power));
        Assets.showBallExplotionParticles(Player.Position);
        Assert.True(Scenes.FindAll<Renderer>().Count(IsLoose) > before);

        // Longer than the five-second fuse of the bomb, so its blast has time to clear as well.
        Rig.RunSeconds(8);
        Assert.Equal(before, Scenes.FindAll<Renderer>().Count(IsLoose));

        // Loose means an effect that belongs to no marble of the race; auras stay on their marble
        // and are left out of the count.
        bool IsLoose(Renderer renderer) =>
            renderer is EffectRenderer && !Race.balls.Any(ball => ball.GetAllInChildren<Renderer>().Contains(renderer));
    }

    [GameFact]
    public void Two_marbles_click_once_when_they_meet_and_louder_when_harder()
    {
        Roll(2);
        Ball rival = Rivals[0];
        float soft = Bump(1.5f);
        Assert.True(Bump(4) > soft);

        float Bump(float speed)
        {
            Place(rival, 0.45f);
            // Slows the rival against the player's heading, so the two close in at about the given
            // speed.
            rival.getRigibody().Velocity -= Player.Heading * speed;
            // Clears the clips, so that a click from an earlier bump is not counted again.
            foreach (AudioSource source in Sources())
                source.Clip = null;
            Rig.RunSeconds(0.2f);
            // Looks through the sources of both marbles together, so a click from each of them
            // would fail.
            return Assert
                .Single(Sources(), source => source.Clip?.Name.StartsWith("ball_hit", StringComparison.Ordinal) == true)
                .Volume;
        }

        AudioSource[] Sources() => [.. Player.audioSources, .. rival.audioSources];
    }

    static int ParticlesOn(Ball ball) => ball.GetAllInChildren<ParticleSystem>().Sum(system => system.Count);
}
