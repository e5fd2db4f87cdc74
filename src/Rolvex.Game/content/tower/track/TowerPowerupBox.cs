/*
 * Builds the prize machine that sits over two units of lane. The static meshes are drawn around
 * the box's centre, and Design lays the lane and lifts its exit. Equip puts the casing on the
 * block itself, hangs the screen, icons and question mark on a button, and hands them all to
 * MenuPowerupBox, which needs each part in its own field.
 */
using static Rolvex.Content.TowerFittings;

namespace Rolvex.Content;

/// <summary>The prize machine, two units long, with a screen that is also its button.</summary>
[Blocks]
public static class TowerPowerupBox
{
    const float Face = -0.62f;
    const float ScreenSize = 1.4f;
    const int ScreenColours = 7;
    const int Bulbs = 12;

    // The marble is put down at the connector when it leaves.
    const float OutletLift = 0.19f;

    /// <summary>
    /// In the front's frame, so x runs along the track; Centre is in the block's frame, where the
    /// track runs along -z.
    /// </summary>
    static readonly Vector3 Size = new(2.05f, 2.05f, -2 * Face);
    static readonly Vector3 Centre = new(0, 0.2f, -1);

    static readonly Mesh Body = Draw("base", pen => pen.Front().RoundedBox(Size, 0.3f, 3));
    static readonly Mesh Tunnel = Draw("tunnel", DrawTunnel);
    static readonly Mesh Frame = Draw(
        "frame",
        pen => pen.Front().At(0, 0, Face).Extrude(Outline.RoundedRectangle(1.9f, 1.9f, 0.4f), 0.14f, 0.04f)
    );
    static readonly Mesh Lights = Draw("lights", DrawLights);
    static readonly Mesh IdleScreen = Draw("idle", pen => DrawScreen(pen.Paint(Swatch.Rgb(0x5B34B8))));
    static readonly Mesh Screen = Draw("screen", DrawScreen);
    static readonly Mesh QuestionMark = Draw("question", pen => TubeLetters.Draw(pen.Scaled(0.85f), "?", 0.13f));
    static readonly Mesh IconRim = Draw(
        "icon",
        pen => pen.Extrude(Rounded(ScreenSize + 0.04f), 0.06f, 0, Rounded(ScreenSize - 0.08f))
    );

    public static readonly BlockDesign Block = Design();

    static BlockDesign Design()
    {
        var block = new BlockDesign("MENU_POWERUP_BOX") { HasMovingParts = true, Equip = Equip };
        block.Guide(Gutter.Along(Course.Of(1).Straight(2, 0.25f)));
        // The exit exists only once Guide has run, so the lift is set after it.
        block.Exits = [block.Exits[0] with { ConnectorLift = OutletLift }];
        return block;
    }

    static void Equip(Block block)
    {
        SceneObject root = block.Object;
        // The socket holds the place and the button hangs in it at zero. Whatever moves the button
        // takes the screen and pictures along, while the casing stays.
        SceneObject button = root.AddChild("Socket", Centre).AddChild("Button");
        SceneObject front = button.AddFront("Front");
        var glass = Vector3.UnitZ * (Face - 0.14f);
        // Pictures lie 0.15 in front of the glass, more than half the screen's depth of 0.24, so
        // that the screen doesn't swallow them.
        var picture = Vector3.UnitZ * (Face - 0.29f);

        // Indexed by the prize's enum value. Types that are not in AllPrizes keep a null slot.
        var icons = new SceneObject?[(int)PowerupType.TOTAL];
        foreach (PowerupType prize in MenuPowerupBox.AllPrizes)
        {
            SceneObject icon = icons[(int)prize] = front.AddProp(IconRim, picture).Off();
            // The picture is a child of the rim, so switching the rim shows or hides both.
            icon.AddPicture(Materials.Unlit(Color.White, Icons.Of(prize).Texture), default, ScreenSize * 0.85f);
        }

        root.AddCatchVolume(Centre with { Y = 0 });
        // The hit box is in the block's frame, so the front's Size.X, the length along the track,
        // becomes its z.
        root.Add(
            new MenuPowerupBox
            {
                meshBase = Casing(Body),
                meshTunnel = Casing(Tunnel),
                meshBaseLights = Casing(Frame),
                meshLights = Casing(Lights),
                meshQuestionMark = front.AddProp(QuestionMark, picture).Require<MeshFilter>(),
                meshScreen = front.AddProp(IdleScreen, glass).Require<MeshRenderer>(),
                screens =
                [
                    .. Enumerable
                        .Range(0, ScreenColours)
                        .Select(_ => front.AddProp(Screen, glass, Lamp).Off().Require<MeshFilter>()),
                ],
                icons = icons,
                effect = front.AddStarBurst(picture, 50, speed: 12),
                playButton = button,
                touchHitBox = root.AddHitBox(Centre, new(2, Size.Y, Size.X)),
            }
        );

        // Casing parts are direct children of the block so that they fade with it while locked.
        // Their meshes are already turned, so they need only be moved to Centre.
        MeshFilter Casing(Mesh mesh) => root.AddProp(mesh, Centre, Materials.Pipes).Require<MeshFilter>();
    }

    static Vector2[] Rounded(float size) => Outline.RoundedRectangle(size, size, size / 5);

    static void DrawScreen(MeshBuilder pen) => pen.Extrude(Rounded(ScreenSize), 0.24f, 0.05f);

    /// <summary>
    /// The origin is the box's centre, so -Centre.Y leads back to the lane. The way out is 0.25
    /// lower, which is the lane's fall, and is turned round to face outwards.
    /// </summary>
    static void DrawTunnel(MeshBuilder pen)
    {
        Gutter.Portal(pen.At(0, -Centre.Y, Size.X / 2));
        Gutter.Portal(pen.At(0, -Centre.Y - 0.25f, -Size.X / 2).Turned(0, 180, 0));
    }

    static void DrawLights(MeshBuilder pen)
    {
        const int perSide = Bulbs / 4;
        for (int bulb = 0; bulb < Bulbs; bulb++)
            pen.Front()
                .Turned(0, 0, 90 * (bulb / perSide))
                .At((bulb % perSide - 1) * 0.5f, 0.83f, Face - 0.07f)
                .Sphere(0.1f, 8);
    }
}
