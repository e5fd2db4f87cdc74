namespace Rolvex;

/// <summary>Follows a marble for as long as it brakes.</summary>
public sealed class BrakeEffect : Component
{
    public Ball? ball;

    protected override void OnUpdate()
    {
        if (ball.IsAlive() && ball.visible && !ball.reachedFinishLine && ball.powerups.isBrakeBoosterActive())
            Transform.Position = ball.Position;
        else
            Object.Destroy();
    }
}
