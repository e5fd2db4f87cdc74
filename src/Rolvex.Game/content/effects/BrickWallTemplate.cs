namespace Rolvex.Content;

/// <summary>The wall that a marble leaves behind it. Its origin is level with the marble's centre.</summary>
public static class BrickWallTemplate
{
    const int Courses = 4;
    const int BricksAcross = 3;
    const float Joint = 0.045f;
    const float Recess = 0.03f;
    const float RiseSeconds = 0.12f;
    const float BreakSeconds = 0.6f;
    const float Scatter = 8;
    const float Fall = 6;
    const float Tumble = 1500;
    const string Masonry = "masonry";

    // As wide as a lane, and thin enough to clear the marble that drops it.
    static readonly Vector3 Size = new(0.9f, 0.6f, 0.16f);
    static readonly Vector3 Centre = new(0, Size.Y / 2 - Ball.Radius, 0);

    // Built a little beyond what stops marbles, so that it shows over the lips of a pipe.
    static readonly Vector3 BrickSize = new(1.08f / BricksAcross, 0.84f / Courses, 0.2f);
    static readonly Mesh Whole = Brick(1);
    static readonly Mesh Half = Brick(0.5f);

    public static SceneObject Build()
    {
        SceneObject wall = SceneObject.Template("Brick wall");
        wall.Layer = CollisionLayers.Obstacle;
        SceneObject masonry = wall.AddChild(Masonry, -Vector3.UnitY * Ball.Radius);
        AnimationClip rising = new AnimationClip("rise", RiseSeconds).Scale(
            "",
            (0, 0.4f),
            (RiseSeconds, 1, Ease.Overshoot)
        );
        masonry.Add(new Animator { States = [rising] });

        var breaking = new AnimationClip("break", BreakSeconds);
        List<MeshRenderer> bricks = [];
        foreach ((Vector3 place, Mesh mesh) in Bond())
        {
            SceneObject brick = masonry.AddChild($"brick {bricks.Count}", place);
            bricks.Add(brick.AddMesh(mesh, Materials.Props));
            breaking.Drive($"{Masonry}/{brick.Name}", (part, time) => Fly(part, place, time));
        }
        wall.Add(
            new BrickWall
            {
                bricks = [.. bricks],
                collider = wall.Add(new BoxCollider { Center = Centre, Size = Size }),
                anim = wall.Add(new Animator { States = [breaking], Enabled = false }),
            }
        );
        return wall.Throws(EffectTextures.Puff, Dust());
    }

    // Every other course starts and ends with half a brick.
    static IEnumerable<(Vector3 Place, Mesh Mesh)> Bond()
    {
        for (int course = 0; course < Courses; course++)
        {
            float[] lengths = course % 2 == 0 ? [1, 1, 1] : [0.5f, 1, 1, 0.5f];
            float laid = -BricksAcross / 2f;
            foreach (float length in lengths)
            {
                yield return (BrickSize * new Vector3(laid + length / 2, course + 0.5f, 0), length < 1 ? Half : Whole);
                laid += length;
            }
        }
    }

    // Each brick carries its mortar below it and at its left end, so that a wall shows every joint and its top,
    // which the race camera looks down on, is red: a wall capped with mortar read as a pale plank.
    static Mesh Brick(float length)
    {
        Vector3 bed = BrickSize with { X = BrickSize.X * length };
        var brick = new MeshBuilder();
        var mortar = brick.Paint(Swatch.Rgb(0xFFE9C4));
        mortar.At(0, (Joint - bed.Y) / 2, 0).Box(new Vector3(bed.X, Joint, bed.Z - Recess));
        mortar.At((Joint - bed.X) / 2, 0, 0).Box(new Vector3(Joint, bed.Y, bed.Z - Recess));
        brick
            .Paint(Swatch.Rgb(0xF0503A))
            .At(Joint / 2, Joint / 2, 0)
            .RoundedBox(bed - new Vector3(Joint, Joint, 0), 0.015f, steps: 1);
        return brick.ToMesh("brick");
    }

    static void Fly(Transform brick, Vector3 place, float time)
    {
        brick.LocalPosition = place + (place + Vector3.UnitZ / 2) * Scatter * time - Vector3.UnitY * Fall * time * time;
        brick.LocalEulerAngles = new Vector3(place.Y, place.X, -place.X) * Tumble * time;
    }

    static ParticleSystem Dust() =>
        new()
        {
            Burst = 8,
            Spread = (85, 100),
            StartDistance = 0.55f,
            Speed = (2, 3),
            Drag = 5,
            Spin = (-90, 90),
            Lifetime = 0.35f,
            Size = 0.25f,
            Growth = 2,
            Colors = [Theme.ColourOf(PowerupType.BRICK_WALL).Lighter(0.65f)],
        };
}
