/*
 * Drives machineMixer with a torque that changes a little on each Step while marbles are inside.
 * processIn starts the cycle with the first marble; Wind, Swing and Settle then each return the
 * next torque and move state on, until Settle goes back to Winding. processOut sets Idle once the
 * last marble leaves. Reset brings back the closed lid and an empty machine.
 */
namespace Rolvex;

/// <summary>
/// The mixer: it stirs one way and back while marbles are inside, and opens its lid after the first swing.
/// </summary>
public sealed class Shuffler03 : SteppedShuffler, IBlockMod
{
    public const float LIMIT = 1;
    public const float SPEED1 = 0.0025f;
    public const float SPEED2 = 0.005f;

    const float LeastPower = 150000;
    const float PowerPerMarble = 18000;
    const float SettlingFactor = 0.97f;
    const float LidOpensAt = 0.2f;
    const float SettledAt = 0.001f;

    public SceneObject switchON = null!;
    public SceneObject switchOFF = null!;
    public SceneObject lid = null!;
    public Rigidbody machineMixer = null!;

    readonly List<Ball> inside = new(8);

    public enum Phase
    {
        Idle,
        Winding,
        Swinging,
        Settling,
    }

    public int ballCounter => inside.Count;
    public Vector3 torque { get; private set; }
    public Phase state { get; private set; }
    /// <summary>
    /// Up to eight marbles the least power applies, since 8 * 18000 is 144000; nine give 162000.
    /// </summary>
    public float MAX_POWER => MathF.Max(LeastPower, ballCounter * PowerPerMarble);

    protected override void OnStart() => Reset();

    public override void blockInitialise(Block block) => Reset();

    public override void register()
    {
        base.register();
        // A kinematic body would not respond to the torque that Step adds.
        machineMixer.IsKinematic = false;
    }

    public override void unregister()
    {
        base.unregister();
        machineMixer.IsKinematic = true;
    }

    public void processIn(Block block, Ball ball)
    {
        if (!inside.Contains(ball))
            inside.Add(ball);
        if (state != Phase.Idle)
            return;
        state = Phase.Winding;
        ShowSwitch(on: true);
        // Rotation about Y alone stays free, the axis of the torque in Step.
        machineMixer.Frozen = FrozenAxes.Position | FrozenAxes.RotationX | FrozenAxes.RotationZ;
    }

    public void processOut(Block block, Ball ball)
    {
        // A marble takes its block anew every few seconds. Were that leaving, a lone one would never see the lid open.
        if (ball.getNextBlock() == block)
            return;
        inside.Remove(ball);
        if (ballCounter == 0)
            state = Phase.Idle;
    }

    protected override void Step(float dt)
    {
        if (state == Phase.Idle)
            return;
        // The phase is read before its method changes it, so a new phase acts from the next step.
        torque =
            Vector3.UnitY
            * state switch
            {
                Phase.Winding => Wind(torque.Y),
                Phase.Swinging => Swing(torque.Y),
                _ => Settle(torque.Y),
            };
        machineMixer.AddRelativeTorque(torque * MAX_POWER);
    }

    float Wind(float value)
    {
        // From 0 this takes about 200 steps to -0.5 and about 100 more to -1. The clamp lands
        // exactly on -LIMIT, which the equality test below needs.
        value = MathF.Max(-LIMIT, value - (value > -LIMIT / 2 ? SPEED1 : SPEED2));
        if (value == -LIMIT)
            state = Phase.Swinging;
        return value;
    }

    float Swing(float value)
    {
        value = MathF.Min(LIMIT, value + SPEED2);
        if (value == LIMIT)
            state = Phase.Settling;
        return value;
    }

    float Settle(float value)
    {
        value *= SettlingFactor;
        // Settling from 1 gets here on the 53rd step, as 0.97^53 is just under 0.2. The lid.Active
        // test keeps later cycles from repeating it until Reset.
        if (MathF.Abs(value) <= LidOpensAt && lid.Active)
        {
            lid.Active = false;
            ShowSwitch(on: false);
        }
        if (MathF.Abs(value) > SettledAt)
            return value;
        state = Phase.Winding;
        return 0;
    }

    void Reset()
    {
        state = Phase.Idle;
        torque = Vector3.Zero;
        inside.Clear();
        lid.Active = true;
        ShowSwitch(on: false);
    }

    void ShowSwitch(bool on) => (switchON.Active, switchOFF.Active) = (on, !on);
}
