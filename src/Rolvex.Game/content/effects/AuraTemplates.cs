/*
 * Pairs tests of a marble's state with the particles to show while they hold and, for five
 * power-ups, with trail colours. All gathers the pairs, and one method builds each template,
 * several of them from the shared recipes Flame, Wake and Swarm. Systems marked FollowsObject move
 * along with the marble, while the others leave their pictures where they were thrown. An aura's
 * up axis points back the way the marble came, so what is thrown narrowly along it streams out
 * behind.
 */
using static Rolvex.Content.EffectPictures;
using static Rolvex.PowerupType;

namespace Rolvex.Content;

/// <summary>The looks of the power-ups that act on a marble for a while, the bots' marbles included.</summary>
public static class AuraTemplates
{
    // Too short to stretch a picture; it only turns it along its flight.
    const float Aligned = 0.001f;

    static readonly Color Lemon = Color.Rgb(0xFFE14D);

    /// <summary>
    /// Each call builds a new set of templates. The decoy's test leaves out rolling bombs, so a
    /// marble that is both shows the fuse and not the question marks.
    /// </summary>
    public static Aura[] All() =>
        [
            new(ball => ball.isRollingBomb, Fuse()),
            new(ball => ball.isDecoy && !ball.isRollingBomb, Decoy()),
            new(ball => ball.powerups.isEMPAffected(), Disarmed()),
            new(ball => ball.powerups.IsBlasted(), Dazed()),
            new(ball => ball.powerups.isShrinked(), Shrunk(), TrailOf(SHRINK)),
            new(ball => ball.powerups.isGhost(), Ghost(), TrailOf(GHOST)),
            new(ball => ball.powerups.isSpeedBoosterActive(), Rocket(), TrailOf(SPEED)),
            new(ball => ball.powerups.IsInJump(), Leap(), TrailOf(JUMP)),
            new(ball => ball.powerups.isRamBoosterActive(), Charge(), TrailOf(RAM)),
        ];

    /// <summary>
    /// White at the marble, the full colour from a quarter to 0.7 of the length, then a fade. The
    /// last key keeps the same colour with no alpha, so the tail thins out without changing hue.
    /// </summary>
    static Gradient TrailOf(PowerupType power)
    {
        Color colour = Theme.ColourOf(power);
        return new((0, Color.White), (0.25f, colour), (0.7f, colour), (1, colour.WithAlpha(0)));
    }

    /// <summary>
    /// Three flames lie inside one another, each smaller, shorter-lived and so shorter than the one
    /// before: at a speed of 7 the red one travels about 2 units and the pale core 1.2. The
    /// chevrons start a unit out and run straight for 0.3 * 7 = 2.1 more, about four at a time.
    /// </summary>
    static SceneObject Rocket() =>
        SceneObject
            .Template("Rocket")
            .Throws(EffectTextures.Dot, Flame(0.66f, 0.28f, Color.Rgb(0xE8300F)))
            .Throws(EffectTextures.Dot, Flame(0.52f, 0.23f, Theme.ColourOf(SPEED)))
            .Throws(EffectTextures.Dot, Flame(0.36f, 0.17f, Lemon.Lighter(0.3f)))
            .Throws(
                Chevron,
                new()
                {
                    Rate = 14,
                    FollowsObject = true,
                    Spread = 0,
                    StartDistance = 1,
                    Speed = 7,
                    Lifetime = 0.3f,
                    Size = 0.6f,
                    Growth = 0.7f,
                    Streak = Aligned,
                    Colors = [Lemon],
                    ColorOverLife = EffectParts.FadeInAndOut,
                }
            );

    /// <summary>
    /// The lifetime sets the length of the flame as well as the number of dots: 60 a second for
    /// 0.28 seconds keeps about 17 alive.
    /// </summary>
    static ParticleSystem Flame(float size, float seconds, Color colour) =>
        new()
        {
            Rate = 60,
            FollowsObject = true,
            Spread = (0, 9),
            StartDistance = (0.15f, 0.25f),
            Speed = (4, 7),
            Lifetime = seconds,
            Size = size,
            Growth = 0.1f,
            Streak = 0.05f,
            Colors = [colour],
            ColorOverLife = EffectParts.LateFade,
        };

    // The marble is then eight pixels wide, so the arrows are also how the player finds it.
    static SceneObject Shrunk() =>
        SceneObject
            .Template("Shrunk")
            .Flashes(Hoop, Theme.ColourOf(SHRINK), 2.2f, 0.3f, 0.25f)
            .Pulses(EffectTextures.Glow, Color.White, 0.6f, 0.5f, 0.4f, rate: 4)
            .Pulses(ClosingArrows, Color.White, 1.25f, 0.7f, 0.5f, rate: 2.3f);

