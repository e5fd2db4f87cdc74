namespace Rolvex;

/// <summary>Keeps a shockwave on the marble that set it off. Its child <see cref="Firewave"/> ends it.</summary>
public sealed class ShockwaveBooster : Component
{
    public Ball? ball;

    protected override void OnUpdate()
    {
        if (ball.IsAlive())
            Transform.Position = ball.Position;
    }
}
