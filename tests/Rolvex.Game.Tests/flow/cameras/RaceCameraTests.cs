/*
 * Tests the race camera with a lone marble that moves only when a test sets its position. The
 * camera stands at the marble plus a direction times a distance; the constructor passes View * 3,
 * yet the settled distance is 18, so only the direction of that vector counts. Tests change the
 * marble, the zoom or the holds, let the host run, and compare position, direction or distance.
 * Within a test the steps build on one another, since zooms and holds carry over.
 */
using Rolvex.Content;

namespace Rolvex.Tests;

public sealed class RaceCameraTests : CameraTest
{
    const float MarbleDiameter = 0.35f;
    static readonly Vector3 View = new Vector3(-0.5f, 0.6f, -0.6f).Normalized();
    static readonly Vector2 MidScreen = new(270, 480);

    readonly CameraFollow camera;

    public RaceCameraTests()
    {
        camera = CameraRigs.Race();
        camera.ball = marble;
        camera.setPositionFromBall(View * 3);
        camera.setCameraToBallInmediately();
        Settle();
    }

    Vector3 Position => camera.Transform.Position;

    [GameFact]
    public void It_settles_on_its_marble_which_is_big_enough_to_find()
    {
        marble.Transform.Position = new(3, -4, -20);
        Settle();

        Expect.Near(marble.Transform.Position + View * 18, Position, 0.01f);
        var centre = camera.cam.WorldToScreenPoint(marble.Transform.Position);
        var side = camera.cam.WorldToScreenPoint(marble.Transform.Position + camera.Transform.Right * MarbleDiameter);
        // The third component is the depth, which equals the distance of 18 because the camera
        // looks straight at the marble.
        Expect.Near(new(MidScreen, 18), centre, 1);
        Assert.InRange(side.X - centre.X, 24, 30);
    }

    [GameFact]
    public void It_stands_still_without_a_marble_and_while_the_race_catches_up()
    {
        // The marble moves 50 units off, so a camera that followed it in either phase would miss
        // the view expected at the end.
        marble.Transform.Position = new(0, 0, -50);
        camera.zoomIntroBall(true, 1, 1);
        Physics.AutoSimulation = false;
        Settle();
        Assert.Equal(18, camera.distanceFromBall);

        Physics.AutoSimulation = true;
        camera.ball = null;
        Settle();
        Expect.Near(View * 18, Position);
    }

    [GameFact]
    public void A_forced_position_beats_a_hold_and_a_hold_beats_a_priority_point()
    {
        var point = new Vector3(0, 0, -10);
        camera.priority_position = point;
        camera.locked = true;
        camera.offSet = Vector3.UnitY;
        camera.forcePosition(new(5, 5, 5), setInmediately: false);
        camera.forceRotation(new Vector3(0, 90, 0), setInmediately: false);
        Settle();
        // The offset of one unit up is added to the forced (5, 5, 5).
        Expect.Near(new(5, 6, 5), Position);
        Expect.Near(Vector3.UnitX, camera.Transform.Forward);

        // Releasing the lock uncovers the priority point, which was set all along, and the
        // expected view no longer includes the offset.
        camera.locked = false;
        Settle();
        Expect.Near(point + View * 18, Position);
        Expect.Near(-View, camera.Transform.Forward);

        // This drops the priority point as well, so the camera returns to the marble at the
        // origin.
        camera.unlock();
        Settle();
        Expect.Near(View * 18, Position);
    }

    [GameFact]
    public void The_reached_callback_runs_once_on_arrival()
    {
        var distances = new List<float>();
        marble.Transform.Position = new(0, 0, -30);
        camera.OnCameraReachedTargetPositionTriggeredOnce = () =>
            distances.Add(Vector3.Distance(Position, marble.Transform.Position + View * 18));

        Settle();

        // The callback comes just under one unit short of the target, not at the exact spot.
        // Single proves that the rest of the settling does not call it again.
        Assert.InRange(Assert.Single(distances), 0.9f, 0.95f);
    }