    /// <summary>
    /// A hoop lasts 0.2 seconds and a new one comes every 0.25, so they read as separate beats. The
    /// arrows come from Wake and stay behind to mark the path of the jump.
    /// </summary>
    static SceneObject Leap() =>
        SceneObject
            .Template("Leap")
            .Pulses(Hoop, Theme.ColourOf(JUMP).Lighter(0.5f), 0.4f, 1, 0.2f, rate: 4)
            .Throws(UpArrow, Wake(rate: 16, size: 0.5f, Color.White));

    static SceneObject Ghost()
    {
        SceneObject ghost = SceneObject
            .Template("Ghost")
            .Pulses(EffectTextures.Glow, Theme.ColourOf(GHOST), 1.2f, 1.7f, 0.35f, rate: 7)
            .Throws(
                Icons.Of(GHOST).Texture,
                Wake(rate: 8, size: 0.65f, Color.White, Theme.ColourOf(GHOST).Lighter(0.5f))
            );
        // The setter belongs on the icons, which are found as the last system added. Anything
        // thrown after them in the chain above would receive it instead.
        ghost.GetAllInChildren<ParticleSystem>().Last().Object.Add<GhostRenderingOrderSetter>();
        return ghost;
    }

    /// <summary>
    /// A flash has no rate, unlike a pulse, so the horns mark the start and the trail colours carry
    /// the rest of the charge.
    /// </summary>
    static SceneObject Charge() => SceneObject.Template("Charge").Flashes(Horns, Color.White, 1.1f, 1.5f, 0.45f);

    /// <summary>
    /// The question marks come as one burst of six, slowed by drag and lifted by negative gravity.
    /// The hoops go on after them, each starting as the one before ends: two a second, half a
    /// second long.
    /// </summary>
    static SceneObject Decoy() =>
        SceneObject
            .Template("Decoy")
            .Pulses(Hoop, Theme.ColourOf(DECOY), 0.5f, 0.9f, 0.5f, rate: 2)
            .Throws(
                Question,
                new()
                {
                    Burst = 6,
                    StartDistance = 0.4f,
                    Speed = (3, 4),
                    Drag = 4,
                    Gravity = -3,
                    Lifetime = 0.9f,
                    Size = (0.5f, 0.7f),
                    Colors = [Theme.ColourOf(DECOY).Lighter(0.15f)],
                    ColorOverLife = EffectParts.LateFade,
                }
            );

    /// <summary>
    /// Smoke from Wake is left along the path, about 16 puffs at a time, while the sparks from
    /// Swarm stay with the bomb.
    /// </summary>
    static SceneObject Fuse() =>
        SceneObject
            .Template("Fuse")
            .Pulses(Hoop, Theme.ColourOf(BOMB), 0.6f, 1.3f, 0.4f, rate: 2.5f)
            .Throws(EffectTextures.Puff, Wake(rate: 30, size: 0.42f, Color.Rgb(0x8E93B8), Color.Rgb(0xC4C8DE)))
            .Throws(Star, Swarm(rate: 22, size: 0.28f, Theme.ColourOf(BOMB), Theme.Orange));

    /// <summary>
    /// Glows last 0.3 seconds and come six a second, so they overlap and the marble is never
    /// without one. About three bolts show at once.
    /// </summary>
    static SceneObject Disarmed() =>
        SceneObject
            .Template("Disarmed")
            .Pulses(EffectTextures.Glow, Theme.ColourOf(EMP), 1.2f, 0.9f, 0.3f, rate: 6)
            .Throws(Bolt, Swarm(rate: 9, size: 0.45f, Color.White));

    static SceneObject Dazed() =>
        SceneObject.Template("Dazed").Throws(Star, Swarm(rate: 10, size: 0.28f, Lemon, Color.White));

    /// <summary>Upright pictures that are left behind and float up.</summary>
    static ParticleSystem Wake(float rate, float size, params Color[] colours) =>
        new()
        {
            Rate = rate,
            Spread = (20, 70),
            StartDistance = 0.25f,
            Speed = 0.6f,
            Gravity = -3,
            Lifetime = 0.55f,
            Size = size,
            Growth = 0.7f,
            Colors = colours,
            ColorOverLife = EffectParts.FadeInAndOut,
        };

    /// <summary>Pictures that flit around the marble.</summary>
    static ParticleSystem Swarm(float rate, float size, params Color[] colours) =>
        new()
        {
            Rate = rate,
            FollowsObject = true,
            StartDistance = 0.35f,
            Speed = 0.9f,
            Spin = (-200, 200),
            Lifetime = 0.3f,
            Size = size,
            Colors = colours,
            ColorOverLife = EffectParts.LateFade,
        };
}
