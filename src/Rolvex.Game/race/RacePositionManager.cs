namespace Rolvex;

/// <summary>
/// The standings of one race, by path step. A marble only ever moves up; the others pass it as they report.
/// </summary>
public sealed class RacePositionManager
{
    const float BubbleSearchSeconds = 0.1f;

    readonly List<(int Index, float Step)> ranks = [];
    float _lastVisualPositionUpdate;

    static RaceState Race => RaceState.instance;

    public int getTotalRanks() => ranks.Count;

    /// <summary>The index of the marble at a position, 0 being the leader; -1 when there is no such position.</summary>
    public int getBallIndex(int pos) => pos >= 0 && pos < ranks.Count ? ranks[pos].Index : -1;

    public int getFirstBallIndex() => getBallIndex(0);

    public int getLastBallIndex() => getBallIndex(ranks.Count - 1);

    public int getNextToLastBallIndex() => getBallIndex(ranks.Count - 2);

    public int getRankByIndex(int ballIndex)
    {
        for (int pos = 0; pos < ranks.Count; pos++)
        {
            if (ranks[pos].Index == ballIndex)
                return pos;
        }
        return -1;
    }

    // A marble's position is told only when it moves, so a new entry tells its place behind those before it:
    // else a player who starts in front and is never passed would be shown as last all race.
    public void addBall(Ball ball)
    {
        ranks.Add((ball.index, 0));
        updateLocalPlayerBallLiveProgress(ranks.Count - 1, ball.index);
        reportBallPosition(ball);
    }

    public void reportBallPosition(Ball ball)
    {
        int pos = getRankByIndex(ball.index);
        if (pos >= 0)
            MoveUp(pos, (ball.index, ball.step));
        if (ball.IsPlayer)
            AssetsManager.instance.trackProgressPanel.updateProgress((float)ball.step / Race.current_level!.maxSteps);
        if (Race.IsLevel(LevelType.ELIMINATION))
            findOutFirstAndLastBalls();
    }

    void MoveUp(int from, (int Index, float Step) entry)
    {
        ranks[from] = entry;
        int to = 0;
        while (to < from && ranks[to].Step >= entry.Step)
            to++;
        if (to == from)
            return;
        for (int pos = from; pos > to; pos--)
            Place(pos, ranks[pos - 1]);
        Place(to, entry);
    }

    void Place(int pos, (int Index, float Step) entry)
    {
        ranks[pos] = entry;
        updateLocalPlayerBallLiveProgress(pos, entry.Index);
    }

    static void updateLocalPlayerBallLiveProgress(int pos, int index)
    {
        if (Race.selectedBall is not { reachedFinishLine: false } player || player.index != index)
            return;
        player.racePosition = pos + 1;
        Race.game?.showLocalPlayerPosition();
    }

    void findOutFirstAndLastBalls()
    {
        if (Time.Now - _lastVisualPositionUpdate < BubbleSearchSeconds)
            return;
        _lastVisualPositionUpdate = Time.Now;
        Race.starBall = StillOut(getFirstBallIndex());
        Race.skullBall = StillOut(getLastBallIndex());
    }

    static Ball? StillOut(int index) => Race.FindRacer(index) is { IsStillOut: true } ball ? ball : null;
}
