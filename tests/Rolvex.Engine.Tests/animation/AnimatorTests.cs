/*
 * Checks state switching, pose and event timing of an Animator by running the inherited host for
 * set times. Clip events bump a Bell's counter, so its total tells which events fired and how
 * often.
 */
namespace Rolvex.Engine.Tests;

public sealed class AnimatorTests : HostedTest
{
    [Fact]
    public void A_parameter_switches_states_and_a_finished_state_holds_its_pose_and_fires_its_events_once()
    {
        var template = SceneObject.Template("door");
        template.AddChild("flap");
        template.Add<Bell>();
        var open = new AnimationClip("open", 1)
            .Move("flap", (0, 0), (1, Vector3.UnitY, Ease.Linear))
            .Event<Bell>(0, bell => bell.Rings++)
            .Event<Bell>(1, bell => bell.Rings += 10);
        // The event at 0 adds 1 and the one at the clip's end adds 10, so 11 means each fired
        // once.
        template.Add(new Animator { States = [new("shut", 0), open], Transitions = [new("state", true, "open")] });
        var door = template.Clone();
        var flap = door.Transform.Find("flap")!;

        host.RunSeconds(1);
        door.Require<Animator>().SetBool("state", true);
        host.RunSeconds(0.5f);
        Expect.Near(new(0, 0.5f, 0), flap.Position);
        Assert.Equal(1, door.Require<Bell>().Rings);

        host.RunSeconds(3);
        Expect.Near(Vector3.UnitY, flap.Position);
        Assert.Equal(11, door.Require<Bell>().Rings);
    }

    [Fact]
    public void A_loop_fires_its_event_every_round_and_pauses_while_disabled()
    {
        var obj = new SceneObject("clock");
        var bell = obj.Add<Bell>();
        var animator = obj.Add(
            new Animator { States = [new AnimationClip("tick", 1, loops: true).Event<Bell>(0.25f, b => b.Rings++)] }
        );

        // The clip lasts 1 second, so 2.5 seconds pass the event at 0.25, 1.25 and 2.25.
        // NormalizedTime counts whole rounds too and stays at 2.5 while disabled.
        host.RunSeconds(2.5f);
        animator.Enabled = false;
        host.RunSeconds(5);

        Assert.Equal(3, bell.Rings);
        Assert.Equal(2.5f, animator.NormalizedTime, 0.001f);
    }

    sealed class Bell : Component
    {
        public int Rings;
    }
}
