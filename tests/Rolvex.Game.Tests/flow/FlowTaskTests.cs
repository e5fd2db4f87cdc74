/*
 * Runs single flow tasks and conditions against a held race and checks what they do to the camera,
 * the blackboard, the coins and the current state. Tests that need only the tasks hand them to
 * Run, which puts them in the one state of a new state machine; the others build their own flow.
 * Time passes only when the host is run, so each expected value belongs to the simulated seconds
 * before it.
 */
using Rolvex.fsm;

namespace Rolvex.Tests;

/// <summary>The tasks and services of the flow that the usual roads through the game do not exercise.</summary>
public sealed class FlowTaskTests : ScreenTest
{
    static AssetsManager Assets => AssetsManager.instance;

    [GameFact]
    public void The_camera_tasks_place_turn_and_zoom_the_camera()
    {
        HoldRace();
        var camera = (CameraFollow)Assets.cameraFollow;
        Transform view = camera.Transform;
        Vector3 lookingBack = Vector3.Normalize(new(0, -0.8f, 1));

        Run(new MoveCameraToBlock { inmediately = true, lockCam = true });
        AssertView(new(0.5f, 5, -10), lookingBack);

        Run(new MoveCameraToBlock { toFinishLine = true, lockCam = true });
        AssertView(RaceState.instance.current_level!.lowestBlockPos + new Vector3(0.5f, 5, -10), lookingBack);

        Run(
            new fsm.SetCameraPosition { position = Vector3.One },
            new fsm.SetCameraRotation { euler = new Vector3(0, 90, 0) }
        );
        // A yaw of 90 degrees turns the forward axis from +Z to +X.
        AssertView(Vector3.One, Vector3.UnitX);

        camera.unlock();
        Run(new SetCameraPositionFromBallAction { position = Vector3.UnitX * 3 }, new ZoomInToPlayersBallAction());
        // The offset starts at 3 along X and the zoom brings it to MIN_ZOOM on the same axis, so
        // the camera looks back at the ball along -X.
        AssertView(camera.ball!.Position + Vector3.UnitX * CameraController.MIN_ZOOM, -Vector3.UnitX);

        void AssertView(Vector3 position, Vector3 forward)
        {
            // Four seconds pass before the view is read, so that a move which takes time has come
            // to rest within the tolerances below.
            Host.RunSeconds(4);
            Assert.InRange(Vector3.Distance(position, view.Position), 0, 0.1f);
            Assert.InRange(Vector3.Distance(forward, view.Forward), 0, 0.01f);
        }
    }

    [GameFact]
    public void The_countdown_counts_the_value_it_is_given_down_and_leaves_it_spent()
    {
        HoldRace();
        var flow = new SceneObject("Flow").Add<StateMachine>();
        flow.Blackboard.Set("left", 5);
        // Bind ties the amount to the blackboard entry, so the count is written back to "left" and
        // can be read there.
        flow.State("Counting", new CountDownAction { amount = flow.Blackboard.Bind<int>("left") });
        // Two whole seconds fit into 2.5, so 5 becomes 3; after 5.5 seconds the count has stopped
        // at 0 and not gone below.
        Host.RunSeconds(2.5f);
        Assert.Equal(3, flow.Blackboard.Get<int>("left"));
        Host.RunSeconds(3);
        Assert.Equal(0, flow.Blackboard.Get<int>("left"));

        var fixedCount = new CountDownAction { amount = 2 };
        Run(fixedCount);
        Host.RunSeconds(2.5f);
        Assert.Equal((false, 0), (fixedCount.IsRunning, fixedCount.amount.Value));
    }

    [GameFact]
    public void Bonus_time_is_counted_into_coins_at_twice_its_speed()
    {
        HoldRace();
        Assets.profile_coins.amount = 7;
        TimeManager.instance.clairTimeCollected = 3;
        var counting = new SubstractClairvoyanceTime();

        Run(counting);
        // The 3 seconds collected are counted in 1.5 and pay 50 coins: half way there are 7 + 25 =
        // 32, at the end 7 + 50 = 57.
        Host.RunSeconds(0.75f);
        Assert.Equal((true, 32), (counting.IsRunning, Assets.profile_coins.amount));
        Host.RunSeconds(0.8f);
        Assert.Equal((false, 57), (counting.IsRunning, Assets.profile_coins.amount));
    }

    [GameFact]
    public void A_tap_on_a_watched_button_leads_out_of_its_state()
    {
        HoldRace();
        Assets.objectivesBtn!.Object.Active = true;
        var flow = new SceneObject("Flow").Add<StateMachine>();
        flow.State("Waiting").When(new UIButtonClickedCondition { button = Assets.objectivesBtn }, "Clicked");
        flow.State("Clicked");

        Settle();
        Assert.Equal("Waiting", flow.Current!.Name);
        Tap("Objectives");
        Assert.Equal("Clicked", flow.Current.Name);
    }

    [GameFact]
    [Slow]
    public void Only_the_first_answer_about_the_race_count_trial_counts()
    {
        HoldRace();
        (string[] Answers, string Group, int Races)[] replies =
        [
            ([], "Default", 5),
            (["Control", "A"], "Control", 3),
            (["B", "A"], "Default", 3),
            (["A"], "A", 5),
        ];
        foreach (var (answers, group, races) in replies)
        {
            // The unrelated trial comes first in each reply and must be passed over. Of this
            // trial's own answers the first one decides: B and then A gives Default with 3 races,
            // not A with 5.
            ABTesting.ProcessOmbrelResponseContent([
                new("another trial", "Control"),
                .. answers.Select(answer => new OmbrelResponseContent(ABTesting.Trial1Name, answer)),
            ]);
            Assert.Equal((group, races), (GamePrefs.GetString(ABTesting.Trial1Name), Progression.GetTracksInLevel(1)));
        }
        ServerGets("corvix_content MENU soft_launch_race_count Control");
    }

    void Run(params ActionTask[] tasks)
    {
        new SceneObject("Flow").Add<StateMachine>().State("Only", tasks);
        Host.RunFrames();
    }
}
