/*
 * Gathers marbles until none is still on its way, then takes them through timed stages and lets
 * them out one by one. eatBall fills the list, and SwallowWhenComplete, called from there and from
 * OnUpdate, shuffles it and sets processing, which then stays true. From then on Digest moves the
 * state forward by the timer, and releaseNextBall empties the list from the front.
 */
namespace Rolvex;

/// <summary>Swallows the whole field, shakes it and spits it out in random order. A level may hold only one.</summary>
public sealed class MonsterFrog : Component
{
    public enum ProcessState
    {
        CLOSING_MOUTH,
        SHUFFLING,
        SHAKING,
        RELEASING,
        DONE,
    }

    public const string StateParameter = "state";
    public const int MouthClosed = 0;
    public const int MouthOpen = 1;
    public const int Shaking = 2;
    public const float ShakeSeconds = 0.5f;
    public const string ExitName = "Exit";

    const float ClosingSeconds = 0.4f;
    const float ShuffleSeconds = 0.8f;
    const float ReleaseInterval = 0.1f;
    const float ReleaseForce = 2;

    /// <summary>The direction from the marble to the camera once the mouth has closed.</summary>
    public Vector3 camPos;

    readonly List<Ball> balls = [];
    bool processing;
    float timer;
    ProcessState state;

    static readonly SceneSingleton<MonsterFrog> live = new("MonsterFrog is only there on a level with a frog.");

    /// <summary>Null on a level without a frog.</summary>
    public static MonsterFrog? instance => live.OrNull;

    static RaceState Race => RaceState.instance;

    protected override void OnStart() => live.Set(this);

    // A frog left behind by its level would keep the whole level.
    protected override void OnDestroy()
    {
        live.Clear(this);
    }

    protected override void OnUpdate()
    {
        // Asked every frame, because the marble it waits for may leave the race instead of arriving.
        if (processing)
            Digest();
        else
            SwallowWhenComplete();
    }

    public void openMouth() => Animate(MouthOpen);

    public void closeMouth() => Animate(MouthClosed);

    public void shake() => Animate(Shaking);

    /// <summary>
    /// Marbles that come while the frog is gathering are hidden. One that comes once processing has
    /// begun stays visible and sets the state to RELEASING, so it is let out even if the frog was
    /// already DONE. A marble already in the list is ignored.
    /// </summary>
    public void eatBall(Ball ball)
    {
        if (balls.Contains(ball))
            return;
        ball.visible = processing;
        balls.Add(ball);
        if (processing)
            state = ProcessState.RELEASING;
        else
            SwallowWhenComplete();
    }

    /// <summary>
    /// Needs at least one marble in the list. The marble is taken off before the check, so one that
    /// was destroyed meanwhile uses up its turn without blocking those behind it.
    /// </summary>
    public void releaseNextBall()
    {
        Ball ball = balls[0];
        balls.RemoveAt(0);
        if (!ball.IsAlive())
            return;
        Transform exit = Transform.Find(ExitName)!;
        ball.visible = true;
        ball.resetAllForces(includingPhysics: true);
        ball.Transform.Position = exit.Position;
        // The push goes against the exit's forward axis, so turning the exit child changes where
        // marbles are sent.
        ball.getRigibody().AddForce(-exit.Forward * ReleaseForce, ForceMode.Force);
        Race.forceRefreshColliders = true;
    }

    void SwallowWhenComplete()
    {
        if (balls.Count == 0 || IsAnyoneStillComing())
            return;
        closeMouth();
        Enter(ProcessState.CLOSING_MOUTH);
        ShuffleBalls();
        processing = true;
    }

    bool IsAnyoneStillComing()
    {
        // Without a block or path the step is the largest there is, so the frog waits for every
        // unfinished marble. With a frog at step 12, a marble at step 9 is waited for, but one at
        // 13 has gone past and is not.
        uint ownStep = GetInParents<Block>()?.path?.step ?? uint.MaxValue;
        foreach (Ball ball in Race.balls_fallingdown)
        {
            if (ball.step <= ownStep && !ball.reachedFinishLine && !balls.Contains(ball))
                return true;
        }
        return false;
    }

    void ShuffleBalls()
    {
        // Swaps each place, from the last down, with a drawn place no higher than itself, so a
        // marble may also keep its place.
        for (int last = balls.Count - 1; last > 0; last--)
        {
            int drawn = Rng.Range(0, last + 1);
            (balls[last], balls[drawn]) = (balls[drawn], balls[last]);
        }
    }

    void Digest()
    {
        timer += Time.Delta;
        switch (state)
        {
            case ProcessState.CLOSING_MOUTH when timer > ClosingSeconds:
                Enter(ProcessState.SHUFFLING);
                Race.cameraFollow.setPositionFromBall(camPos);
                break;
            case ProcessState.SHUFFLING when timer > ShuffleSeconds:
                Enter(ProcessState.SHAKING);
                shake();
                break;
            case ProcessState.SHAKING when timer > ShakeSeconds:
                Enter(ProcessState.RELEASING);
                break;
            case ProcessState.RELEASING when timer > ReleaseInterval:
                // Entering RELEASING again restarts the timer, which spaces the marbles out. Two
                // marbles leave after about 0.1 and 0.2 s, and DONE follows one interval later.
                Enter(balls.Count > 0 ? ProcessState.RELEASING : ProcessState.DONE);
                if (balls.Count > 0)
                    releaseNextBall();
                break;
        }
    }

    void Enter(ProcessState next) => (state, timer) = (next, 0);

    void Animate(int pose) => Require<Animator>().SetInteger(StateParameter, pose);
}
