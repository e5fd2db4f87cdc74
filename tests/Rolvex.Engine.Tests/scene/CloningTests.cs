/*
 * Checks what Clone does to a component's references, values, events and private state. A template
 * gadget points both to its own child and to an object outside, and its event handlers reach both
 * the gadget and the child. After cloning, the copy is pressed, and the assertions compare the two
 * sides.
 */
namespace Rolvex.Engine.Tests;

public sealed class CloningTests : HostedTest
{
    [Fact]
    public void A_clone_refers_to_its_own_parts_shares_what_is_outside_and_starts_with_fresh_state()
    {
        var outside = new SceneObject("outside");
        var template = SceneObject.Template("gadget");
        var part = template.AddChild("part", new(1, 2, 3));
        var source = template.Add(
            new Gadget
            {
                part = part,
                others = [part.Transform, outside.Transform],
                Strength = 7,
            }
        );
        source.Pressed += source.Count;
        // The lambda captures a local variable, not a field, so the clone must redirect captured
        // references too, or pressing the copy would rename the template's part.
        source.Pressed += () => part.Name = "pressed";
        // Leaves the source at 1 before cloning. The copy must start from 0, so its one press
        // gives 1; a carried-over count would give 2.
        source.Count();

        var copy = source.Object.Clone().Require<Gadget>();
        copy.Press();

        Assert.Equal((false, true), (source.Created, copy.Created));
        Assert.Same(copy.Transform.GetChild(0).Object, copy.part);
        Assert.Equal([copy.part.Transform, outside.Transform], copy.others);
        Assert.Equal((7, new Vector3(1, 2, 3)), (copy.Strength, copy.part.Transform.Position));
        Assert.Equal((1, 1), (source.Presses, copy.Presses));
        Assert.Equal(("part", "pressed"), (part.Name, copy.part.Name));
    }

    sealed class Gadget : Component
    {
        public SceneObject part = null!;
        public List<Transform> others = [];

        public event Action? Pressed;

        public int Strength { get; set; }
        public int Presses { get; private set; }
        public bool Created { get; private set; }

        /// <summary>
        /// True in the copy only if its references are filled in before OnCreate runs.
        /// </summary>
        protected override void OnCreate() => Created = part is not null;

        public void Press() => Pressed?.Invoke();

        public void Count() => Presses++;
    }
}
