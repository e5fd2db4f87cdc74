namespace Rolvex.fsm;

/// <summary>Gives every marble a little spin of its own, so that no two races run alike.</summary>
public sealed class ApplyRandomTorqueToBalls() : InstantAction("ApplyRandomTorqueToBalls")
{
    const float MaxImpulse = 0.1f;

    protected override void Run() => Spin(Scene.Race);

    public static void Spin(RaceState race)
    {
        foreach (var ball in race.balls_fallingdown)
            ball.getRigibody().AddTorque(new Vector3(Rng.Value, Rng.Value, Rng.Value) * MaxImpulse, ForceMode.Impulse);
    }
}
