namespace Rolvex;

/// <summary>A spoon that throws marbles on, one at a time; the others wait their turn.</summary>
public sealed class ShufflerSpoon() : HoldingShuffler(SoundManagerX.BALL_SELECTOR_RELEASE, ReleaseSoundLead)
{
    const float ThrowSpeed = 10;

    // A marble that is further from the spoon when its turn comes has jumped the queue, and is let go.
    const float Reach = 1.5f;

    public Animator anim = null!;
    public SceneObject ballContainer = null!;
    public SceneObject finalBallPosition = null!;

    readonly Queue<Ball> waiting = new(8);
    Transform? prevBallParent;

    bool IsCarrying => ball.IsAlive() && ball.Transform.Parent == ballContainer.Transform;

    public override void ballCollisionFromTrigger(Ball ball)
    {
        if (ball == this.ball || waiting.Contains(ball))
            return;
        waiting.Enqueue(ball);
        if (this.ball is null)
            TakeNext();
    }

    // A marble left in the spoon would be destroyed with the level.
    public override void unregister()
    {
        if (IsCarrying)
            ball!.Transform.SetParent(prevBallParent);
        waiting.Clear();
        ball = null;
    }

    public void launchBall()
    {
        if (!IsStillRacing(ball) || Vector3.Distance(ball.Position, ballContainer.Transform.Position) > Reach)
        {
            TakeNext();
            return;
        }
        ball.setKinematic(true);
        prevBallParent = ball.Transform.Parent;
        ball.Transform.SetParent(ballContainer.Transform);
        ball.Transform.LocalPosition = Vector3.Zero;
        anim.Enabled = true;
        anim.Play(anim.CurrentState);
        EngineLog.Info("Spoon launched ball");
    }

    /// <summary>The end of the swing, where the marble leaves the spoon.</summary>
    public override void animationComplete()
    {
        if (IsCarrying)
        {
            ball!.Transform.Position = finalBallPosition.Transform.Position;
            ball.Transform.SetParent(prevBallParent);
            SendOff(ball, finalBallPosition.Transform.Forward * ThrowSpeed);
        }
        EngineLog.Info("Spoon animation completed");
        TakeNext();
    }

    public override void resetAll()
    {
        base.resetAll();
        anim.Enabled = false;
    }

    protected override void OnTimeUp() => launchBall();

    protected override void Paint(Vector2 uv) => PaintChildren(uv, "body");

    void TakeNext()
    {
        ball = null;
        if (!waiting.TryDequeue(out var next))
            return;
        Hold(next, SettlingSeconds);
        EngineLog.Info("Spoon capture ball");
    }
}
