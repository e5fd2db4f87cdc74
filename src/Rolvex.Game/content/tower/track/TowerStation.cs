/*
 * Builds a level's station: a cabinet with a number, stars and a button, which takes the marble in
 * at the top and lets it out at its foot. Design lays the two separate lanes. Equip builds every
 * state of the station at once, with most parts switched off, and hands them to MenuStation to
 * switch between. The Draw methods work in the front's frame around the middle of the block, so
 * the objects that carry their meshes must be turned and centred in the same way.
 */
using static Rolvex.Content.TowerFittings;

namespace Rolvex.Content;

/// <summary>A level's station, two units long: the marble goes in at its top and comes out at its foot.</summary>
[Blocks]
public static class TowerStation
{
    const float Fall = 1.75f;
    const float Face = -0.66f;
    const float Top = 0.95f;
    const float NumberHeight = 0.05f;
    const float DigitSize = 1.45f;
    const float DigitPitch = 0.56f;
    const float ButtonHeight = -1.33f;
    const float ButtonRadius = 0.56f;

    // In the front's frame, from the middle of the block.
    static readonly Vector3 Size = new(2.2f, 3.15f, -2 * Face);
    /// <summary>
    /// Measured down from Top: 0.95 - 3.15 / 2 gives -0.625, so the cabinet reaches from 0.95 to
    /// -2.2.
    /// </summary>
    static readonly Vector3 BodyCentre = new(0, Top - Size.Y / 2, 0);
    static readonly Vector3[] StarPlaces =
    [
        new(-0.8f, Top + 0.12f, -0.75f),
        new(0, Top + 0.34f, -0.8f),
        new(0.8f, Top + 0.12f, -0.75f),
    ];
    /// <summary>
    /// Half of the block's two units, in the block's own frame and not in the front's.
    /// </summary>
    static readonly Vector3 Middle = -Vector3.UnitZ;

    /// <summary>
    /// A picture's index is the digit it shows, so the string must stay in counting order.
    /// </summary>
    static readonly Material[] Digits =
    [
        .. "0123456789".Select(digit =>
            Materials.Unlit(
                Color.White,
                Painter.Square(p => p.Solid(Shape.Letters($"{digit}", 50, 48, 62).Grow(1), Color.White)).Texture
            )
        ),
    ];

    static readonly Mesh Cabinet = Draw("station", DrawCabinet);
    /// <summary>
    /// Starts from a copy of the cabinet, so Cabinet must be declared above it.
    /// </summary>
    static readonly Mesh Crest = Draw("station_with_stars", pen => DrawCrest(pen.Add(Cabinet)));
    static readonly Mesh LitBulbs = Draw("bulbs_on", pen => DrawBulbs(pen.Paint(Swatch.Yellow)));
    static readonly Mesh DarkBulbs = Draw("bulbs_off", pen => DrawBulbs(pen.Paint(Swatch.Silver)));
    static readonly Mesh EarnedStar = Draw("star_on", pen => DrawStar(pen, Swatch.Yellow));
    static readonly Mesh EmptyStar = Draw("star_off", pen => DrawStar(pen.Scaled(0.9f), Swatch.Rgb(0x5A5890)));
    /// <summary>
    /// Lit and plain versions share one drawing, so that they coincide when one replaces the other.
    /// </summary>
    static readonly Mesh PlayLit = Draw("play_on", pen => DrawPlay(pen, Swatch.Yellow));
    static readonly Mesh PlayPlain = Draw("play_off", pen => DrawPlay(pen, Swatch.White));
    static readonly Mesh Padlock = Draw("lock", DrawPadlock);
    static readonly Mesh Pointer = Draw("pointer", DrawPointer);

    public static readonly BlockDesign Block = Design();

