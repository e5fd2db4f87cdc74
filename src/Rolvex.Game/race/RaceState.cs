namespace Rolvex;

// INTERIM
public sealed class RaceState
{
    public static RaceState? instance { get; set; }
    public Track? current_level;
    public Ball? selectedBall;
    public List<Ball> balls = [];
    public int round;
}
