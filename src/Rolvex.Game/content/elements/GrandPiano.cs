namespace Rolvex.Content;

/// <summary>A grand piano whose keyboard is the track, two lanes wide. Its case stands on the marble's left.</summary>
/// <remarks>
/// A key tips about the block's x axis, so the track runs along that. The keys lie a hair above a smooth floor and
/// sink through it, which leaves no step for a small marble to catch on.
/// </remarks>
[Blocks]
public static class GrandPiano
{
    const float Length = 9;
    const float KeyWidth = Length / PianoKey.FirstBlackKey;
    const float Back = -0.98f;
    const float Front = 1.35f;
    const float BlackKeyEnd = -0.3f;
    const float Hair = 0.004f;

    // The white keys, counted from a C, that are followed by a black one.
    static readonly int[] Sharps = [0, 1, 3, 4, 5, 7, 8];
    static readonly Course Way = Course.From(new Mouth(Vector3.Zero, 90, 2)).Straight(Length, 1);
    static readonly Mesh Note = DrawNote();

    public static readonly BlockDesign Keyboard = Design();

    static BlockDesign Design()
    {
        var block = new BlockDesign("PIANO") { Sound = "" }
            .Guide(new Trough(Way))
            .Moving(Equip);
        for (int key = 0; key < PianoKey.FirstBlackKey; key++)
            AddKey(block, Swatch.White, (key + 0.5f) * KeyWidth, KeyWidth - 0.07f, Front, top: 0);
        foreach (int key in Sharps)
            AddKey(block, Swatch.Ink, (key + 1) * KeyWidth, KeyWidth / 2, BlackKeyEnd, top: 0.14f);
        DrawCase(OnFloor(block.Visible));
        return block;
    }

    static MeshBuilder OnFloor(MeshBuilder mesh) => mesh.Along(Way.Start.Position, Way.End.Position);

    static void AddKey(BlockDesign block, Swatch colour, float ahead, float width, float end, float top)
    {
        const float depth = 0.3f;
        var key = block.AddPart($"Key{block.Parts.Count}", Way.At(ahead / Length).Place(Back, 0));
        var middle = new Vector3((Back + end) / 2, 0, ahead);
        OnFloor(key.Visible.Paint(colour).At(-key.Pivot))
            .At(middle.WithY(top - depth / 2))
            .RoundedBox(new(end - Back, depth, width), 0.05f, 1);
        OnFloor(key.Collision.At(-key.Pivot))
            .At(middle.WithY(top > 0 ? 2 * Hair : Hair))
            .Floor(Outline.Rectangle(end - Back, width));
    }

    static void DrawCase(MeshBuilder pen)
    {
        // The outline of a grand from above: x away from the keys, y along them.
        Vector2[] shape =
        [
            new(0, 0),
            .. Outline.Arc(new(-2.8f, 1.3f), 1.3f, -90, -250, 6),
            .. Outline.Arc(new(-3.9f, 7.4f), 2.6f, -62, 0, 4),
            .. Outline.Arc(new(-0.9f, Length - 0.4f), 0.4f, 180, 90, 2),
            new(0, Length),
        ];
        var body = pen.At(Back, 0, 0);
        body.At(0, 0.05f, 0).AlongZ().Extrude(shape, 1.2f, 0.1f);
        body.Paint(Swatch.Gold).At(0, 0.66f, 0).Floor(Outline.Inset(Outline.Ring(shape, clockwise: true), 0.28f));
        for (int i = 0; i < 12; i++)
        {
            float length = 3.1f - 0.21f * i;
            body.Paint(Swatch.Cream).At(-0.4f - length / 2, 0.7f, 0.9f + 0.42f * i).Box(new(length, 0.05f, 0.06f));
        }
        foreach (var (x, z) in ((float, float)[])[(-0.4f, 0.5f), (-0.4f, Length - 0.5f), (-3.2f, 1.3f)])
        {
            body.Paint(Swatch.Ink).At(x, 0, z).Lathe([new(0.3f, -0.5f), new(0.12f, -2)], 10);
            body.Paint(Swatch.Gold).At(x, -2.1f, z).Sphere(0.18f, 8);
        }

        pen.At((Back + Front) / 2, -0.62f, Length / 2).RoundedBox(new(Front - Back + 0.3f, 0.25f, Length), 0.1f);
        float rail = PipeSection.HalfWidth(2) + 0.05f;
        pen.Paint(Swatch.Gold).Wire([new(rail, 0.3f, 0), new(rail, 0.3f, Length)], 0.045f, 6);
    }

    static void Equip(Block block)
    {
        for (int key = 0; key < PianoKey.FirstBlackKey + Sharps.Length; key++)
            block.Part($"Key{key}").Add(new PianoKey { key_index = key });

        Color[] colours = [Theme.Pink, Theme.Cyan, Theme.Gold];
        for (int i = 0; i < colours.Length; i++)
        {
            SceneObject note = block.Object.AddChild("Note", Way.At(0.2f + 0.27f * i).Place(-2.4f + 0.4f * i, 1.5f));
            note.AddMesh(Note, Materials.Plastic(colours[i]));
            note.Add(
                new Floating
                {
                    Length = 0.2f,
                    speed = 3,
                    currentAngle = 2 * i,
                }
            );
        }
    }

    static Mesh DrawNote()
    {
        var mesh = new MeshBuilder();
        foreach (float x in (float[])[-0.3f, 0.3f])
        {
            mesh.At(x, 0, 0).Scaled(1.25f, 1, 0.8f).Sphere(0.17f, 10);
            mesh.At(x - 0.16f, 0.4f, 0).Cylinder(0.045f, 0.8f, 6);
        }
        return mesh.At(-0.16f, 0.78f, 0).RoundedBox(new(0.72f, 0.2f, 0.1f), 0.04f, 1).ToMesh("note");
    }
}
