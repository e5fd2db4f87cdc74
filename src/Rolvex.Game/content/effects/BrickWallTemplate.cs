namespace Rolvex.Content;

/// <summary>The wall that a marble leaves behind it. Its origin is level with the marble's centre.</summary>
public static class BrickWallTemplate
{
    const int Columns = 3;
    const int Rows = 3;
    const float BreakSeconds = 0.6f;
    const float Scatter = 6;

    // As wide as a lane, and thin enough to clear the marble that drops it.
    static readonly Vector3 Size = new(0.9f, 0.6f, 0.16f);
    static readonly Vector3 Centre = new(0, Size.Y / 2 - Ball.Radius, 0);
    static readonly Vector3 BrickSize = Size / new Vector3(Columns, Rows, 1);
    static readonly Mesh Brick = new MeshBuilder()
        .Paint(Swatch.White)
        .RoundedBox(BrickSize * 0.96f, 0.02f)
        .ToMesh("brick");

    public static SceneObject Build()
    {
        SceneObject wall = SceneObject.Template("Brick wall");
        wall.Layer = CollisionLayers.Obstacle;
        Material clay = Materials.Plastic(Color.Rgb(0xD9502E));
        var breaking = new AnimationClip("break", BreakSeconds);
        List<MeshRenderer> bricks = [];
        for (int i = 0; i < Columns * Rows; i++)
        {
            Vector3 place =
                Centre + BrickSize * new Vector3(i % Columns - (Columns - 1) / 2f, i / Columns - (Rows - 1) / 2f, 0);
            SceneObject brick = wall.AddChild($"brick {i}", place);
            bricks.Add(brick.AddMesh(Brick, clay));
            breaking.Drive(
                brick.Name,
                (part, time) => part.LocalPosition = place + (place + Vector3.UnitZ / 2) * Scatter * time
            );
        }
        wall.Add(
            new BrickWall
            {
                bricks = [.. bricks],
                collider = wall.Add(new BoxCollider { Center = Centre, Size = Size }),
                anim = wall.Add(new Animator { States = [breaking], Enabled = false }),
            }
        );
        return wall;
    }
}
