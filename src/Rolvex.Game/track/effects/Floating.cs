namespace Rolvex;

/// <summary>Bobs to and fro about the place where it was created.</summary>
public class Floating : Component
{
    public float Length = 0.05f;

    /// <summary>Radians a second.</summary>
    public float speed = 1;
    public Vector3 direction = Vector3.UnitY;
    public float currentAngle;

    Vector3 startPos;

    protected override void OnCreate()
    {
        startPos = Transform.Position;
        direction = direction.Normalized();
    }

    protected override void OnUpdate()
    {
        currentAngle += Time.Delta * speed;
        if (currentAngle >= MathF.Tau)
            currentAngle -= MathF.Tau;
        Transform.Position = startPos + direction * MathF.Sin(currentAngle) * Length;
    }
}