    [GameFact]
    public void A_close_up_dives_in_and_comes_back_to_where_the_player_had_zoomed()
    {
        // Turning the wheel forwards brings the camera in from 18 to 8, the distance the close-ups
        // below must return to.
        host.TurnWheel(MidScreen, 8);
        camera.zoomIntroBall(fromDefault: false, 1, 1.8f);
        Assert.Equal(25, camera.distanceFromBall);
        // The dive goes from 25 to 5 in one second and starts gently: at half time 20 * 0.5³ = 2.5
        // units are covered, which leaves 22.5.
        ExpectDistanceAfter(0.5f, 22.5f);
        ExpectDistanceAfter(0.5f, 5);

        camera.zoomIntroBall(fromDefault: true, 0, 2);
        // The way back takes two seconds and ends gently: half way it has covered 3 * (1 - 0.5³),
        // about 2.6 of the 3 units from 5 to 8.
        ExpectDistanceAfter(1, 7.6f);
        ExpectDistanceAfter(1.1f, 8);
        Assert.Equal(CloseUpSteps.NONE, camera.closeupStep);

        camera.zoomInAndHold(0.5f);
        // The hold has no time limit; five seconds later the distance is still 5, until the zoom
        // out is asked for.
        ExpectDistanceAfter(5, 5);
        camera.zoomOutToDefault(0.5f);
        ExpectDistanceAfter(0.6f, 8);
    }

    /// <summary>
    /// The wide view stands at 22, so it is reached outwards from 18 and inwards from 25, where
    /// twenty notches back leave the camera. Both must return to their own distance.
    /// </summary>
    [GameTheory]
    [InlineData(0, 18)]
    [InlineData(-20, 25)]
    public void A_wide_view_swings_out_on_the_cameras_side_holds_and_comes_all_the_way_back(
        float notches,
        float distance
    )
    {
        host.TurnWheel(MidScreen, notches);
        camera.setBestInteractionAngle(new(0.6f, 0.8f, 0));
        camera.zoomOutroBall(5, 0.25f, moveToBestPosition: true);

        ExpectDistanceAfter(0.3f, 22);
        // A second request while the first view is still out neither ends it early nor undoes its
        // swing.
        camera.zoomOutroBall(1, 0.5f, moveToBestPosition: false);
        ExpectDistanceAfter(0.9f, 22);
        // The angle was given with x = 0.6, but the camera stands on the negative x side, so it is
        // mirrored to stay there.
        Expect.Near(new(-0.6f, 0.8f, 0), camera.position_from_ball_normalized);

        ExpectDistanceAfter(5.2f, distance);
        Expect.Near(View, camera.position_from_ball_normalized);
    }

    [GameFact]
    public void A_shake_rattles_the_picture_for_its_time_and_leaves_no_trace()
    {
        camera.shake(0.45f);
        // Positions are taken frame by frame, since a look after settling would miss the shake. At
        // sixty frames a second, 27 frames make 0.45 seconds.
        var positions = Enumerable
            .Range(0, 27)
            .Select(_ =>
            {
                host.RunFrames();
                return Position;
            })
            .ToList();

        Assert.Contains(positions, position => Vector3.Distance(position, View * 18) > 0.2f);
        Settle();
        Expect.Near(View * 18, Position);
    }

    [GameFact]
    public void Only_without_automatic_control_does_a_drag_orbit_and_the_game_lose_its_say()
    {
        host.Drag(MidScreen, MidScreen + new Vector2(200, 0), frames: 30);
        Expect.Near(View, camera.position_from_ball_normalized);

        // From here the three calls by the game must be ignored; any of them taking effect would
        // spoil the distance or the angle checked below.
        camera.autoControl = false;
        camera.forcePosition(Vector3.Zero, setInmediately: true);
        camera.setPositionFromBall(Vector3.UnitY);
        camera.zoomIntroBall(false, 1, 1);
        host.Drag(MidScreen, MidScreen + new Vector2(200, 0), frames: 30);
        Settle();

        // The marble is at the origin, so the length of the camera's position is its distance, and
        // the orbit must not change it.
        Assert.Equal(18, Position.Length(), tolerance: 0.01f);
        Assert.InRange(Position.AngleTo(View), 15, 20);
    }

    void ExpectDistanceAfter(float seconds, float distance)
    {
        // Time runs on from the previous call, so two calls with 0.5 check the first half second
        // and the full second.
        host.RunSeconds(seconds);
        Assert.Equal(distance, camera.distanceFromBall, tolerance: 0.05f);
    }
}
