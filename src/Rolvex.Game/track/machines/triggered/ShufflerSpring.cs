namespace Rolvex;

/// <summary>A spring that fires every marble the same way, however it arrived.</summary>
public sealed class ShufflerSpring : ShufflerBase
{
    /// <summary>How far under the spring the blast has its centre.</summary>
    public const float BlastDepth = 0.19f;

    const float BlastForce = 250000;
    const float BlastRadius = 10;

    public Animator anim = null!;
    public SceneObject spring = null!;
    public SceneObject ballPos = null!;

    public Ball? ball { get; private set; }

    public override void ballCollisionFromTrigger(Ball ball)
    {
        this.ball = ball;
        anim.Enabled = true;
        ball.resetAllForces(includingPhysics: true);
        ball.Transform.Position = ballPos.Transform.Position;
        ball.getRigibody()
            .AddExplosionForce(BlastForce, spring.Transform.Position - Vector3.UnitY * BlastDepth, BlastRadius);
        SoundManagerX.playSafe(SoundManagerX.SPRING_BOX);
    }

    protected override void Paint(Vector2 uv) => PaintChildren(uv, "menu_straight", "menu_straight_start");
}