    static BlockDesign Design()
    {
        var block = new BlockDesign("MENU_STATION") { HasMovingParts = true, Equip = Equip };
        // The upper lane ends inside the cabinet after 1.5 units.
        block.Guide(Gutter.Along(Course.Of(1).Straight(1.5f, 0.15f)));
        // The lower lane starts 1.5 below the entry and falls 0.25 more, which brings the way out
        // to -Fall, where the second portal is drawn.
        return block.Guide(
            Gutter.Along(Course.From(Mouth.Origin(1).Moved(0, 0.25f - Fall, 0.5f)).Straight(1.5f, 0.25f))
        );
    }

    /// <summary>
    /// A new station looks locked and without stars: the flat base, dark bulbs and padlock are on,
    /// while the lit parts, stars, digits and beacon are off. The bulbs are children of the flat
    /// base, so they go when the base with stars takes its place.
    /// </summary>
    static void Equip(Block block)
    {
        SceneObject front = Centred(block.Object.AddFront("Front"));
        SceneObject flat = Base(Cabinet);
        SceneObject withStars = Base(Crest).Off();
        SceneObject button = AddButton(front, out SceneObject cap);
        // The height follows ReleaseDepth, so the catch volume moves along if that changes.
        block.Object.AddCatchVolume(Middle + Vector3.UnitY * (MenuStation.ReleaseDepth - Fall + 0.37f));
        block.Object.Add(
            new MenuStation
            {
                d1 = Places(front, 1),
                d2 = Places(front, 2),
                d3 = Places(front, 3),
                starsON = [.. StarPlaces.Select(place => Popping(front.AddProp(EarnedStar, place, Lamp).Off()))],
                starsOFF = [.. StarPlaces.Select(place => front.AddProp(EmptyStar, place).Off())],
                starsFlashEffect = [.. StarPlaces.Select(place => front.AddStarBurst(place, 12, speed: 6))],
                unlockEffect = front.AddStarBurst(BodyCentre, 44, speed: 12),
                currentActiveEffect = AddBeacon(front).Off(),
                baseFlat = flat,
                baseWithStars = withStars,
                baseStationSimple = flat.Require<MeshFilter>(),
                baseStationWithStars = withStars.Require<MeshFilter>(),
                baseFlatON = flat.AddProp(LitBulbs, material: Lamp).Off(),
                baseFlatOFF = flat.AddProp(DarkBulbs),
                playButton = button,
                playIconON = cap.AddProp(PlayLit, material: Lamp).Off(),
                playIconOFF = cap.AddProp(PlayPlain).Off(),
                lockIcon = cap.AddProp(Padlock),
                touchHitBox = front.AddHitBox(BodyCentre, Size + new Vector3(0.3f, 0.5f, 0.4f)),
                unlockedMaterial = Materials.Pipes,
                unlockedTransitionMaterial = Materials.UnlockedTransition,
                tobeUnlockedMaterial = Materials.ToBeUnlocked,
                lockedMaterial = Materials.Locked,
            }
        );

        // Both bases are direct children of the block, so that they fade while it is locked. Each
        // needs its own turn and centring, as it doesn't hang on the front.
        SceneObject Base(Mesh mesh)
        {
            SceneObject part = Centred(block.Object.AddFront(mesh.Name));
            part.AddMesh(mesh, Materials.Pipes);
            return part;
        }
    }

    static SceneObject Centred(SceneObject part)
    {
        part.Transform.LocalPosition = Middle;
        return part;
    }

    // The button moves along its own x, which must point out of the cabinet; its cap is turned back again.
    static SceneObject AddButton(SceneObject front, out SceneObject cap)
    {
        // A second quarter turn, on top of the front's, points the socket's x at the viewer.
        SceneObject socket = front.AddFront("Socket");
        // The socket lies UP behind the face and the button starts UP in front of the socket, so
        // the two cancel and the raised button sits at Face.
        socket.Transform.LocalPosition = new(0, ButtonHeight, Face + MenuStation.UP);
        SceneObject button = socket.AddChild("Button", Vector3.UnitX * MenuStation.UP);
        cap = button.AddChild("Cap");
        // Undoes the socket's turn, so that the cap's meshes can be drawn in the front's frame
        // like the rest.
        cap.Transform.LocalEulerAngles = -TowerPlan.FrontAngles;
        return button;
    }

