/*
 * Checks when and in which order the teleport lets marbles out. Await gives the times at which
 * marbles vanish and reappear, and the tests compare them with a schedule counted from the last
 * entry. The ring animation is tested alone on a small object tree, with its timer stepped by
 * hand.
 */
namespace Rolvex.Tests;

public sealed class TeleportTests : ElementTest
{
    const int Wormhole = 400;
    /// <summary>
    /// Added to each expected time, as a marble shows again only this long after its turn has come.
    /// </summary>
    const float Flash = 0.3f;

    [GameFact]
    public void The_whole_field_leaves_in_its_order_half_a_second_apart_with_the_camera_on_the_exit()
    {
        StartOn(Wormhole);
        var entered = Await(6, visible: false);
        Assert.Equal(Find<TeleportControl>().Transform.Position, Race.cameraFollow.priority_position);

        var left = Await(6, visible: true);
        Assert.Equal(entered.Select(entry => entry.Ball), left.Select(exit => exit.Ball));
        // Counted from the last marble in: the first is due 0.5 + 0.3 = 0.8 seconds later, the
        // sixth after 3.3. The tolerance is four frames.
        for (int i = 0; i < left.Count; i++)
            Assert.Equal(entered[^1].Time + 0.5f * (i + 1) + Flash, left[i].Time, 4 * Frame);
        Until(() => Race.cameraFollow.priority_position == CameraFollow.INVALID_POSITION, 2);
    }

    [GameFact]
    public void It_waits_three_seconds_for_a_straggler_who_then_goes_straight_through()
    {
        StartOn(Wormhole, 2);
        Ball straggler = Rivals[0];
        HoldBack(straggler);
        float entered = Await(1, visible: false)[0].Time;
        // Three seconds of waiting, the usual half second and the flash make 3.8.
        Assert.Equal(entered + 3.5f + Flash, Await(1, visible: true)[0].Time, 4 * Frame);

        // The roles are swapped: with the player held and the straggler thawing after one frame,
        // the next marble to vanish is the straggler, which has only the flash to wait for.
        HoldBack(Player);
        straggler.SetFrozenTimer(Frame);
        entered = Await(1, visible: false)[0].Time;
        Assert.Equal(entered + Flash, Await(1, visible: true)[0].Time, 4 * Frame);
    }

    [GameFact]
    public void A_ring_waits_out_its_delay_and_then_steps_through_six_of_its_own_shapes()
    {
        var ring = new SceneObject("view");
        SceneObject other = ring.AddChild("ring");
        // Five shapes of the view's own kind; the child named ring is of another kind and must
        // stay off.
        SceneObject[] squares = [.. Enumerable.Range(0, 5).Select(i => ring.AddChild($"square {i}"))];
        var view = ring.Add(
            new TeleportRingView
            {
                view = TeleportRingView.ViewType.SQUARE,
                colourIndex = 2,
                ticksDelay = 3,
            }
        );
        Host.RunFrames();

        view.animate();
        var shown = Enumerable
            .Range(0, 10)
            .Select(_ =>
            {
                view.processTimer(view.tickInterval);
                // Single throws unless exactly one square is on, so each step also checks that the
                // shapes never overlap.
                return Array.IndexOf(squares, squares.Single(square => square.Active));
            });
        // Two ticks pass on shape 2, the third makes the first step, and six steps lead through 3,
        // 4, 0, 1, 2 and 3, wrapping after the fifth shape. Later ticks change nothing.
        Assert.Equal([2, 2, 3, 4, 0, 1, 2, 3, 3, 3], shown.ToArray());
        Assert.False(other.Active);
    }
}
