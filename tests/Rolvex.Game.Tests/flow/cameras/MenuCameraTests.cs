/*
 * Tests the menu camera on a small tower of six linked blocks, with the marble on the first. The
 * constructor creates the assets and popups objects before the camera, places the marble, snaps
 * the camera to it and settles, so the tests begin with the view at (0, 20, -24). Drags and wheel
 * turns go through the host as real input, and positions are compared only after five more seconds
 * of settling. Requests for another episode are collected in a list by the two event handlers.
 */
using Rolvex.Content;

namespace Rolvex.Tests;

public sealed class MenuCameraTests : CameraTest
{
    // Pixels of drag that make one step in a window 960 high, with a little to spare.
    const float Step = 70;
    static readonly Vector2 Finger = new(270, 400);

    readonly CameraFollowMenu camera;
    readonly List<string> episodeRequests = [];

    public MenuCameraTests()
    {
        new SceneObject("Assets").Add<AssetsManager>();
        new SceneObject("Popups").Add<Popups>();
        marble.currentPath = BuildTower();
        marble.Transform.Position = marble.currentPath.block.getCenterPos();
        marble.insideMenuStation = SceneObject.Template("Station").Add<MenuStation>();
        camera = CameraRigs.Menu();
        camera.ball = marble;
        camera.OnNextEpisodeScroll += () => episodeRequests.Add("next");
        camera.OnPreviousEpisodeScroll += () => episodeRequests.Add("previous");
        camera.setCameraToBallInmediately();
        Settle();
    }

    /// <summary>
    /// The larger of |x| and |z| picks the face: (10, -30) gives the face at z = -24, and (5, 4)
    /// the one at x = 24. The tie (7, 7) goes to the z face. The height of 5 is kept.
    /// </summary>
    [GameTheory]
    [InlineData(10, -30, 0, -24, 0)]
    [InlineData(-31, 30, -24, 0, 90)]
    [InlineData(5, 4, 24, 0, -90)]
    [InlineData(7, 7, 0, 24, 180)]
    public void It_stands_before_the_nearest_face_and_lights_it(
        float x,
        float z,
        float faceX,
        float faceZ,
        float lightYaw
    )
    {
        camera.locked = true;
        camera.forcePosition(new(x, 5, z), setInmediately: false);

        ExpectViewFrom(new(faceX, 5, faceZ));
        Assert.InRange(camera.light.Transform.Rotation.AngleTo(Quaternion.Euler(45, lightYaw, 0)), 0, 0.1f);
    }

    [GameFact]
    public void Dragging_and_the_wheel_step_along_the_track_and_round_its_corners()
    {
        // Sixty pixels fall short of a step, so the view stays at the first block.
        DragUp(Step - 10);
        ExpectViewFrom(new(0, 20, -24));

        DragUp(Step);
        // The stops at heights 20, 15 and 11 are the first, fourth and sixth blocks, so one step
        // here passes over the blocks between them, corner included.
        ExpectViewFrom(new(-24, 15, 0));
        Expect.Near(Vector3.UnitX, camera.Transform.Forward);

        host.TurnWheel(Finger, -1);
        ExpectViewFrom(new(-24, 11, 0));

        DragUp(-2 * Step - 5, frames: 100);
        ExpectViewFrom(new(0, 20, -24));
        Assert.Empty(episodeRequests);
    }

    [GameFact]
    public void Only_a_quick_swipe_past_an_end_asks_for_another_episode_and_only_once()
    {
        // 350 pixels in 200 frames is under two pixels a frame: slow enough to reach the end
        // without asking for an episode.
        DragUp(5 * Step, frames: 200);
        Assert.Empty(episodeRequests);

        // Now 105 pixels a frame from the last block, then about 88 a frame back across the whole
        // tower and past its start. Each swipe overshoots by several steps but may add one request
        // only.
        DragUp(3 * Step, frames: 2);
        DragUp(-5 * Step, frames: 4);

        Assert.Equal(["next", "previous"], episodeRequests);
    }

    [GameFact]
    public void The_tower_does_not_scroll_while_the_marble_rolls()
    {
        // Without a station the marble counts as rolling; otherwise this drag would move the view
        // down the tower.
        marble.insideMenuStation = null;

        DragUp(3 * Step);

        ExpectViewFrom(new(0, 20, -24));
    }

    [GameFact]
    public void It_stays_with_the_tower_when_it_loses_its_scroll_focus_or_its_marble()
    {
        DragUp(Step);
        // Sends the view back to the marble's block. After only 1.5 seconds it is still closing
        // in, hence the wider tolerance.
        camera.resetSupposeBall();
        host.RunSeconds(1.5f);
        Expect.Near(new(0, 20, -24), camera.Transform.Position, 0.1f);

        camera.ball = null;
        ExpectViewFrom(new(0, 20, -24));
    }

    /// <summary>Two blocks on the front face, a corner, and three on the left face.</summary>
    static PathSegment BuildTower()
    {
        var segment = SceneObject.Template("Segment");
        segment.AddChild("End").Add(new SetSegmentEndingOrientation { orientation = 90 });
        Vector3[] centres =
        [
            new(2, 20, -4),
            new(0, 18, -4),
            new(-4, 16, -4),
            new(-4, 15, -1),
            new(-4, 13, 1),
            new(-4, 11, 3),
        ];
        // ToList is needed because the path is walked several times below; a lazy query would
        // build new blocks on each walk, and the links would join nodes that nobody holds.
        var path = centres
            .Select(centre => segment.AddChild("Block", centre).Add<Block>())
            .Select(block => block.path = new PathSegment(block))
            .ToList();
        // Marks the block at (-4, 16, -4), where the front face meets the left one, as the corner.
        path[2].block.typeDto.name = "MENU_ELBOW";
        foreach (var (node, next) in path.Zip(path.Skip(1)))
            node.LinkTo(next, default, default);
        return path[0];
    }

    void DragUp(float pixels, int frames = 40) => host.Drag(Finger, Finger + new Vector2(0, pixels), frames);

    void ExpectViewFrom(Vector3 position)
    {
        Settle();
        Expect.Near(position, camera.Transform.Position, 0.01f);
    }
}
