/*
 * Checks how taps, drags and the wheel reach handlers on canvases, scroll views and debug buttons.
 * The host plays the input at pixel positions or by the name or label of a target, and Recorder
 * notes the pointer calls it receives, in order. UIProbe tells which objects could be tapped at
 * that moment.
 */
namespace Rolvex.Engine.Tests;

public sealed class PointerTests : UITest
{
    static readonly Vector2 Middle = new(270, 480);

    [Fact]
    public void A_tap_clicks_and_sliding_off_does_not()
    {
        Recorder button = Button(canvas);
        host.Tap(Middle);
        // The button reaches 50 pixels from the middle, so a slide of 200 ends well outside it.
        host.Drag(Middle, Middle + new Vector2(200, 0));
        Assert.Equal("down up click exit down exit up", string.Join(" ", button.Events));
    }

    [Fact]
    public void A_blocker_on_a_higher_canvas_covers_a_button_until_that_canvas_is_disabled()
    {
        Canvas front = Canvas.Create("Front", sortOrder: 1);
        // Made after the front canvas but with a lower sort order, so the order and not the time
        // of creation must decide who is on top.
        Recorder button = Button(Canvas.Create("Made later"));
        var shade = front.Object.Add(new Image());
        Assert.NotNull(UIProbe.Find("Button"));

        // Until here the image covers the button without hiding it from the probe; being drawn on
        // top is not enough to block.
        shade.BlocksPointer = true;
        host.Tap(Middle);
        Assert.Empty(button.Events);
        Assert.Throws<InvalidOperationException>(() => host.Tap("Button", maxSeconds: 0.1f));

        front.Enabled = false;
        host.Tap("Button");
        Assert.Contains("click", button.Events);
    }

    [Fact]
    public void Dragging_a_list_cancels_the_tap_coasts_and_comes_to_rest_inside_its_range()
    {
        ScrollView list = List(contentHeight: 2000);
        // The window shows 400 of 2000 units. At the top of the list the first button lies exactly
        // under Middle and the last is out of sight.
        Recorder first = Button(list.Content, y: 800),
            last = Button(list.Content, y: -900);
        Assert.Same(first.Object, Assert.Single(UIProbe.Tappables()).Object);

        host.Drag(Middle, Middle + new Vector2(0, 90));
        float released = list.NormalizedPosition.Y;
        host.RunSeconds(3);
        Assert.DoesNotContain("click", first.Events);
        // Y is 1 at the top and 0 at the end. The drag of 90 pixels moves up to 180 of the 1600
        // units in range, and coasting must add at least 0.05 more.
        Assert.InRange(list.NormalizedPosition.Y, 0.5f, released - 0.05f);

        // Fast enough to run past the end; the list must settle at exactly 0.
        host.Drag(Middle, Middle + new Vector2(0, 450), frames: 5);
        host.RunSeconds(3);
        Assert.Equal(0, list.NormalizedPosition.Y, 3);
        Assert.Same(last.Object, Assert.Single(UIProbe.Tappables()).Object);

        // Far more than the way back to the top, so the position must stop at 1.
        host.TurnWheel(Middle, 50);
        host.RunSeconds(1);
        Assert.Equal(1, list.NormalizedPosition.Y, 3);
    }

    [Fact]
    public void A_debug_button_clicks_once_and_covers_the_canvases()
    {
        Recorder behind = Box(canvas, 1080, 1920).Object.Add(new Recorder());
        var panel = new SceneObject("Debug").Add(new DebugPanel());
        host.Tap("Preload");
        // Frames after the tap would show a click that is reported more than once.
        host.RunFrames(5);
        Assert.Equal(1, panel.Clicks);
        Assert.Empty(behind.Events);
    }

    static Recorder Button(Component parent, float y = 0) =>
        Box(parent, 200, 100, 0, y, "Button").Object.Add(new Recorder());

    sealed class Recorder : Component, IPointerHandler
    {
        public List<string> Events { get; } = [];

        public void OnPointerDown() => Events.Add("down");

        public void OnPointerUp() => Events.Add("up");

        public void OnPointerExit() => Events.Add("exit");

        public void OnPointerClick() => Events.Add("click");
    }

    sealed class DebugPanel : Component
    {
        public int Clicks;

        /// <summary>
        /// The button is asked for anew in each update, and its answer is true for the frame of the
        /// click.
        /// </summary>
        protected override void OnUpdate() => Clicks += DebugGui.Button(new(10, 200, 200, 50), "Preload") ? 1 : 0;
    }
}
