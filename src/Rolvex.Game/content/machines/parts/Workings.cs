namespace Rolvex.Content;

/// <summary>Fits a machine's template with what makes it go: animations, trigger volumes and sounds.</summary>
public static class Workings
{
    /// <summary>Gives a design a machine that has nothing to be wired to.</summary>
    public static BlockDesign RunBy<T>(this BlockDesign design)
        where T : ShufflerBase, new()
    {
        design.Equip = block => block.Object.Add(new T());
        return design;
    }

    public static BlockDesign Moving(this BlockDesign design, Action<Block> equip)
    {
        design.HasMovingParts = true;
        design.Equip = equip;
        return design;
    }

    /// <summary>An animator in the first pose of its first state, waiting to be switched on.</summary>
    public static Animator Animate(this Block block, params AnimationClip[] states)
    {
        var animator = block.Object.Add(new Animator { States = [.. states], Enabled = false });
        animator.Play(states[0]);
        return animator;
    }

    public static AnimationClip Loop(float seconds) => new("loop", seconds, loops: true);

    /// <summary>Moves a part from where it was designed, along its own axes.</summary>
    public static AnimationClip Slide(this AnimationClip clip, BlockPart part, Func<float, Vector3> offset) =>
        clip.Drive(part.Name, (moved, time) => moved.LocalPosition = part.Pivot + part.Lean * offset(time));

    /// <summary>Turns a part from how it was designed, by Euler angles about its own axes.</summary>
    public static AnimationClip Swing(this AnimationClip clip, BlockPart part, Func<float, Vector3> angles) =>
        clip.Drive(part.Name, (moved, time) => moved.LocalRotation = part.Lean * Quaternion.Euler(angles(time)));

    /// <summary>A sine wave that starts a share of its period in.</summary>
    public static float Wave(float time, float period, float phase = 0) => float.SinPi(2 * (time / period + phase));

    /// <summary>The value of keys that repeat after the last, starting a share of their period in.</summary>
    public static float Cycle(Keyframe[] keys, float time, float phase = 0) =>
        Keyframe.Sample(keys, (time + phase * keys[^1].Time) % keys[^1].Time).X;

    public static SceneObject[] Parts(this Block block, IEnumerable<BlockPart> parts) =>
        [.. parts.Select(part => block.Part(part.Name))];

    /// <summary>Hangs parts under another, where they are, so that they move with it.</summary>
    public static void Mount(this Block block, BlockPart carrier, params BlockPart[] parts)
    {
        foreach (var part in block.Parts(parts))
            part.Transform.SetParent(block.Part(carrier.Name).Transform);
    }

    public static SceneObject Volume(this Block block, string name, Vector3 centre, Vector3 size)
    {
        var volume = block.Object.AddChild(name, centre);
        volume.Add(new BoxCollider { Size = size, IsTrigger = true });
        return volume;
    }

    /// <summary>A volume that tells the block's machine of every marble that enters it.</summary>
    public static void Relay(this Block block, Vector3 centre, Vector3 size) =>
        block.Volume("relay", centre, size).Add(new ShufflerCollisionTrigger { shuffler = block.Object });

    /// <summary>Tells the block's machine of the first marble to touch the block.</summary>
    public static void RelayFirstTouch(this Block block) =>
        block.Object.Add(new ShufflerCollisionTrigger { shuffler = block.Object, onlyOnce = true });

    public static void Knock(this Block block, string sound, params IEnumerable<BlockPart> parts)
    {
        foreach (var part in block.Parts(parts))
            part.Add(new KnockSound { sound = sound });
    }

    public static void Bounce(this Block block, float bounciness, params IEnumerable<BlockPart> parts)
    {
        var rubber = new PhysicsMaterial("Rubber")
        {
            Friction = 0.1f,
            FrictionCombine = MaterialCombine.Minimum,
            Bounciness = bounciness,
            BounceCombine = MaterialCombine.Maximum,
        };
        foreach (var part in block.Parts(parts))
            part.Require<Collider>().Material = rubber;
    }
}
