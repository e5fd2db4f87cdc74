namespace Rolvex;

/// <summary>The way into a level station.</summary>
public abstract class LevelStationEntry<TStation> : BallTrigger
    where TStation : LevelStation
{
    public TStation station = null!;

    protected override void OnBallEnter(Ball ball) => station.ballGoesIn(ball);
}
