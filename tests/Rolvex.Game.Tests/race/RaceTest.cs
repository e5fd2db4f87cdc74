using Rolvex.Playtest;

namespace Rolvex.Tests;

/// <summary>
/// A test on real track in the real race scene. It fails when the game logs an error that it did not take.
/// </summary>
public abstract class RaceTest : IDisposable
{
    /// <summary>Two lanes that run nearly straight for several seconds.</summary>
    protected const string LongStraights = "26.26.26";

    int errorsTaken;

    protected RaceTest() => Rig = new RaceRig(App);

    protected WindowlessGame App { get; } = new();
    protected RaceRig Rig { get; }
    protected HeadlessHost Host => App.Host;
    protected RolvexGame Game => Rig.Game;
    protected RaceState Race => Rig.Race;
    protected Ball Player => Rig.Player;
    protected Ball[] Rivals => [.. Race.balls.Where(ball => ball != Player)];
    protected static AssetsManager Assets => AssetsManager.instance;

    public void Dispose()
    {
        LogLine[] errors = [.. Host.Errors.Skip(errorsTaken)];
        App.Dispose();
        GC.SuppressFinalize(this);
        Assert.Empty(errors);
    }

    protected static float SpeedOf(Ball ball) => ball.getRigibody().Velocity.Length();

    protected static PowerUpButton ButtonOf(PowerupType type) => Assets.getPowerupButtonByType(type)!;

    protected string[] TakeErrors()
    {
        string[] errors = [.. Host.Errors.Skip(errorsTaken).Select(line => line.Message)];
        errorsTaken += errors.Length;
        return errors;
    }

    protected void Start(RacePlan plan)
    {
        Rig.SetUpOrThrow(plan);
        Rig.Start();
    }

    /// <summary>
    /// Starts a race in which only the test fires power-ups, and runs until the marbles are under way.
    /// </summary>
    protected void Roll(int marbles, params PowerupType[] loadout)
    {
        Start(RacePlan.Typed(LongStraights, marbles) with { Powerups = false, Loadout = loadout });
        Until(() => Player.getCurrentBlock()?.segment?.type == SegmentType.SPEED);
    }

    /// <summary>Starts a lone marble, and runs until it has more level straight ahead than a jump covers.</summary>
    protected void RollToTakeOff()
    {
        Start(RacePlan.Typed(LongStraights, 1));
        Until(() => Player.step == 2);
    }

    protected void Until(Func<bool> condition, float maxSeconds = 120) =>
        Assert.True(Rig.RunUntil(condition, maxSeconds), $"Still waiting at {Rig.RaceTime} s.");

    protected void RunToTheEnd() => Until(() => Race.raceFinished);

    /// <summary>Taps the power-up's button on the HUD once it is charged.</summary>
    protected void Press(PowerupType type)
    {
        Until(() => ButtonOf(type).charged);
        int left = Game.powerupsManager.getAmountLeft(type);
        Host.Tap(ButtonOf(type).btn.Name);
        Assert.Equal(left - 1, Game.powerupsManager.getAmountLeft(type));
    }

    /// <summary>Puts a marble in line with the player's, so far ahead, and lets it roll along with it.</summary>
    protected void Place(Ball ball, float ahead)
    {
        ball.Transform.Position = Player.Position + Player.Heading * ahead;
        ball.getRigibody().Velocity = Player.getRigibody().Velocity;
        ball.getRigibody().AngularVelocity = Player.getRigibody().AngularVelocity;
        Race.forceRefreshColliders = true;
    }

    /// <summary>Makes a marble small for so long, or a ghost, without firing anything.</summary>
    protected static void KeepIn(PowerupType form, Ball ball, float seconds)
    {
        if (form == PowerupType.SHRINK)
            ball.setSize(Ball.ShrunkSize, seconds, force: true);
        else if (form == PowerupType.GHOST)
            ball.setGhostLayer(true);
    }

    /// <summary>Takes a marble out of the others' way until it is given back with <c>SetFrozenTimer</c>.</summary>
    protected static void HoldBack(Ball ball) => ball.SetFrozenTimer(1000);
}
