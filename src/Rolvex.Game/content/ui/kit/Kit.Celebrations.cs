/*
 * Builds the dressing for prizes and announcements: ribbons, turning rays, twinkling stars and
 * falling scraps. Twinkles and Confetti only make the children and give their parent a looping
 * clip, which then sets each child's transform from its index and the time. The clips go through
 * all children of that parent, so anything else added to it would be scaled or moved too. Scatter
 * gives an index the same number each time, so nothing has to be stored per star or scrap.
 */
using static Rolvex.Content.Shape;

namespace Rolvex.Content;

// What announcements and prizes are dressed in.
public static partial class Kit
{
    static readonly Color[] PartyColours = [Theme.Gold, Theme.Pink, Theme.Cyan, Theme.Green, Theme.Orange, Color.White];

    /// <summary>
    /// One sine wave lasts exactly the clip's 1.6 seconds, so the loop has no jump. Scales run from
    /// 0.1 to 1, and Scatter shifts each star's phase so that they do not pulse together.
    /// </summary>
    static readonly AnimationClip Twinkle = new AnimationClip("Twinkle", 1.6f, loops: true).Drive(
        "",
        (stars, time) =>
        {
            for (int i = 0; i < stars.ChildCount; i++)
                stars.GetChild(i).LocalScale = new(0.55f + 0.45f * MathF.Sin((time / 1.6f + Scatter(i)) * MathF.Tau));
        }
    );

    static readonly AnimationClip Fall = new AnimationClip("Fall", 60, loops: true).Drive(
        "",
        (shower, time) =>
        {
            // Taller than the screen's 1920, so that a scrap jumps from -1050 back up to 1050 out
            // of sight.
            const float Width = 1100,
                Height = 2100;
            for (int i = 0; i < shower.ChildCount; i++)
            {
                UIRect scrap = shower.GetChild(i).Frame();
                // Scraps start spread over the height and fall 0.22 to 0.42 of it a second.
                // Squaring the index keeps the speed from following the column, which comes from
                // Scatter(i).
                float own = Scatter(i * i),
                    fallen = Maths.Repeat((float)i / shower.ChildCount + time * (0.22f + 0.2f * own), 1),
                    sway = 40 * MathF.Sin(3 * time + i);
                scrap.AnchoredPosition = new((Scatter(i) - 0.5f) * Width + sway, (0.5f - fallen) * Height);
                scrap.LocalEulerAngles = new(0, 0, 40 * i + 300 * time * (own - 0.5f));
                scrap.LocalScale = new(1, 0.65f + 0.35f * MathF.Sin(9 * time + i), 1);
            }
        }
    );

    /// <summary>A heading on a swallow-tailed ribbon; the ribbon is the text's parent.</summary>
    public static Text Ribbon(this Component parent, string text, Color colour, float y, float width = 960) =>
        parent.Picture(Sprites.Ribbon(colour), width, 230).At(0, y).Label(text, 104, width - 300).At(0, 24);

    public static Image Burst(this Component parent, float size, Color colour) =>
        parent.Icon(Sprites.Rays, size).Tinted(colour);

    /// <summary>Turning rays, a glow and twinkling stars, to put a prize in front of.</summary>
    public static UIRect Halo(this Component parent, float size, Color colour)
    {
        UIRect halo = parent.Node("Halo", size, size);
        halo.Burst(size, colour.WithAlpha(0.8f)).Playing(Motions.Spin);
        halo.Icon(Sprites.Glow, size * 0.75f).Tinted(colour.Lighter(0.5f));
        // The furthest star is centred 0.36 * 1.15 = 0.414 of the size out, so it stays within the
        // square of the rays.
        halo.Twinkles(size * 0.36f);
        return halo;
    }

    public static UIRect Twinkles(this Component parent, float radius)
    {
        const int Count = 9;
        UIRect stars = parent.Node("Twinkles");
        for (int i = 0; i < Count; i++)
        {
            Vector2 place = Direction(360f * i / Count + 15) * radius * (0.85f + 0.3f * Scatter(i));
            stars.Icon(Icons.Sparkle, radius * (0.2f + 0.14f * Scatter(3 * i))).At(place.X, place.Y);
        }
        return stars.Playing(Twinkle);
    }

    /// <summary>Paper scraps that rain down the whole screen.</summary>
    public static UIRect Confetti(this Component parent)
    {
        const int Scraps = 70;
        UIRect shower = parent.Node("Confetti");
        for (int i = 0; i < Scraps; i++)
            shower.Picture(i % 4 == 0 ? Sprites.Dot : null, 26, i % 4 == 0 ? 26 : 42).Color = PartyColours[
                i % PartyColours.Length
            ];
        return shower.Playing(Fall);
    }

    /// <summary>
    /// Evenly spread numbers from 0 to 1 that look random, without drawing on the race's random numbers.
    /// </summary>
    static float Scatter(int index) => Maths.Repeat(index * 0.618034f, 1);
}
