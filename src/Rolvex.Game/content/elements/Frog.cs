/*
 * Builds the frog block once, when the class is first used, and keeps it in Monster. Design lays
 * the chute, the tongue and the trigger volumes, then draws body, head and pond as parts that can
 * move on their own. Equip works on a made block: it hangs the head on the body, adds the exit
 * object, and puts an Animator and a MonsterFrog on the block's object. From then on
 * MonsterFrog.StateParameter picks the clip. Clips find the parts by name, so part names and clip
 * paths must agree.
 */
namespace Rolvex.Content;

/// <summary>A giant frog. One lane curves into the side of its mouth, and its tongue is the two lanes out.</summary>
[Blocks]
public static class Frog
{
    /// <summary>
    /// Degrees about x for the head. Negative lifts the front of the mouth, since the hinge is at
    /// the back.
    /// </summary>
    const float Gape = -62;
    const float SpitGape = -32;
    const float ShakeTilt = 13;

    static readonly Vector3 Lips = new(4, -1.15f, 4);
    static readonly Vector3 JawSize = new(1.65f, 0.75f, 1.35f);
    /// <summary>
    /// Comes to (4, -1.15, 2.8), 0.15 inside the back rim of the jaw.
    /// </summary>
    static readonly Vector3 Hinge = Lips - Vector3.UnitZ * (JawSize.Z - 0.15f);
    static readonly Vector3 Seat = new(4, -3.8f, 3.3f);

    /// <summary>
    /// Must stay below the vectors above: static fields are set in written order, and Design reads
    /// them.
    /// </summary>
    public static readonly BlockDesign Monster = Design();

    static BlockDesign Design()
    {
        var chute = Housing.Enter(1).Straight(2, 0.25f).Turn(Side.Right, 90, 2, 0.5f).Straight(0.3f, 0.05f);
        var block = new BlockDesign("FROG_MONSTER").Pipe(new Trough(chute) { ShowsEnds = true }).Moving(Equip);

        var tongue = Course.From(Housing.MouthAt(Lips + new Vector3(0, -0.2f, 1), 2)).Ramp(4, 1.65f, startSlope: 0.6f);
        block.Lay(Housing.Channel(tongue) with { HasCollar = false }, block.Visible.Paint(Swatch.Pink));
        // Closes the back of the tongue at z 5. The exit that Equip adds lies at z 5.4, so a
        // marble starting there cannot roll back into the mouth.
        Fittings.Barrier(block.Collision, tongue.Start.Point(-1, 0, 0), tongue.Start.Point(1, 0, 0));

        // Both are high, so that a jump passes neither.
        block.Triggers.Add(new(BoxTriggerType.FROG_MONSTER_OPEN_MOUTH, new(0, 3, 0.3f), new(2, 8, 0.4f)));
        // The centre is at x 5.8 and the box is 6 wide, so it begins at x 2.8, half a unit past
        // the chute's end at 2.3.
        block.Triggers.Add(new(BoxTriggerType.FROG_MONSTER, Lips + new Vector3(1.8f, 3, -0.3f), new(6, 9, 2)));
        // For a marble so slow that it drops straight off the chute.
        block.Triggers.Add(new(BoxTriggerType.FROG_MONSTER, Lips + new Vector3(-1.6f, -0.6f, -0.2f), new(2, 1, 1.8f)));

        DrawBody(block.AddPart("Body", Seat).Visible);
        // Drawn round the middle of the mouth but turned about the hinge, hence the shift of 1.2
        // along z.
        DrawHead(block.AddPart("Head", Hinge).Visible.At(Lips - Hinge));
        Pond.Draw(block.AddPart("Pond", Seat).Visible);
        return block;
    }

    static MeshBuilder Oval(this MeshBuilder pen, Vector3 radii) => pen.Scaled(radii.X, radii.Y, radii.Z);

    static void DrawBody(MeshBuilder mesh)
    {
        var skin = mesh.Paint(Swatch.Green);
        skin.At(0, 1.05f, -0.2f).Oval(new(1.65f, 1.2f, 1.5f)).Sphere(1, 20);
        mesh.Paint(Swatch.Cream).At(0, 1.05f, 0.25f).Oval(new(1.35f, 1.08f, 1.25f)).Sphere(1);
        // The same dome as the head's, mirrored in y to make the lower jaw.
        DrawJaw(mesh.At(Lips - Seat).Scaled(1, -1, 1), Swatch.Lime);
        foreach (var side in (MeshBuilder[])[skin, skin.Scaled(-1, 1, 1)])
        {
            side.At(1.65f, 0.7f, -0.4f).Turned(-25, 20, 0).Oval(new(0.6f, 0.72f, 1.05f)).Sphere(1, 12);
            side.Wire([new(1.2f, 1.6f, 0.7f), new(1.65f, 0.9f, 1.05f), new(1.45f, 0.1f, 1.4f)], 0.22f);
            DrawFoot(side.At(1.45f, 0.12f, 1.4f));
            DrawFoot(side.At(2.1f, 0.12f, 0.1f).Turned(0, 45, 0));
        }
    }

    static void DrawFoot(MeshBuilder pen)
    {
        foreach (float yaw in (float[])[-38, 0, 38])
        {
            pen.Turned(0, yaw, 0).At(0, 0, 0.22f).AlongZ().Capsule(0.11f, 0.7f, 6);
            pen.Paint(Swatch.Orange).Turned(0, yaw, 0).At(0, 0, 0.58f).Sphere(0.15f, 8);
        }
    }

