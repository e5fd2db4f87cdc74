namespace Rolvex;

// Short cuts for testers, offered by the debug options.
public sealed partial class RolvexGame
{
    public void DebugInstantWin()
    {
        int level = Progression.ActiveLevel;
        if (level == Progression.LastUnlockedLevel)
        {
            while (Progression.ActiveLevel == level)
                Progression.IncrementProgression();
            User.SaveCurrentProgressionLevel(Progression.LastUnlockedLevel);
            User.SaveShowLevelTransition(true);
        }
        else
        {
            Progression.RaceIndex = 0;
        }
        Curtain.instance.OnComplete += unloadCurrentLevelAndGoToMenu;
        Curtain.instance.close();
    }

    public void DebugInstantWinTrack()
    {
        PathSegment end = Level.pathBuilder.End!;
        foreach (Ball ball in Race.balls_fallingdown.Where(ball => ball.IsStillOut))
        {
            ball.currentPath = ball.IsPlayer ? end : end.ins[0].ins[0];
            ball.jumpingPath = null;
            ball.resetPositionToLast(0);
        }
    }
}