    /// <summary>
    /// Makes the places for a number of the given length. Equip calls it for one, two and three
    /// digits, and each set is centred by itself.
    /// </summary>
    static MenuStationDigits[] Places(SceneObject front, int count)
    {
        // Three digits shrink to 0.7 so that they fit the panel: their outer centres lie 0.57 from
        // the middle instead of 0.81.
        float size = DigitSize * (count < 3 ? 1 : 0.7f);
        return [.. Enumerable.Range(0, count).Select(Place)];

        MenuStationDigits Place(int index)
        {
            // Two digits lie at -0.41 and 0.41. The dark panel is at Face - 0.1, so the digits
            // stand 0.02 in front of it.
            var at = new Vector3((index - (count - 1) / 2f) * DigitPitch * size, NumberHeight, Face - 0.12f);
            SceneObject place = front.AddChild("Digit", at);
            return place.Add(
                new MenuStationDigits
                {
                    digits = [.. Digits.Select(digit => place.AddPicture(digit, default, size).Off())],
                }
            );
        }
    }

    /// <summary>
    /// Grows the star from a tenth to full size in 0.3 seconds. The animator stays enabled while
    /// the star itself is off, so the pop waits until the star is shown.
    /// </summary>
    static SceneObject Popping(SceneObject star)
    {
        star.Add(
            new Animator { States = [new AnimationClip("Pop", 0.3f).Scale("", (0, 0.1f), (0.3f, 1, Ease.Overshoot))] }
        );
        return star;
    }

    static SceneObject AddBeacon(SceneObject front)
    {
        SceneObject beacon = front.AddChild("Beacon");
        // The glow lies within the cabinet's depth of 0.66 behind its middle, and before the wall
        // at 0.7. The cabinet hides its centre and the rest shows as a halo.
        beacon.AddPicture(Materials.Additive(Color.Rgb(0xFFF2A8), EffectTextures.Glow), BodyCentre.WithZ(0.45f), 6.5f);
        // The pointer's origin is its tip, which rests 0.05 above the cabinet's top and in front
        // of the stars.
        var rest = new Vector3(0, Top + 0.05f, -1);
        beacon.AddProp(Pointer, rest, Lamp);
        var bob = new AnimationClip("Bob", 0.8f, loops: true);
        // The clip finds the pointer by name, since AddProp names a child after its mesh. It ends
        // where it began, so the loop has no jump.
        beacon.Add(
            new Animator
            {
                States = [bob.Move(Pointer.Name, (0, rest), (0.4f, rest + Vector3.UnitY * 0.3f), (0.8f, rest))],
            }
        );
        return beacon;
    }

    static void DrawCabinet(MeshBuilder pen)
    {
        pen.At(BodyCentre).RoundedBox(Size, 0.38f, 3);
        var panel = pen.At(0, NumberHeight, Face);
        panel.Paint(Swatch.White).Extrude(Outline.RoundedRectangle(1.98f, 1.4f, 0.34f), 0.16f, 0.05f);
        panel
            .Paint(Swatch.Rgb(0x34307A))
            .At(0, 0, -0.1f)
            .Flat(Outline.RoundedRectangle(1.8f, 1.22f, 0.26f), -Vector3.UnitZ);
        // The ring's radius is 0.04 larger than the button's, which leaves the button room to move
        // through it.
        pen.Paint(Swatch.White).At(0, ButtonHeight, Face).Facing().Torus(ButtonRadius + 0.04f, 0.08f, 20, 6);
        // A portal's z has to point out of the cabinet, so the pen is turned towards -x at the way
        // in and towards +x at the way out.
        Gutter.Portal(pen.At(-Size.X / 2, 0, 0).Turned(0, -90, 0));
        Gutter.Portal(pen.At(Size.X / 2, -Fall, 0).Turned(0, 90, 0));
    }

