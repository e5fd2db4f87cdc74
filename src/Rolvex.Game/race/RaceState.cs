namespace Rolvex;

// INTERIM
public sealed class RaceState
{
    public static RaceState instance { get; set; } = null!;
    public Track? current_level;
    public Ball? selectedBall;
    public List<Ball> balls = [];
    public int round;
    public bool raceFinished;
    public List<Ball> balls_fallingdown = [];
    public BoxTriggerManager boxesManager = new();

    public Ball? getPlayerBall() => selectedBall;
}
