namespace Rolvex.Content;

/// <summary>The glowing rings of teleports and boosters, which run through the rainbow as a marble passes.</summary>
public static class GlowRings
{
    public const int Orange = 0;

    public const int Cyan = 3;
    public const int Pink = 5;

    const float Thickness = 0.1f;

    // As many as a cycle has steps, so that a ring comes back to its own colour.
    static readonly Material[] Rainbow = Array.ConvertAll(
        [Theme.Orange, Theme.Gold, Theme.Green, Theme.Cyan, Theme.Purple, Theme.Pink],
        colour => Materials.Plastic(colour.Lighter(0.15f), glow: 0.6f)
    );

    static readonly Dictionary<TeleportRingView.ViewType, Mesh> Shapes = new()
    {
        [TeleportRingView.ViewType.CIRCLE] = new MeshBuilder().AlongZ().Torus(1, Thickness, 24, 6).ToMesh("ring"),
        [TeleportRingView.ViewType.TRIANGLE] = Frame(Outline.Circle(1.45f, 3), Outline.Circle(1.05f, 3), "triangle"),
        [TeleportRingView.ViewType.SQUARE] = Frame(
            Outline.RoundedRectangle(2, 2, 0.4f),
            Outline.RoundedRectangle(1.6f, 1.6f, 0.2f),
            "square"
        ),
    };

    /// <summary>Makes an object a ring that stands across its z axis.</summary>
    public static TeleportRingView AddRing(
        this SceneObject ring,
        TeleportRingView.ViewType shape,
        float radius,
        int colour,
        int delay = 0
    )
    {
        for (int i = 0; i < Rainbow.Length; i++)
        {
            SceneObject look = ring.AddChild($"{TeleportRingView.ChildName(shape)} {i}");
            look.Transform.LocalScale = new Vector3(radius);
            look.AddMesh(Shapes[shape], Rainbow[i]);
            look.Active = i == colour % Rainbow.Length;
        }
        return ring.Add(
            new TeleportRingView
            {
                view = shape,
                colourIndex = colour,
                ticksDelay = delay,
            }
        );
    }

    static Mesh Frame(Vector2[] outside, Vector2[] inside, string name) =>
        new MeshBuilder().Extrude(outside, 2 * Thickness, 0.05f, inside).ToMesh(name);
}
