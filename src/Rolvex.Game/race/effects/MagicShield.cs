namespace Rolvex;

/// <summary>The bubble around a shielded marble; the shield lasts as long as this object.</summary>
public sealed class MagicShield : Component
{
    public Ball? ball;
    public float timer;

    protected override void OnUpdate()
    {
        if (!ball.IsAlive() || !ball.racing)
        {
            Object.Destroy();
            return;
        }
        Transform.Position = ball.Position;
        if (Countdown.Expires(ref timer, Time.Delta))
            ball.powerups.removeShield();
    }
}
