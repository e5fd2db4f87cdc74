namespace Rolvex;

/// <summary>Star wheels that lift marbles over. It is disabled until its trigger starts it, and never stops.</summary>
public sealed class ShufflerStarLift : ShufflerBase
{
    const float TopSpeed = 3;
    const float SpeedUpPerFrame = 0.1f;

    public SceneObject[] stars = [];

    /// <summary>Degrees per second at a speed of 1.</summary>
    public Vector3 ROT = new(0, 0, 30);
    public float speed = 0.001f;

    protected override void OnUpdate()
    {
        speed = MathF.Min(TopSpeed, speed + SpeedUpPerFrame);
        foreach (var star in stars)
            star.Transform.Rotate(ROT * Time.Delta * speed);
    }

    protected override void Paint(Vector2 uv)
    {
        for (int i = 0; i < stars.Length; i++)
            PaintChildren(uv, $"star{i}");
    }
}
