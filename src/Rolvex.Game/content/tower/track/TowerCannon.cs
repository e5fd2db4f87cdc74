/*
 * Builds the last block of the track, where a pipe leads down to a cannon that swings up and
 * fires. Design lays the short lane and draws the fixed pipe, wheel and balcony, while Equip gives
 * a block its barrel, trigger, blast and machine. Trunnion ties the two together: the pipe ends
 * there, the carriage is set out from it and the barrel turns about it, so moving it moves all
 * three.
 */
using static Rolvex.Content.TowerFittings;

namespace Rolvex.Content;

/// <summary>The end of the track: a pipe into a circus cannon, on a balcony above the clouds.</summary>
[Blocks]
public static class TowerCannon
{
    const string Barrel = "barrel";
    const float BarrelLength = 2.7f;
    const float AimSeconds = 1.2f;
    const float Deck = -3.3f;

    // In the front's frame, from the entry.
    static readonly Vector3 Trunnion = new(0.8f, -2.1f, -0.5f);
    /// <summary>
    /// The tower's own axis as seen from the entry: one unit along the track and TrackReach into
    /// the wall.
    /// </summary>
    static readonly Vector3 Axis = new(1, 0, TowerPlan.TrackReach);

    /// <summary>
    /// The barrel mesh stands along y, so -90 about z lays it along the track, and -42 leaves it 48
    /// degrees above the horizontal.
    /// </summary>
    static readonly Vector3 AtRest = new(0, 0, -90);
    static readonly Vector3 Aimed = new(0, 22, -42);
    static readonly Mesh BarrelMesh = Draw(Barrel, pen => DrawBarrel(pen));
    static readonly Mesh CloudBank = Draw("clouds", DrawClouds);

    /// <summary>
    /// Static fields are set from top to bottom and Design reads Trunnion and Axis, so this has to
    /// stay below them.
    /// </summary>
    public static readonly BlockDesign Block = Design();

    static BlockDesign Design()
    {
        var block = new BlockDesign(MenuTowerPart.CannonBlock) { HasMovingParts = true, Equip = Equip };
        // The exit that Guide adds is cleared afterwards, which makes this block the end of the
        // track.
        block.Guide(Gutter.Along(Course.Of(1).Straight(1.2f, 0.15f))).Exits.Clear();

        var elbow = block.AddPart("elbow").Visible;
        // A quarter bend from (0.1, 0.2), level with the pipe's axis, to (0.8, -0.5), which is
        // right above the trunnion along the track.
        Vector3[] bend = [.. Outline.Arc(new(0.1f, -0.5f), 0.7f, 90, 0, 5).Select(point => new Vector3(point, 0))];
        elbow.Front().Wire([Vector3.UnitY * Gutter.PipeAxis, .. bend, Trunnion], Gutter.PipeRadius - 0.04f, 12);
        Gutter.Portal(elbow);
        DrawCarriage(block.AddPart("carriage").Visible.Front());
        return block;
    }

    static void Equip(Block block)
    {
        SceneObject root = block.Object;
        SceneObject front = root.AddFront("Front");
        front.AddProp(CloudBank, Axis.WithY(Deck - 3), Lamp);

        // The barrel hangs on the root and not on the front, so that it loses its colours while
        // the block is locked. Its place and angles must therefore be turned by FrontAngles here.
        SceneObject barrel = root.AddProp(
            BarrelMesh,
            Quaternion.Euler(TowerPlan.FrontAngles) * Trunnion,
            Materials.Pipes
        );
        barrel.Transform.LocalEulerAngles = TowerPlan.FrontAngles + AtRest;
        root.AddCatchVolume(new(0, 0.1f, -0.8f)).Add(new ShufflerCollisionTrigger { shuffler = root });

        // First, because a block talks to the first machine on its object.
        root.Add(
            new MenuShufflerCannon
            {
                body = barrel.Require<MeshRenderer>(),
                anim = barrel.Add(new Animator { Enabled = false, States = [Shot()] }),
                Explosion = AddBlast(barrel),
                unlockedMaterial = Materials.Pipes,
                tobeUnlockedMaterial = Materials.ToBeUnlocked,
                lockedMaterial = Materials.Locked,
            }
        );
        root.Add(new MenuStation());
    }

