/*
 * Creates three signs on one canvas layer, each with a MarbleBubble that ties a sign image to a
 * separate subject object and the main camera. The assets receive the subjects, which start
 * inactive, and not the signs. The player's bubble is built first, because the other two take it
 * as their Below.
 */
using static Rolvex.Content.Shape;

namespace Rolvex.Content;

/// <summary>The signs over the player's marble, the leader and the last.</summary>
static class Bubbles
{
    const float Size = 104;

    static readonly Sprite You = Painter.Square(p =>
        p.Solid(Box(50, 49, 90, 48, 20) + Polygon(40, 70, 60, 70, 50, 88).Grow(2), Theme.Gold)
            .Fill(Letters("YOU", 50, 48, 25).Grow(0.4f), Theme.Ink)
    );

    // Gold on a dark edge, which shows on every track colour and in the sky.
    static readonly Sprite Ring = Painter.Square(
        p => p.Fill(Circle(50, 50, 40).Edge(14), Theme.Ink).Fill(Circle(50, 50, 40).Edge(8), Theme.Gold),
        128
    );

    public static void Build(AssetsManager assets)
    {
        UIRect layer = assets.canvas.Node("Bubbles").Stretched();
        Image ring = layer.Icon(Ring, Size).Named("YouRing").Hidden();
        MarbleBubble you = Bubble(layer, "YouBubble", You, assets.mainCamera);
        you.Ring = ring.Rect;
        assets.youBubble = you.Subject;
        assets.starBubble = Rank("StarBubble", Icons.Star, Theme.Blue);
        assets.skullBubble = Rank("SkullBubble", Icons.Skull, Theme.Red);
        // Had to exist before Rank could refer to it, but has to come last among its siblings to
        // be drawn over the other two signs.
        you.Transform.SetAsLastSibling();

        SceneObject Rank(string name, Sprite icon, Color colour)
        {
            Sprite balloon = Painter.Square(p =>
                p.Solid(Circle(50, 44, 33) + Polygon(40, 70, 60, 70, 50, 88).Grow(2), colour)
            );
            MarbleBubble bubble = Bubble(layer, name, balloon, assets.mainCamera);
            // The balloon's disc is centred at 44 of 100, a little above the middle, so the icon
            // is raised by 0.07 × 104, about 7 units.
            bubble.Sign.Icon(icon, Size * 0.58f).At(0, Size * 0.07f);
            bubble.Below = you;
            return bubble.Subject;
        }
    }

    static MarbleBubble Bubble(UIRect layer, string name, Sprite sprite, Camera camera)
    {
        UIRect holder = layer.Node(name);
        Image sign = holder.Icon(sprite, Size).Hidden().Playing(Motions.Appear);
        // Pivots at the foot, so the sign stands on the end of its pointer.
        sign.Rect.Pivot = Anchor.Bottom;
        return holder.Object.Add(
            new MarbleBubble
            {
                Subject = new(name) { Active = false },
                Sign = sign.Rect,
                Camera = camera,
            }
        );
    }
}
