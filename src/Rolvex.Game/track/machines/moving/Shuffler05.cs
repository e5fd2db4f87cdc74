/*
 * Runs a small state machine on the physics steps. The group gathers speed until processIn sees a
 * marble, which sets full speed at once and starts the opening; when the blades reach their limit,
 * the spin dies away. Step moves speed and angle for the current state, register arms the machine
 * and unregister puts it in IDLE.
 */
namespace Rolvex;

/// <summary>
/// The spinner: a ring of blades that starts to open when the first marble arrives, and stops once it is open.
/// </summary>
public sealed class Shuffler05 : SteppedShuffler, IBlockMod
{
    public const float MAX_BLADE_DEGREE = 90;
    public const float MAX_SPINNING_SPEED = 200;

    /// <summary>
    /// Added once per step and not scaled by dt, so a spin-up from 0 to 200 takes 200 steps and a
    /// slow-down 100.
    /// </summary>
    const float SpeedUpPerStep = 1;
    const float SlowDownPerStep = 2;
    /// <summary>
    /// At this rate the 90 degrees take 20 seconds.
    /// </summary>
    const float OpeningDegreesPerSecond = 4.5f;

    public SceneObject group = null!;

    float y;
    Transform[] blades = [];

    public enum AnimationStates
    {
        IDLE,
        START_SPINING,
        MAX_SPEED_OPEN_GATE,
        STOP_SPINING,
    }

    public float by { get; private set; }
    public int ballCounter { get; private set; }
    public AnimationStates state { get; private set; }

    /// <summary>In degrees per second.</summary>
    public float speed { get; private set; }

    protected override void OnStart()
    {
        (ballCounter, state, speed) = (0, AnimationStates.START_SPINING, 0);
        blades = group.Transform.Children.ToArray();
    }

    public override void register()
    {
        base.register();
        (ballCounter, state) = (0, AnimationStates.START_SPINING);
    }

    public override void unregister()
    {
        base.unregister();
        (ballCounter, state) = (0, AnimationStates.IDLE);
    }

    public void processIn(Block block, Ball ball)
    {
        ballCounter++;
        // Later marbles are counted but change neither speed nor state.
        if (state != AnimationStates.START_SPINING)
            return;
        state = AnimationStates.MAX_SPEED_OPEN_GATE;
        speed = MAX_SPINNING_SPEED;
        SoundManagerX.playSafe(SoundManagerX.SHUFFLER_05);
    }

    public void processOut(Block block, Ball ball) { }

    protected override void Step(float dt)
    {
        // IDLE would also reach the last branch, but it is set when the machine unregisters, and
        // then Step is not called.
        if (state == AnimationStates.START_SPINING)
            speed = MathF.Min(speed + SpeedUpPerStep, MAX_SPINNING_SPEED);
        else if (state == AnimationStates.STOP_SPINING)
            speed = MathF.Max(speed - SlowDownPerStep, 0);
        else
            OpenBlades(dt);
        y += dt * speed;
        group.Transform.LocalEulerAngles = Vector3.UnitY * y;
    }

    protected override void Paint(Vector2 uv) => PaintChildren(uv, "Shuffler05_Base");

    void OpenBlades(float dt)
    {
        by = MathF.Max(by - OpeningDegreesPerSecond * dt, -MAX_BLADE_DEGREE);
        foreach (var blade in blades)
            blade.LocalEulerAngles = Vector3.UnitY * by;
        // Exact equality works because MathF.Max returns this very limit once the angle would pass
        // it.
        if (by == -MAX_BLADE_DEGREE)
            state = AnimationStates.STOP_SPINING;
    }
}
