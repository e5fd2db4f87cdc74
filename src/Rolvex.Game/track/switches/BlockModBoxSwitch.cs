/*
 * Queues the marbles that enter and releases them at intervals, each through the next outlet that
 * is not blocked. OnBallEnter hides and stops a marble; OnUpdate takes it from the queue, and
 * Release puts it on the path of its outlet with a push and is followed by a note.
 */
namespace Rolvex;

/// <summary>A box that swallows marbles and lets them out one at a time, through its three outlets in turn.</summary>
public sealed class BlockModBoxSwitch : BallTrigger, IBlockMod
{
    /// <summary>In the order of the block's end connectors.</summary>
    public enum Direction
    {
        /// <summary>
        /// The values index the path node's outs, so their order matters. NONE lies outside the
        /// cycle of three and therefore blocks nothing.
        /// </summary>
        RIGHT,
        FORWARD,
        LEFT,
        NONE,
    }

    const int Outlets = 3;
    const int NotesInOctave = 12;
    const float ReleaseSpeed = 10;

    /// <summary>
    /// Release steps on before it uses this, so with the defaults the first marble leaves by
    /// FORWARD.
    /// </summary>
    public Direction currentDirection = Direction.RIGHT;
    public Direction blockedDirection = Direction.NONE;
    public float timeInterval = 0.05f;
    public Block block = null!;

    readonly Queue<Ball> balls = [];
    float timer;
    int soundPitchCounter;

    protected override void OnUpdate()
    {
        if (balls.Count == 0)
            return;
        timer += Time.Delta;
        if (timer < timeInterval)
            return;
        // The remainder is carried over: with an interval of 0.05 and frames of 0.03, the second
        // frame releases a marble and keeps 0.01. At most one marble leaves per frame.
        timer -= timeInterval;
        Ball ball = balls.Dequeue();
        // A marble that died while waiting uses up its interval, but neither the outlet nor the
        // note moves on.
        if (!ball.IsAlive())
            return;
        Release(ball);
        PlayNextNote(ball);
    }

    protected override void OnBallEnter(Ball ball)
    {
        // The lastMod mark outlives the release, so a marble touching the box on its way out is
        // not swallowed again.
        if (ReferenceEquals(ball.lastMod, this) || balls.Contains(ball))
            return;
        ball.lastMod = this;
        ball.visible = false;
        ball.resetAllForces(includingPhysics: true);
        ball.resetAllEffects();
        balls.Enqueue(ball);
    }

    public void switchNext()
    {
        // Steps at least once, then past the blocked outlet: with FORWARD blocked, RIGHT goes to
        // LEFT and then back to RIGHT.
        do currentDirection = (Direction)(((int)currentDirection + 1) % Outlets);
        while (currentDirection == blockedDirection);
    }

    public void processIn(Block block, Ball ball) { }

    public void processOut(Block block, Ball ball) { }

    void Release(Ball ball)
    {
        switchNext();
        int outlet = (int)currentDirection;
        Vector3 heading = currentDirection switch
        {
            Direction.RIGHT => block.Transform.Forward,
            Direction.FORWARD => -block.Transform.Right,
            _ => -block.Transform.Forward,
        };
        ball.visible = true;
        ball.setNewPathSegment(block.PathNode.outs[outlet], Vector3.Zero, forced: true);
        ball.Transform.Position = block.PathNode.outsPos[outlet];
        ball.getRigibody().AddForce(heading * ReleaseSpeed, ForceMode.VelocityChange);
    }

    void PlayNextNote(Ball ball)
    {
        SoundManagerX.InstanceOrNull?.setPreSource(ball.getAudioSource());
        SoundManagerX.InstanceOrNull?.play("marimba_note", soundPitchCounter);
        // Runs from 0 to 11 and starts again, so successive marbles climb through an octave.
        soundPitchCounter = (soundPitchCounter + 1) % NotesInOctave;
    }
}
