/*
 * Runs a KeSimpleScroller over a chain of six linked items and checks where it comes to rest,
 * after its first motion and after a drag. The constructor links the items and passes the first to
 * initialize; later positions are read back from that first item.
 */
namespace Rolvex.Tests;

public sealed class ScrollerTests : HostedTest
{
    const float Spacing = 128;

    /// <summary>
    /// With the first item at -256, the one with index 2 sits at 0: -256 + 2 * 128.
    /// </summary>
    readonly KeSimpleScrollableItem first = new() { dist = Spacing, position = -2 * Spacing };
    readonly Scroller scroller;

    public ScrollerTests()
    {
        KeSimpleScrollableItem last = first;
        for (int i = 1; i < 6; i++)
        {
            var link = new KeSimpleScrollableItem { prev = last, dist = Spacing };
            last.next = link;
            last = link;
        }
        scroller = new SceneObject("Scroller").Add<Scroller>();
        scroller.initialize(first);
    }

    [GameFact]
    public void A_push_coasts_a_quarter_of_a_slot_and_snaps_back()
    {
        float furthest = 0;
        Assert.True(
            host.RunUntil(() =>
            {
                furthest = Math.Min(furthest, first.position);
                return !scroller.isMoving();
            })
        );
        // A quarter slot is 32, and the push goes towards the negative side before the item
        // returns to -256.
        Assert.InRange(-2 * Spacing - furthest, 31, 35);
        Assert.Equal((-2 * Spacing, 2u, 1), (first.position, scroller.middleItem.index, scroller.Stops));
    }

    [GameFact]
    public void It_follows_the_finger_at_half_its_speed_and_comes_back_from_beyond_its_limits()
    {
        host.RunSeconds(1);
        scroller.setMin(2);
        InputFeed finger = host.Runtime.Input;
        finger.MovePointer(Vector2.Zero);
        finger.SetPointerDown(true);
        finger.MovePointer(new(200 * Screen.Dpi / 320, 0));
        host.RunFrames(3);
        // At 320 dpi the finger has moved 200 pixels, and the items follow by 100.
        Assert.Equal(-2 * Spacing + 100, first.position, 0.01f);

        finger.SetPointerDown(false);
        host.RunSeconds(1);
        Assert.Equal(-2 * Spacing, first.position, 0.01f);
        // This is the second stop; the first came from the motion during the opening second.
        Assert.Equal((2u, 2), (scroller.middleItem.index, scroller.Stops));
    }

    sealed class Scroller : KeSimpleScroller
    {
        public int Stops { get; private set; }

        protected override void OnUpdate() => updateFrame();

        protected override void onStopMoving() => Stops++;
    }
}
