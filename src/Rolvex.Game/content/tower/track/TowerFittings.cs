namespace Rolvex.Content;

/// <summary>The child objects that the tower's stations, boxes and cannon are put together from.</summary>
static class TowerFittings
{
    static readonly Mesh Card = Quad.Make("card");

    /// <summary>Palette colours that shine by themselves.</summary>
    public static Material Lamp { get; } =
        new("lit", "lamp") { Texture = Palette.Texture, Floats = { ["_Glow"] = 0.7f } };

    /// <summary>A child whose frame is that of <see cref="TowerPlan.Front"/>.</summary>
    public static SceneObject AddFront(this SceneObject parent, string name)
    {
        var front = parent.AddChild(name);
        front.Transform.LocalEulerAngles = TowerPlan.FrontAngles;
        return front;
    }

    /// <summary>
    /// Only a block's own children lose their colours while it is locked; those further down keep them.
    /// </summary>
    public static SceneObject AddProp(
        this SceneObject parent,
        Mesh mesh,
        Vector3 at = default,
        Material? material = null
    )
    {
        var prop = parent.AddChild(mesh.Name, at);
        prop.AddMesh(mesh, material ?? Materials.Props);
        return prop;
    }

    /// <summary>A flat, square picture that faces -z.</summary>
    public static SceneObject AddPicture(this SceneObject parent, Material picture, Vector3 at, float size)
    {
        var card = parent.AddProp(Card, at, picture);
        card.Transform.LocalScale = new Vector3(size);
        return card;
    }

    public static SceneObject Off(this SceneObject part)
    {
        part.Active = false;
        return part;
    }

    public static SceneObject AddCatchVolume(this SceneObject block, Vector3 at)
    {
        var volume = block.AddChild(TrackTemplates.TriggerBox, at);
        volume.Add(new BoxCollider { Size = new(0.8f, 1, 0.5f), IsTrigger = true });
        volume.Add(new SimpleTriggerBox());
        return volume;
    }

    /// <summary>A box that stops a tap's ray, and that marbles pass through.</summary>
    public static SceneObject AddHitBox(this SceneObject parent, Vector3 at, Vector3 size)
    {
        var box = parent.AddChild("HitBox", at);
        box.Layer = Layers.Named("Decorations");
        box.Add(new BoxCollider { Size = size });
        return box;
    }

    /// <summary>A burst of stars, which goes off when its object is switched on.</summary>
    public static SceneObject AddStarBurst(this SceneObject parent, Vector3 at, int stars, float speed)
    {
        var burst = parent.AddChild("Stars", at).Off();
        burst.Add(
            new ParticleSystem
            {
                Burst = stars,
                Speed = (speed / 2, speed),
                Lifetime = (0.5f, 0.9f),
                Size = (0.25f, 0.55f),
                Spin = (-300, 300),
                Gravity = 3,
                Drag = 2.5f,
                Colors = [Color.White, Theme.Gold, Color.Rgb(0xFFF27A)],
                SharedMaterial = Materials.Unlit(Color.White, EffectTextures.Star),
            }
        );
        return burst;
    }

    public static Mesh Draw(string name, Action<MeshBuilder> draw)
    {
        var mesh = new MeshBuilder();
        draw(mesh);
        return mesh.ToMesh(name);
    }
}
