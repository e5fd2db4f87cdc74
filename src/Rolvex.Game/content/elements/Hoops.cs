/*
 * Builds three hoop blocks that share one sloping lane and differ in colour, flare and equipment.
 * Design draws the fixed hoops and leaves the middle free; when a block is made, its Equip method
 * calls AddHoop to put the live ring there. That hoop object holds the trigger volume, the
 * BallModifier and the Animator together. BallModifier's state parameter starts the pulse, and the
 * end of the pulse reports back through animationComplete.
 */
using static Rolvex.BallModifier;

namespace Rolvex.Content;

/// <summary>Single lanes through a hoop that boosts, shrinks or regrows every marble.</summary>
[Blocks]
public static class Hoops
{
    const float Length = 4;
    const float Drop = 0.5f;
    const float Radius = 0.85f;
    const float BoostSpeed = 14;
    const float PulseSeconds = 0.35f;

    /// <summary>
    /// Halfway along, the lane has fallen by half of Drop, so y is 0.35 - 0.25 = 0.1, which is 0.35
    /// above the track.
    /// </summary>
    static readonly Vector3 Centre = new(0, 0.35f - Drop / 2, Length / 2);

    static readonly Texture Arrows = new("arrows", 32, 32, () => Texture.Paint(32, 32, ArrowAt)) { Repeats = true };

    public static readonly BlockDesign Booster = Design("HOOP_BOOSTER", Swatch.Orange, flare: 0, EquipBooster);

    /// <summary>Marbles stay small until they pass a <see cref="Grower"/>, which must follow.</summary>
    public static readonly BlockDesign Shrinker = Design("HOOP_SHRINKER", Swatch.Pink, flare: -0.2f, EquipShrinker);
    public static readonly BlockDesign Grower = Design("HOOP_GROWER", Swatch.Cyan, flare: 0.2f, EquipGrower);

    /// <param name="flare">How much wider each plain hoop is than the one before.</param>
    static BlockDesign Design(string name, Swatch colour, float flare, Action<Block> equip)
    {
        var course = Housing.Enter(1).Straight(Length, Drop);
        var block = new BlockDesign(name) { Equip = equip }.Pipe(course);
        // Step 0 is left out because the live ring stands there. With flare -0.2 the radii run
        // 1.15, 1.05, 0.85, 0.75 along the lane, with flare 0.2 the other way round, and with no
        // flare they all stay 0.75.
        foreach (int step in (int[])[-2, -1, 1, 2])
            block
                .Visible.Paint(int.IsEvenInteger(step) ? colour : Swatch.White)
                .At(course.At(0.5f + step * 0.12f).Place(0, 0.35f))
                .AlongZ()
                .Torus(Radius - 0.1f + MathF.Abs(flare) + flare * step / 2, 0.05f, 20, 5);
        return block;
    }

    static void EquipBooster(Block block)
    {
        AddHoop(block, ModifierType.SPEED_BOOSTER, BoostSpeed, Boosting, GlowRings.Orange, swell: 1.3f);
        SceneObject fittings = block.Object.AddChild("Fittings");
        AddBadge(fittings, Icons.Of(PowerupType.SPEED), Theme.ColourOf(PowerupType.SPEED));

        Material belt = Materials.Unlit(Color.White, Arrows);
        // Six arrows over a strip 3.7 long, about 0.62 each. This relies on the texture having
        // Repeats set.
        belt.TextureScale = new Vector2(1, 6);
        var middle = new Vector3(0, 2 * Trough.MarkLift - Drop / 2, Length / 2);
        SceneObject strip = fittings.AddPicture(belt, middle, new Vector2(0.5f, Length - 0.3f));
        // Turning by -90 lays the upright picture flat, and the slope adds atan(0.5 / 4), about
        // 7.1 degrees, so the strip follows the falling lane at -82.9.
        strip.Transform.LocalRotation = Quaternion.Euler(MathF.Atan(Drop / Length) * Maths.RadToDeg - 90, 0, 0);
        strip.Add(new UVTiling { tilingSpeed = 4 });
    }

    static void EquipShrinker(Block block)
    {
        AddHoop(block, ModifierType.REDUCE_SIZE, Ball.ShrunkSize, Shrinking, GlowRings.Pink, swell: 0.65f);
        AddBadge(block.Object, Icons.Of(PowerupType.SHRINK), Theme.ColourOf(PowerupType.SHRINK));
    }

    // Any size that no marble exceeds gives each its own size back.
    static void EquipGrower(Block block)
    {
        AddHoop(
            block,
            ModifierType.INCREASE_SIZE,
            Ball.DEFAULT_SIZE_ROLLING_BOMB,
            Growing,
            GlowRings.Cyan,
            swell: 1.5f
        );
        AddBadge(block.Object, Icons.Plus, Theme.Cyan);
        // Not even a jump may leave a marble small.
        block.Part("Hoop").Require<BoxCollider>().Size = new Vector3(3, 14, 0.2f);
    }

    static void AddBadge(SceneObject parent, Sprite icon, Color colour) =>
        parent.AddBadge(icon, colour, Centre + Vector3.UnitY * (Radius + 0.75f), 0.85f);

    static void AddHoop(Block block, ModifierType type, float value, int state, int colour, float swell)
    {
        SceneObject hoop = block.Volume("Hoop", Centre, new Vector3(1.2f, 1.4f, 0.2f));
        hoop.AddRing(TeleportRingView.ViewType.CIRCLE, Radius + 0.1f, colour);
        hoop.Add(new BallModifier { type = type, value = value });

        // Factors of the resting size, not sizes. The booster peaks after a quarter of the pulse
        // at 1.3 * 0.95 = 1.235; the shrinker's 0.65 makes its ring draw in instead. The last key
        // must be 1, so that the ring ends as AddRing made it.
        Keyframe[] sizes = [(0, 1), (PulseSeconds / 4, swell, Ease.Out), (PulseSeconds, 1, Ease.Overshoot)];
        AnimationClip pulse = new AnimationClip("pulse", PulseSeconds)
            .Drive("", (ring, time) => Resize(ring, Keyframe.Sample(sizes, time) * (Radius + 0.1f)))
            .Event<BallModifier>(PulseSeconds, modifier => modifier.animationComplete());
        hoop.Add(
            new Animator
            {
                States = [new AnimationClip("rest", 1), pulse],
                Transitions = [new(StateParameter, state, "pulse"), new(StateParameter, Resting, "rest")],
            }
        );
    }

    // The looks only: the hoop's own scale is that of its trigger.
    static void Resize(Transform ring, Vector3 size)
    {
        // The children are the ring's looks, one for each colour, so whichever is showing has the
        // right size. Any other child put under the hoop would be resized too.
        foreach (Transform look in ring.Children)
            look.LocalScale = size;
    }

    static Color ArrowAt(Vector2 uv)
    {
        // Moves the band up by as much as 0.35 at the edges, which bends it into a V. Repeat wraps
        // what falls below 0, so the picture joins itself when tiled.
        float along = Maths.Repeat(uv.Y - 0.7f * MathF.Abs(uv.X - 0.5f), 1);
        return Color.Lerp(
            Color.Rgb(0xFF5A1F),
            Color.Rgb(0xFFF04A),
            Maths.SmoothStep(0.28f, 0.22f, MathF.Abs(along - 0.5f))
        );
    }
}
