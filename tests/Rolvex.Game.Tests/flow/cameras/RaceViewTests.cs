/*
 * Runs races through a rig and watches where the player's marble appears in the picture. Both
 * tests set the window size before the rig is built, and measure inside the condition given to
 * RunUntil, which thus samples the race as well as deciding when it stops. The first checks the
 * screen bounds and then drives the camera by hand for the view at the finish. The second gathers
 * extremes over a race and judges them afterwards.
 */
using Rolvex.Playtest;

namespace Rolvex.Tests;

public sealed class RaceViewTests
{
    [GameTheory]
    [InlineData(540, 960)]
    [InlineData(1600, 900)]
    public void The_camera_looks_ahead_keeps_the_player_in_view_and_rises_at_the_finish(int width, int height)
    {
        using var game = new WindowlessGame();
        game.Host.Runtime.ScreenSize = (width, height);
        var rig = new RaceRig(game);
        rig.SetUpOrThrow(RacePlan.Track(1) with { Autopilot = true });
        game.Host.RunSeconds(2);
        var camera = (CameraFollow)rig.Race.cameraFollow;
        var player = rig.Player;
        float furthestAhead = 0;

        rig.Start();
        rig.RunUntil(() =>
        {
            var onScreen = camera.cam.WorldToScreenPoint(player.Position);
            // Also on a wide window, in the upright middle where the HUD is.
            Assert.InRange(onScreen.X, Screen.UIArea.X, Screen.UIArea.X + Screen.UIArea.Width);
            Assert.InRange(onScreen.Y, 0, Screen.Height);
            // Positive when the look-ahead point lies at a smaller z than the marble, the
            // direction in which the race runs.
            furthestAhead = Math.Max(furthestAhead, player.Position.Z - camera.fakeBall!.Transform.Position.Z);
            return rig.Race.balls.Any(ball => ball.reachedFinishLine);
        });
        // The lower bound shows that the camera did look ahead; the upper one allows a little
        // rounding beyond the radius.
        Assert.InRange(furthestAhead, 1, ShiftCam.MAX_RADIUS + 0.01f);

        // The run stops when any ball has finished, which need not be the player's, so its finish
        // is set by hand. Made kinematic, it stays put as the target.
        player.reachedFinishLine = true;
        player.setKinematic(true);
        camera.resetDragging(resetZoom: true);
        camera.unlock();
        camera.setPositionFromBall(new(0, 0.6f, -0.8f));
        // Calls the camera directly, without host frames, so that nothing else in the scene moves
        // on.
        for (var frame = 0; frame < 1000; frame++)
            camera.process(Time.UnscaledDelta);
        // A direction of (0, 0.6, -0.8) was asked for, but after the finish the z part is cut to
        // -0.25 and not normalized again: the camera ends 10.8 above the marble and 4.5 behind it.
        Expect.Near(player.Position + new Vector3(0, 0.6f, -0.25f) * 18, camera.Transform.Position, 0.05f);
    }

    // Of the upright picture's width: the look-ahead may carry the marble well off the middle, never out of sight.
    const float SightFrom = 0.1f,
        SightTo = 0.9f;

    // The band once held the marble in the middle third, showing little more than a unit of a look-ahead of several.
    const float LookAheadShown = 0.9f;

    [GameTheory]
    [InlineData("tutorial")]
    [InlineData("26.38.26")]
    [InlineData("26.77.26")]
    public void The_player_marble_stays_in_sight_while_the_look_ahead_shows_what_comes(string track)
    {
        using var game = new WindowlessGame();
        game.Host.Runtime.ScreenSize = (574, 1020);
        var rig = new RaceRig(game);
        // The with binds to the typed plan alone, so the tutorial keeps its own autopilot setting.
        // Powerups are switched off for both on the next line.
        var plan = track == "tutorial" ? RacePlan.Tutorial : RacePlan.Typed(track) with { Autopilot = true };
        rig.SetUpOrThrow(plan with { Powerups = false });
        game.Host.RunSeconds(1);
        var follow = (CameraFollow)rig.Race.cameraFollow;
        // Both extremes start in the middle of the picture and can only move outwards.
        var (nearest, furthest, frames) = (0.5f, 0.5f, 0);
        var (marbleAside, lookAheadAside) = (0f, 0f);

        rig.Start();
        rig.RunUntil(() =>
        {
            var onScreen = follow.cam.WorldToScreenPoint(rig.Player.Position);
            // A fraction of the upright area: 0 is its left edge and 1 its right, whatever the
            // window's width.
            var across = (onScreen.X - Screen.UIArea.X) / Screen.UIArea.Width;
            (nearest, furthest, frames) = (Math.Min(nearest, across), Math.Max(furthest, across), frames + 1);
            // The conjugate of a unit rotation is its inverse, so it turns world offsets into the
            // camera's axes, where X is sideways.
            var toCamera = Quaternion.Conjugate(follow.Transform.Rotation);
            marbleAside = Math.Max(
                marbleAside,
                Math.Abs((toCamera * (rig.Player.Position - follow.Transform.Position)).X)
            );
            var ahead = follow.fakeBall!.Transform.Position - rig.Player.Position;
            lookAheadAside = Math.Max(lookAheadAside, Math.Abs((toCamera * ahead).X));
            return rig.Player.reachedFinishLine;
        });

        // Guards against a race that ends too soon to have tested anything.
        Assert.True(frames > 600, $"The race lasted {frames} frames.");
        Assert.True(
            nearest >= SightFrom && furthest <= SightTo,
            $"The marble went from {nearest:F2} to {furthest:F2}."
        );
        // Compares the two maxima, which may come from different frames. If the look-ahead goes 4
        // units aside, the marble must at some time be shown at least 3.6 off the middle.
        Assert.True(
            marbleAside >= LookAheadShown * lookAheadAside,
            $"The look-ahead went {lookAheadAside:F2} aside, the picture showed {marbleAside:F2} of it."
        );
    }
}
