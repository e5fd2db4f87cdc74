namespace Rolvex;

// Short cuts for testers, offered by the debug options.
public sealed partial class RolvexGame
{
    public void DebugInstantWinTrack()
    {
        PathSegment end = Level.pathBuilder.End!;
        foreach (Ball ball in Race.balls_fallingdown.Where(ball => ball.IsStillOut))
        {
            ball.currentPath = ball.IsPlayer ? end : end.ins[0].ins[0];
            ball.jumpingPath = null;
            ball.resetPositionToLast(0);
        }
        // The end block is the basket, which lies past the line.
        if (Race.selectedBall is { racing: true } player)
            player.finishLineReached();
    }
}
