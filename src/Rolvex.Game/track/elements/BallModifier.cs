/*
 * Acts on a marble that enters the ring by changing its speed or its size. OnBallEnter chooses
 * Boost or Resize by type, and both play a sound and set the animator's state, which
 * animationComplete puts back to rest.
 */
namespace Rolvex;

/// <summary>A ring that speeds up, shrinks or regrows the marbles that pass through it.</summary>
public sealed class BallModifier : BallTrigger
{
    public enum ModifierType
    {
        SPEED_BOOSTER,
        REDUCE_SIZE,
        INCREASE_SIZE,
    }

    public const string StateParameter = "state";
    public const int Resting = 0;
    public const int Boosting = 1;
    public const int Growing = 2;
    public const int Shrinking = 3;

    public ModifierType type;

    /// <summary>Makes the value a force or a factor of size, instead of the new speed or size.</summary>
    public bool multiply;
    /// <summary>
    /// Read according to type and multiply: a factor of 0.5 halves the present scale, while without
    /// multiply 0.5 is handed over as the size itself.
    /// </summary>
    public float value;

    Ball? lastBall;

    protected override void OnBallEnter(Ball ball)
    {
        // Only the last marble is remembered, so touching the ring twice in a row counts once, but
        // a marble that returns after another has passed is changed again.
        if (ball == lastBall)
            return;
        lastBall = ball;
        Get<TeleportRingView>()?.animate();
        switch (type)
        {
            case ModifierType.SPEED_BOOSTER:
                Boost(ball);
                break;
            case ModifierType.REDUCE_SIZE:
                Resize(ball, SoundManagerX.BALL_SIZE_REDUCE, Shrinking);
                break;
            case ModifierType.INCREASE_SIZE:
                Resize(ball, SoundManagerX.BALL_SIZE_INCREASE, Growing);
                break;
        }
    }

    public void animationComplete() => Animate(Resting);

    void Boost(Ball ball)
    {
        // The force adds to the motion the marble has, while the other branch replaces its whole
        // velocity, sideways drift included.
        if (multiply)
            ball.getRigibody().AddForce(ball.Heading * value, ForceMode.Force);
        else
            ball.getRigibody().Velocity = ball.Heading * value;
        Animate(Boosting);
        ball.showTrail = true;
        ball.setVelocityControlledByGravity(true);
        ball.PlaySound(SoundManagerX.BALL_SPEED_BOOSTER);
    }

    void Resize(Ball ball, string sound, int state)
    {
        if (multiply)
            ball.Transform.LocalScale *= value;
        else
            ball.setSize(value, 0, force: true);
        ball.PlaySound(sound);
        Animate(state);
    }

    void Animate(int state) => GetInChildren<Animator>()?.SetInteger(StateParameter, state);
}
