/*
 * Moves the object along its direction each frame and turns it to face the way it goes.
 */
namespace Rolvex;

/// <summary>Walks from side to side, turning round at each boundary.</summary>
public sealed class Walking : Component
{
    const float Boundary = 5;

    public float speed = 1;
    public Vector3 direction = -Vector3.UnitX;

    protected override void OnCreate() => FaceDirection();

    protected override void OnUpdate()
    {
        Vector3 position = Transform.Position + direction * speed * Time.Delta;
        if (MathF.Abs(position.X) >= Boundary)
        {
            // Put back on the boundary, it can't trip the test again on the next step. This relies
            // on a unit direction along X: from -5.01 it goes to -5, then heads for 5.
            position.X = Boundary * direction.X;
            direction = -direction;
            FaceDirection();
        }
        Transform.Position = position;
    }

    void FaceDirection() => Transform.Rotation = Quaternion.LookRotation(direction);
}
