/*
 * Design makes one block design for each kind in Straights, and its local Equip puts a pin on each
 * block made from it. Fit assembles the pin for both Equip and Template: a trigger, a needle, a
 * hidden burst and the hidden heads, which it hands to a TimerPin. The kind is chosen only
 * afterwards, by Equip.
 */
namespace Rolvex.Content;

/// <summary>Single lanes under a pin that fires a power-up for the player.</summary>
[Blocks]
public static class PowerupPins
{
    const float Length = 4;
    const float Drop = 0.5f;
    const float HeadHeight = 2.2f;

    static readonly Mesh Needle = new MeshBuilder()
        .Paint(Swatch.White)
        .At(0, 1.15f, 0)
        .Turned(180, 0, 0)
        .Cone(0.2f, 1.5f, 10)
        .ToMesh("pin needle");

    /// <summary>
    /// Fit builds heads for these three kinds and the clock, so a new kind needs a head there too.
    /// </summary>
    public static readonly BlockFamily<PowerupType> Straights = new(
        "straight with a power-up pin",
        [PowerupType.SPEED, PowerupType.JUMP, PowerupType.SHRINK],
        Design
    );

    /// <summary>A pin that shows no kind yet.</summary>
    public static SceneObject Template() => Fit(SceneObject.Template("Timer pin")).Object;

    /// <summary>
    /// The local Equip keeps this call's type and course, so the pin stands at the same point of
    /// the course as the ring painted below it.
    /// </summary>
    static BlockDesign Design(PowerupType type)
    {
        var course = Housing.Enter(1).Straight(Length, Drop);
        var block = new BlockDesign($"STRAIGHT_PIN_{type}") { Equip = Equip }.Pipe(course);
        var spot = block.Visible.At(course.At(0.5f).Place(0, 0.35f)).AlongZ();
        spot.Paint(Swatch.White).Lathe(Outline.Arc(new(0.62f, 0), 0.08f, 90, -270, 6), 16, point => point.Z > 0);
        return block;

        // At the height of a marble's centre, because a jump is aimed at the pin.
        void Equip(Block made)
        {
            TimerPin pin = Fit(made.Object.AddChild("Pin", course.At(0.5f).Place(0, Ball.Radius)));
            pin.setType(type);
            pin.increaseTime(TimerPin.TOTAL_SECS);
        }
    }

    /// <summary>
    /// The TimerPin is added last, with its heads and burst already made and set.
    /// </summary>
    static TimerPin Fit(SceneObject pin)
    {
        // A trigger notices marbles without stopping them. It is centred on the pin's origin,
        // which Equip puts at the height of a marble's centre.
        pin.Add(new BoxCollider { Size = new(1, 0.8f, 1), IsTrigger = true });
        pin.AddChild("needle").AddMesh(Needle, Materials.Props);
        SceneObject burst = pin.AddChild("burst");
        burst.Active = false;
        burst.Add(
            new ParticleSystem
            {
                SharedMaterial = Materials.Additive(Color.White, EffectTextures.Sparkle),
                Burst = 18,
                Spread = (0, 80),
                Lifetime = (0.3f, 0.6f),
                Speed = (2, 5),
                Size = (0.3f, 0.6f),
            }
        );
        return pin.Add(
            new TimerPin
            {
                jump = HeadOf(PowerupType.JUMP),
                shrink = HeadOf(PowerupType.SHRINK),
                time = Head(Icons.Clock, Theme.Cyan),
                speed = HeadOf(PowerupType.SPEED),
                explodeEffect = burst.Add<BallExplotion>(),
            }
        );

        SceneObject HeadOf(PowerupType type) => Head(Icons.Of(type), Theme.ColourOf(type));

        // The heads share one place above the needle, so they start inactive and would overlap if
        // shown together.
        SceneObject Head(Sprite icon, Color colour)
        {
            SceneObject head = pin.AddBadge(icon, colour, Vector3.UnitY * HeadHeight, 1);
            head.Active = false;
            return head;
        }
    }
}
