/*
 * Drives single interface controls on a bare canvas, frame by frame: a button and its touch guard,
 * the curtain, a flying icon and a layout watcher. The constructor makes the one button, and
 * clicks is the shared counter that the button's callback and the other controls' events raise.
 * Tests move the simulated pointer or call a control, run an exact number of frames, and then read
 * the state. Many checks sit on either side of a single frame, so adding a run call shifts what
 * they measure.
 */
using Rolvex.Content;

namespace Rolvex.Tests;

public sealed class ControlsTests : HostedTest
{
    readonly UIOptionButton button;
    int clicks;

    public ControlsTests()
    {
        button = Canvas.Create("Canvas").Button("GO", Theme.Green, () => clicks++);
        // A full second lets the new button settle before a test touches it.
        host.RunSeconds(1);
    }

    [GameFact]
    public void A_button_presses_in_and_a_quick_double_tap_clicks_once_after_the_release_animation()
    {
        Vector2 middle = button.Frame().ScreenArea.Center;
        host.Tap(middle);
        Assert.Same(button.imageDown, button.img!.Sprite);
        Assert.InRange(button.Transform.LocalScale.X, 0.95f, 0.96f);
        // This tap lands while the first one is still animating and must not add a second click.
        host.Tap(middle);
        host.RunFrames(4);
        Assert.Equal(0, clicks);

        host.RunFrames(3);
        Assert.Equal((1, button.imageUP, Vector3.One), (clicks, button.img.Sprite, button.Transform.LocalScale));
    }

    [GameFact]
    public void Sliding_off_a_button_or_hiding_it_under_the_finger_frees_the_touch_without_a_click()
    {
        host.Drag(button.Frame().ScreenArea.Center, Vector2.Zero);
        Assert.Same(button.imageUP, button.img!.Sprite);

        Hold();
        // The button goes away with the finger still on it, and the release comes while it is
        // hidden. It must come back at rest, with no press left over to turn into a click.
        button.Object.Active = false;
        Assert.False(UIOptionButton.TouchInUse());
        host.Runtime.Input.SetPointerDown(false);
        host.RunFrames();
        button.Object.Active = true;
        host.RunSeconds(1);
        Assert.Equal((0, button.imageUP, Vector3.One), (clicks, button.img.Sprite, button.Transform.LocalScale));
    }

    [GameFact]
    public void A_touch_stays_in_use_while_held_and_for_a_fifth_of_a_real_second()
    {
        Hold();
        UIOptionButton.ResetTouch();
        // The reset wins even though the pointer is still down.
        Assert.False(UIOptionButton.TouchInUse());

        Time.Scale = 0.5f;
        UIOptionButton.resetLastTouch();
        // A fifth of a second ends between the 11th and the 13th frame. Measured in game time at
        // half speed it would last about twice as long, and the second check would fail.
        host.RunFrames(11);
        Assert.True(UIOptionButton.TouchInUse());
        host.RunFrames(2);
        Assert.False(UIOptionButton.TouchInUse());
    }

    [GameTheory]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    public void A_tap_right_after_a_touch_on_the_world_is_dropped_by_the_guard(bool guarded, int expected)
    {
        (button.invokeOnClick, button.checkLastTouchTime) = (true, guarded);
        UIOptionButton.resetLastTouch();
        host.Tap("GO");
        Assert.Equal(expected, clicks);
    }

    [GameFact]
    public void The_curtain_opens_in_31_frames_ignoring_close_and_reports_a_close_once_in_the_32nd()
    {
        host.Open(() => SceneUI.Curtain());
        Curtain.instance.OnComplete += () => clicks++;
        // The curtain is still opening, so this call is dropped and not queued; a queued close
        // would show up as a click later.
        Curtain.instance.close();
        host.RunFrames(29);
        Assert.True(Curtain.instance.IsAnimating());
        host.RunFrames();
        Assert.False(Curtain.instance.Object.Active);

        Curtain.instance.close();
        host.RunFrames(31);
        // Still zero after the opening has finished too, so OnComplete is raised by a close and
        // not by an opening.
        Assert.Equal(0, clicks);
        host.RunFrames();
        Assert.Equal(1, clicks);
        host.RunSeconds(1);
        Assert.Equal((1, true), (clicks, UIPointer.IsOverUI(Screen.Size / 2)));
    }

    [GameFact]
    public void A_closed_curtain_opens_again_on_request_but_an_open_or_moving_one_ignores_it()
    {
        host.Open(() => SceneUI.Curtain());
        Curtain curtain = Curtain.instance;
        curtain.open();
        host.RunFrames(30);
        Assert.False(curtain.Object.Active);
        curtain.open();
        host.RunFrames();
        Assert.False(curtain.Object.Active);

        curtain.close();
        host.RunFrames(10);
        curtain.open();
        // With the ten before, 32 frames have passed, the length of a full close. The request to
        // open in between neither reversed nor delayed it.
        host.RunFrames(22);
        Assert.False(curtain.IsAnimating());
        Assert.True(curtain.Object.Active);

        curtain.open();
        host.RunFrames();
        // One frame into the new opening the radius is still below zero, so the curtain starts
        // from fully closed.
        Assert.Equal((true, true), (curtain.Object.Active, curtain.mat.GetFloat("_Radius") < 0));
        host.RunFrames(30);
        Assert.Equal((false, false), (curtain.Object.Active, UIPointer.IsOverUI(Screen.Size / 2)));
    }

    [GameFact]
    public void A_flying_icon_waits_unseen_and_lands_once()
    {
        Image star = button.Icon(Icons.Star, 100);
        FlyingUI flight = star.Object.Add(new FlyingUI());
        flight.OnComplete += _ => clicks++;
        flight.move(Vector3.Zero, new(300, 400, 0), delay: 0.5f, speed: 0.7f);
        host.RunSeconds(0.45f);
        Assert.False(star.Enabled);
        // By now 1.85 seconds have passed. The landing falls between here and 2.05, which fits the
        // delay of 0.5 plus 1 / 0.7, about 1.43.
        host.RunSeconds(1.4f);
        Assert.Equal((true, 0), (star.Enabled, clicks));
        host.RunSeconds(0.2f);
        Assert.Equal(
            (1, new Vector3(300, 400, 0), 0.7f),
            (clicks, star.Transform.LocalPosition, star.Transform.LocalScale.X)
        );
    }

    [GameFact]
    public void A_layout_group_runs_for_a_few_frames_after_each_turn_of_the_screen()
    {
        LineLayout row = button.Row(100);
        var watcher = button.Object.Add(
            new FixAspectRatio { scaler = button.GetInParents<Canvas>()!, layoutGroup = row }
        );
        watcher.onOrientationChanged += () => clicks++;
        host.RunFrames(3);
        // The first layout already counts as one change of orientation, and the group is switched
        // off again within three frames.
        Assert.Equal((1, false), (clicks, row.Enabled));
        host.Runtime.ScreenSize = (960, 540);
        host.RunFrames();
        Assert.Equal((2, true), (clicks, row.Enabled));
    }

    void Hold()
    {
        host.Runtime.Input.MovePointer(button.Frame().ScreenArea.Center);
        host.Runtime.Input.SetPointerDown(true);
        host.RunSeconds(1);
        // The press is a second old, well past the fifth of a second that a released touch lasts,
        // so the held finger alone keeps it in use.
        Assert.True(UIOptionButton.TouchInUse());
    }
}