    /// <summary>
    /// The pen already holds the cabinet. The sockets lie 0.2 behind the star places, so that the
    /// stars cover them.
    /// </summary>
    static void DrawCrest(MeshBuilder pen)
    {
        foreach (Vector3 place in StarPlaces)
        {
            var socket = pen.At(place + Vector3.UnitZ * 0.2f);
            socket.Paint(Swatch.White).Facing().Cylinder(0.5f, 0.2f, 14, 0.06f);
            socket.Paint(Swatch.Silver).Patch(Outline.Star(5, 0.42f, 0.22f), 0.12f);
        }
    }

    /// <summary>
    /// Two columns of three, at 0.85 to either side, where they clear the button's ring.
    /// </summary>
    static void DrawBulbs(MeshBuilder pen)
    {
        foreach (float x in (float[])[-0.85f, 0.85f])
        foreach (float y in (float[])[-0.42f, 0, 0.42f])
            pen.At(x, ButtonHeight + y, Face).Sphere(0.11f, 8);
    }

    static void DrawStar(MeshBuilder pen, Swatch colour)
    {
        pen.Paint(colour).Extrude(Outline.Star(5, 0.46f, 0.23f), 0.2f, 0.04f);
        // The ink star is wider but thinner than the coloured one, so it shows only as an outline.
        pen.Paint(Swatch.Ink).Extrude(Outline.Star(5, 0.58f, 0.3f), 0.08f);
    }

    static void DrawPlay(MeshBuilder pen, Swatch arrow)
    {
        pen.Paint(Swatch.Rgb(0x14B83C)).Facing().Cylinder(ButtonRadius, 0.34f, 20, 0.12f);
        // The triangle points along x, the way the track runs, and sits on the viewer's side of
        // the cap.
        pen.Paint(arrow).At(0, 0, -0.18f).Extrude([new(-0.2f, 0.33f), new(0.38f, 0), new(-0.2f, -0.33f)], 0.12f, 0.02f);
    }

    static void DrawPadlock(MeshBuilder pen)
    {
        pen.Paint(Swatch.Rgb(0x5A5890)).Facing().Cylinder(ButtonRadius, 0.12f, 20);
        var padlock = pen.At(0, -0.12f, -0.16f);
        padlock.Paint(Swatch.Gold).RoundedBox(new(0.62f, 0.48f, 0.2f), 0.09f);
        // The ring's centre is just above the body's top edge at 0.24, so its lower part sinks in
        // and the rest reads as a shackle. Facing turns z upwards, so the 1.2 stretches its
        // height.
        padlock.Paint(Swatch.White).At(0, 0.27f, 0).Facing().Scaled(1, 1, 1.2f).Torus(0.18f, 0.055f, 12, 6);
        padlock.Paint(Swatch.Ink).At(0, 0, -0.11f).Flat(Outline.RoundedRectangle(0.1f, 0.24f, 0.045f), -Vector3.UnitZ);
    }

    static void DrawPointer(MeshBuilder pen)
    {
        Vector2[] half = [new(0.24f, 1), new(0.24f, 0.58f), new(0.56f, 0.58f)];
        // The right half runs from the top to the shoulder, then come the tip at the origin and
        // the mirrored left half.
        Vector2[] arrow = [.. half, Vector2.Zero, .. Outline.Mirrored(half)];
        pen.Paint(Swatch.Yellow).Extrude(arrow, 0.26f, 0.04f);
        // A negative inset widens the outline by 0.07, which leaves a dark border round the
        // thicker yellow arrow.
        pen.Paint(Swatch.Ink).Extrude(Outline.Inset(arrow, -0.07f), 0.1f);
    }
}
