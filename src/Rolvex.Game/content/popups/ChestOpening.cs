/*
 * Builds the crown chest from painted layers and drives them all with one clip, timed by Opens and
 * Revealed. Before Opens the closed chest shakes; at Opens the lids swap and the flash, halo and
 * marble start to grow; at Revealed the marble has arrived and the answers are fading in. The clip
 * reaches its parts by path, so the node names and the clip's paths must change together. The
 * caller enables the returned animator to start it.
 */
using static Rolvex.Content.Shape;

namespace Rolvex.Content;

/// <summary>The crown chest that rattles, bursts open and lets its marble rise.</summary>
static class ChestOpening
{
    const float Size = 560;
    const float Opens = 1;
    const float Revealed = 1.9f;
    const float MarbleHeight = 430;

    /// <summary>
    /// Trunk and lid each cut this same pair to their own shape, so the straps run on across the
    /// seam.
    /// </summary>
    static readonly Shape Straps = Box(24, 50, 11, 100).Mirror();

    static readonly Sprite Trunk = Part(p =>
    {
        Shape trunk = Box(50, 70, 80, 38, 5);
        p.Solid(trunk, Theme.Wood.Darker(0.12f), 2.5f);
        p.Fill(trunk & (Box(50, 66, 100, 0.8f) + Box(50, 77, 100, 0.8f)), Theme.Ink.WithAlpha(0.35f));
        p.Solid(trunk & (Straps + Box(50, 54, 100, 7)), Theme.Gold, 1.3f);
        p.Fill(Circle(24, 66, 1.5f).Mirror() + Circle(24, 79, 1.5f).Mirror(), Theme.Wood);
    });

    // The lock hangs from the lid over the trunk's front, so that it goes with the lid when the chest bursts open.
    static readonly Sprite ShutLid = Part(p =>
    {
        Shape lid = Box(50, 52, 84, 68, 22) & Box(50, 26, 100, 48);
        p.Solid(lid, Theme.Wood, 2.5f).Fill(lid & Box(50, 32, 100, 0.8f), Theme.Ink.WithAlpha(0.35f));
        p.Solid(lid & (Straps + Box(50, 47, 100, 8)), Theme.Gold, 1.3f).Shine(Line(2, 36, 23, 54, 23), 0.5f);
        p.Solid(Box(50, 61, 18, 20, 5), Theme.Gold, 1.8f);
        p.Fill(Circle(50, 59, 3) + Line(2.8f, 50, 60, 50, 65), Theme.Ink);
    });

    static readonly Sprite OpenLid = Part(p =>
    {
        Shape lid = Polygon(16, 48, 84, 48, 88, 20, 12, 20).Grow(4);
        p.Solid(lid, Theme.Gold, 2.5f);
        p.Fill(lid.Grow(-5), Theme.Ink).Fill(lid.Grow(-6.3f), new Wash(Theme.Shade(Theme.Red), Theme.Gold, 26, 56));
    });

    /// <summary>
    /// The animator comes back disabled; <paramref name="answers"/> stay unseen until the marble is out.
    /// </summary>
    public static Animator Build(UIRect chest, Func<Component, UIRect> addMarble, Component answers)
    {
        chest.Halo(1300, Theme.Gold).At(0, MarbleHeight);
        // The order of these calls is the drawing order: the marble rises in front of the open lid
        // but behind the trunk, and the shut lid covers them until it is switched off.
        UIRect box = chest.Node("Box");
        Image open = box.Icon(OpenLid, Size);
        addMarble(box);
        box.Icon(Trunk, Size);
        Image shut = box.Icon(ShutLid, Size);
        chest.Icon(Sprites.Glow, 1500).Named("Flash");
        // The group lets the clip fade all the answers through one alpha.
        UIGroup buttons = answers.Object.Add(new UIGroup());

        // The clip runs 2.1 seconds. The box squashes at 1 and springs back by 1.3, and the
        // answers fade in from 1.8 to 2. The two events tell the handler of the burst at 1 and of
        // the finished reveal at 1.9.
        AnimationClip opening = new AnimationClip("Opening", Revealed + 0.2f)
            .Drive("Box", (part, time) => part.LocalEulerAngles = new(0, 0, Rattle(time)))
            .Scale("Box", (0.7f, 1), (Opens, new Vector3(1.12f, 0.82f, 1)), (Opens + 0.3f, 1, Ease.Overshoot))
            .Drive("", (_, time) => shut.Enabled = !(open.Enabled = time >= Opens))
            .Scale("Flash", (Opens, 0.001f), (Opens + 0.1f, 1, Ease.Out), (Opens + 0.45f, 0.001f))
            .Scale("Halo", (Opens, 0.001f), (Revealed, 1, Ease.Out))
            .Scale("Box/Marble", (Opens, 0.001f), (Opens + 0.1f, 0.4f), (Revealed, 1, Ease.Overshoot))
            .Move(
                "Box/Marble",
                (Opens, new Vector3(0, -100, 0)),
                (Revealed, new Vector3(0, MarbleHeight, 0), Ease.Overshoot)
            )
            .Drive("", (_, time) => buttons.Alpha = Maths.SmoothStep(Revealed - 0.1f, Revealed + 0.1f, time))
            .Event<ChestUnlockEventHandler>(Opens, relay => relay.OnChestOpenComplete())
            .Event<ChestUnlockEventHandler>(Revealed, relay => relay.OnUnlockAnimationComplete());
        return chest.Object.Add(
            new Animator
            {
                States = [opening],
                Unscaled = true,
                Enabled = false,
            }
        );
    }

    /// <summary>
    /// The swing widens with time, to 4.5 degrees at half a second and nearly 9 just before the
    /// burst, at about six swings a second. From Opens on it is 0, so the box stands straight.
    /// </summary>
    static float Rattle(float time) => time < Opens ? 9 * time * MathF.Sin(38 * time) : 0;

    static Sprite Part(Action<Painter> paint) => Painter.Square(paint, pixels: 512, name: "Chest");
}