    static void DrawJaw(MeshBuilder pen, Swatch skin)
    {
        var jaw = pen.Oval(JawSize);
        jaw.Paint(skin).Lathe(Outline.Arc(Vector2.Zero, 1, 90, 0, 6), 24);
        jaw.Paint(Swatch.Red).Lathe([new(0.95f, 0), new(0.7f, 0.3f), new(0, 0.4f)], 24);
        // The ring lies flat at y 0, so its y scale changes just the thickness of the lip: 1.3
        // keeps it round where JawSize.Y would flatten it.
        pen.Paint(Swatch.Lime).Oval(JawSize.WithY(1.3f)).Torus(0.98f, 0.075f, 24, 6);
    }

    static void DrawHead(MeshBuilder pen)
    {
        // Each lip is about 0.1 thick to either side of its middle, so a lift of 0.12 parts the
        // jaws while the lips still touch.
        pen = pen.At(0, 0.12f, 0);
        DrawJaw(pen, Swatch.Green);
        foreach (var side in (MeshBuilder[])[pen, pen.Scaled(-1, 1, 1)])
        {
            DrawEye(side.At(0.78f, 0.85f, 0.1f));
            side.Paint(Swatch.Ink).At(0.22f, 0.42f, 1.08f).Sphere(0.06f, 6);
            side.Paint(Swatch.Pink).At(1.05f, 0.27f, 0.78f).Sphere(0.2f, 8);
        }
    }

    static void DrawEye(MeshBuilder eye)
    {
        eye.Paint(Swatch.Green).Sphere(0.52f, 14);
        eye = eye.Turned(-12, 0, 0);
        eye.Paint(Swatch.White).At(0, 0, 0.17f).Sphere(0.42f, 14);
        eye.Paint(Swatch.Ink).At(0, 0, 0.44f).Sphere(0.21f, 10);
        eye.Paint(Swatch.White).At(0.06f, 0.08f, 0.6f).Sphere(0.06f, 6);
    }

    static void Equip(Block block)
    {
        // Makes the head breathe, squash and roll with the body, and makes the clip path
        // "Body/Head" exist. The pond stays outside and keeps still.
        block.Part("Head").Transform.SetParent(block.Part("Body").Transform);
        SceneObject exit = block.Object.AddChild(
            MonsterFrog.ExitName,
            Lips + new Vector3(PipeSection.OffCentre, 0.25f, 1.4f)
        );
        exit.Transform.LocalRotation = Quaternion.Euler(0, 180, 0);
        Pond.Enliven(block.Part("Pond"));
        block.Object.Add(
            new Animator
            {
                States = [Breathe(), Open(), Gulp(), Shake()],
                Transitions =
                [
                    new(MonsterFrog.StateParameter, MonsterFrog.MouthOpen, "open"),
                    new(MonsterFrog.StateParameter, MonsterFrog.MouthClosed, "gulp", From: "open"),
                    new(MonsterFrog.StateParameter, MonsterFrog.Shaking, "shake"),
                ],
            }
        );
        block.Object.Add(new MonsterFrog { camPos = new(-0.12f, 0.36f, -0.6f) });
    }

    static AnimationClip Breathe() =>
        new AnimationClip("breathe", 1.6f, loops: true).Scale(
            "Body",
            (0, 1),
            (0.8f, new Vector3(1.03f, 0.98f, 1)),
            (1.6f, 1)
        );

    static AnimationClip Open() =>
        new AnimationClip("open", 0.3f).Jaw((0, 0), (0.3f, Gape, Ease.Overshoot)).Sound(0, SoundManagerX.FROG_CROAK);

    /// <summary>
    /// The jaw must start at Gape, where "open" ends, which is why the transition to this clip
    /// comes from "open" alone. The body starts to squash at 0.15, just as the mouth shuts, and the
    /// swings die away: 0.88, 1.1, 0.94, 1 in height.
    /// </summary>
    static AnimationClip Gulp() =>
        new AnimationClip("gulp", 1.1f)
            .Jaw((0, Gape), (0.15f, 0, Ease.In))
            .Scale(
                "Body",
                (0.15f, 1),
                (0.35f, new Vector3(1.14f, 0.88f, 1.05f)),
                (0.6f, new Vector3(0.94f, 1.1f, 1)),
                (0.85f, new Vector3(1.08f, 0.94f, 1)),
                (1.1f, 1)
            )
            .Sound(0.12f, SoundManagerX.FROG_GULP);

    /// <summary>
    /// Rolls the body for ShakeSeconds, then sets it upright for the remaining 2.2 seconds while
    /// the mouth opens to spit. All later times count from the end of the shaking, so a new
    /// ShakeSeconds moves them along.
    /// </summary>
    static AnimationClip Shake()
    {
        const float seconds = MonsterFrog.ShakeSeconds;
        return new AnimationClip("shake", seconds + 2.2f)
            .Drive(
                "Body",
                (body, time) =>
                    body.LocalEulerAngles =
                        Vector3.UnitZ * (time < seconds ? ShakeTilt * Workings.Wave(time, seconds / 3) : 0)
            )
            .Jaw(
                (seconds - 0.05f, 0),
                (seconds + 0.08f, SpitGape, Ease.Out),
                (seconds + 1.6f, SpitGape),
                (seconds + 2.2f, -8)
            )
            .Sound(0, SoundManagerX.BALL_SELECTOR_NEWBALLS)
            .Sound(seconds, SoundManagerX.FROG_CROAK);
    }

    static AnimationClip Jaw(this AnimationClip clip, params Keyframe[] degrees) =>
        clip.Number<Transform>("Body/Head", (head, angle) => head.LocalEulerAngles = Vector3.UnitX * angle, degrees);

    static AnimationClip Sound(this AnimationClip clip, float time, string sound) =>
        clip.Event<MonsterFrog>(time, _ => SoundManagerX.playSafe(sound));
}