    /// <summary>
    /// The barrel swings up by 0.9 seconds, squashes until 1.2, stretches until 1.27 and settles at
    /// 1.6. The event fires at the deepest squash, just as the stretch begins. The first angles
    /// equal those set in Equip, so the barrel doesn't jump when the clip starts.
    /// </summary>
    static AnimationClip Shot() =>
        new AnimationClip("Shot", AimSeconds + 0.4f)
            .Turn("", (0, TowerPlan.FrontAngles + AtRest), (0.9f, TowerPlan.FrontAngles + Aimed, Ease.Overshoot))
            .Scale(
                "",
                (0.8f, 1),
                (AimSeconds, new Vector3(1.2f, 0.78f, 1.2f)),
                (AimSeconds + 0.07f, new Vector3(0.9f, 1.15f, 0.9f)),
                (AimSeconds + 0.4f, 1)
            )
            .Event<MenuShufflerCannon>(AimSeconds, cannon => cannon.OnCannonStopRotating());

    static SceneObject AddBlast(SceneObject barrel)
    {
        SceneObject blast = barrel.AddChild("Explosion", Vector3.UnitY * BarrelLength).Off();
        // The stars are switched on inside a blast that is still off, so that switching on the
        // blast alone sets off both bursts.
        blast.AddStarBurst(default, 30, speed: 12).Active = true;
        blast.Add(
            new ParticleSystem
            {
                Burst = 28,
                Spread = (0, 55),
                Speed = (2, 9),
                Lifetime = (0.6f, 1.2f),
                Size = (0.8f, 1.4f),
                Growth = 1.8f,
                Drag = 4,
                Colors = [Color.White, Color.White, Theme.Gold, Theme.Orange],
                SharedMaterial = Materials.Unlit(Color.White, EffectTextures.Puff),
            }
        );
        return blast;
    }

    static void DrawBarrel(MeshBuilder pen)
    {
        const int bands = 4;
        // Band edges run from the muzzle (0.52 wide at 2.7) to the breech (0.76 wide at 0).
        // Without the cast, whole-number division would give 0 for bands 0 to 3.
        static Vector2 Edge(int band) => new(0.52f + 0.06f * band, BarrelLength * (1 - (float)band / bands));
        for (int band = 0; band < bands; band++)
            pen.Paint(band % 2 == 0 ? Swatch.White : Swatch.Red).Lathe([Edge(band), Edge(band + 1)]);
        // Closes the breech around the mesh's origin, which is the point the barrel turns about.
        pen.Paint(Swatch.Red).Sphere(Edge(bands).X + 0.04f);
        pen.Paint(Swatch.Gold).At(0, BarrelLength, 0).Torus(0.54f, 0.17f, 16, 6);
        pen.Paint(Swatch.Ink).At(0, BarrelLength, 0).Disc(0.5f);
    }

    static void DrawCarriage(MeshBuilder pen)
    {
        var wheel = pen.At(Trunnion + new Vector3(0, -0.35f, -0.9f));
        wheel.Paint(Swatch.Gold).Facing().Torus(0.72f, 0.14f, 18, 6);
        wheel.Paint(Swatch.Blue).Facing().Cylinder(0.7f, 0.1f, 18);
        wheel.Paint(Swatch.White).At(0, 0, -0.08f).Extrude(Outline.Star(5, 0.52f, 0.24f), 0.12f, 0.02f);
        // Half the box's height of 0.7 is added to Deck, so it stands on the balcony.
        pen.Paint(Swatch.Blue).At(Trunnion.WithY(Deck + 0.35f)).RoundedBox(new(1.8f, 0.7f, 1.3f), 0.15f);

        var balcony = pen.At(Axis.X, Deck, TowerPlan.TrackReach - TowerPlan.WallReach).Scaled(1, 1, 0.85f);
        balcony
            .Paint(Swatch.Cream)
            .Lathe([new(0, 0), new(3, 0), new(3, 0), new(2.8f, -0.5f), new(1.6f, -1.3f), new(0, -1.6f)], 24);
        balcony.Paint(Swatch.Red).Torus(3, 0.16f, 24, 6);
    }

    static void DrawClouds(MeshBuilder pen)
    {
        const int clouds = 10;
        // Each pen is turned before it is moved, which sets the clouds in a ring 4.4 from the
        // axis, 36 degrees apart, at heights of 0, -0.8 and -1.6 in turn.
        for (int i = 0; i < clouds; i++)
            Ornaments.Cloud(pen.Turned(0, 360f * i / clouds, 0).At(0, -0.8f * (i % 3), -4.4f).Scaled(1.5f));
    }
}
