namespace Rolvex;

/// <summary>
/// A house that swallows marbles and lets them out in turn, each through one of three doors picked at random.
/// </summary>
public sealed class ShufflerMouseDoor() : HoldingShuffler(SoundManagerX.SUSPENSE, SuspenseBelow)
{
    /// <summary>The parameter of a door's animation that is true while the door is to be shut.</summary>
    public const string Shut = "state";
    public const string BeforeEntry = "BOX_TRIGGER_before_enter";
    public const string AfterEntry = "BOX_TRIGGER_after_enter";
    public const string Capture = "BOX_TRIGGER_capture";

    public static readonly string[] Exits = ["BOX_TRIGGER_exit0", "BOX_TRIGGER_exit1", "BOX_TRIGGER_exit2"];

    const float HoldSeconds = 3;
    const float SuspenseBelow = 2;
    const float ExitSpeed = 0.5f;

    // Long enough for a marble to roll clear of the door that the next may use.
    const float SecondsBetweenMarbles = 0.35f;

    public Animator inDoor = null!;
    public Animator[] exitDoors = [];

    readonly Queue<(Ball Marble, float DueAt)> waiting = new(8);

    // Its own, because the game's time rounds differently the longer the game has run, and a seed must repeat a race.
    float clock;

    protected override void OnCreate()
    {
        Volume(BeforeEntry).onBallHit += _ => Swing(inDoor, shut: false);
        Volume(AfterEntry).onBallHit += _ => Swing(inDoor, shut: true);
        Volume(Capture).onBallHit += Swallow;

        SimpleTriggerBox Volume(string name) => Transform.Find(name)!.Require<SimpleTriggerBox>();
    }

    protected override void OnUpdate()
    {
        clock += Time.Delta;
        base.OnUpdate();
    }

    public void dropBall(int doorNum)
    {
        if (IsStillRacing(ball))
        {
            var exit = Transform.Find(Exits[doorNum])!;
            ball.Transform.Position = exit.Position;
            ball.visible = true;
            SendOff(ball, exit.Forward * ExitSpeed);
            Swing(exitDoors[doorNum], shut: false);
        }
        ball = null;
        if (waiting.TryDequeue(out var next))
            Hold(next.Marble, MathF.Max(SecondsBetweenMarbles, next.DueAt - clock));
    }

    protected override void OnTimeUp() => dropBall(Rng.Range(0, Exits.Length));

    protected override void Paint(Vector2 uv) =>
        PaintChildren(
            uv,
            "elbow_in",
            "love_pipe",
            "peace_pipe",
            "wealth_pipe",
            "love_exit",
            "peace_exit",
            "wealth_exit",
            "spiral"
        );

    void Swallow(Ball marble)
    {
        marble.setKinematic(true);
        marble.visible = false;
        if (ball is null)
            Hold(marble, HoldSeconds);
        else
            waiting.Enqueue((marble, clock + HoldSeconds));
    }

    static void Swing(Animator door, bool shut)
    {
        door.Enabled = true;
        door.SetBool(Shut, shut);
        SoundManagerX.playSafe(shut ? SoundManagerX.DOOR_CLOSES : SoundManagerX.DOOR_OPEN);
    }
}
