namespace Rolvex;

/// <summary>A hole that marbles drop through.</summary>
public sealed class ShufflerPassHole : ShufflerBase
{
    /// <summary>The last marble to pass.</summary>
    public Ball? ball { get; private set; }

    public override void ballCollisionFromTrigger(Ball ball) => this.ball = ball;
}
