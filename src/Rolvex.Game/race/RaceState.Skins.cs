/*
 * Chooses the skins for the grid and dresses the marbles in them. The prepare methods fill and
 * shuffle previousLevelBallsMeshIDs, and swapBallMesh(slot) gives entry n to balls[n], so a
 * prepare method has to run before the grid is dressed.
 */
namespace Rolvex;

// Which skin each marble wears. The choice is kept between the races of a level.
public sealed partial class RaceState
{
    /// <summary>Opponents wear the skins below this one.</summary>
    const int OpponentSkins = Ball.TOTAL_DIFFERENT_MARBLES - 1;
    const int MassiveSkins = 4;

    List<byte> previousLevelBallsMeshIDs = [];

    public int getTotalPreviousBalls() => previousLevelBallsMeshIDs.Count;

    public void prepareBallsAtRandom(byte nextUV, int total, bool tryToKeepPrevious)
    {
        // The old skins are kept only if their count and the player's skin still fit. After a race
        // of 8, dropping the eliminated skin leaves 7, which suits a next race of 7.
        if (
            !tryToKeepPrevious
            || previousLevelBallsMeshIDs.Count != total
            || !previousLevelBallsMeshIDs.Contains(nextUV)
        )
        {
            previousLevelBallsMeshIDs = DrawSkins(nextUV, total);
            EngineLog.Info("New Balls");
        }
        ShuffleSkins();
        EngineLog.Info($"randomising balls, total: <color=#22FF66>{previousLevelBallsMeshIDs.Count}</color>");
    }

    public void prepareBallsForMassive(byte nextUV)
    {
        // Skins repeat 0, 1, 2, 3, so 48 marbles make 12 of each.
        previousLevelBallsMeshIDs = [.. Enumerable.Range(0, MASSIVE_TOTAL_BALLS).Select(i => (byte)(i % MassiveSkins))];
        ShuffleSkins();
    }

    public void removeLastBallEliminatedMeshIDFromCache()
    {
        if (lastBallEliminated is not null)
            previousLevelBallsMeshIDs.Remove(lastBallEliminated.meshID);
    }

    public void swapBallMesh(Ball ball, byte meshID)
    {
        // Set first, as the calls below are not told the skin.
        ball.meshID = meshID;
        if (ball.isGoldenBall())
            Assets.goldenEffect.Active = true;
        ball.setMeshColour(ghost: false);
        ball.setMassBasedOnMeshID();
    }

    public void swapBallMesh(int slot)
    {
        bool cached = slot < previousLevelBallsMeshIDs.Count;
        if (!cached)
            EngineLog.Error("swapBallMesh fail at finding a ball mesh ID");
        swapBallMesh(balls[slot], cached ? previousLevelBallsMeshIDs[slot] : RandomSkin());
    }

    /// <summary>
    /// The player's skin goes in first, whatever removedBalls holds. The loop ends only when enough
    /// different skins are left to reach the total.
    /// </summary>
    List<byte> DrawSkins(byte playerSkin, int total)
    {
        List<byte> skins = [playerSkin];
        while (skins.Count < total)
        {
            byte skin = RandomSkin();
            if (!finishLineManager.removedBalls.Contains(skin) && !skins.Contains(skin))
                skins.Add(skin);
        }
        return skins;
    }

    void ShuffleSkins() => previousLevelBallsMeshIDs = [.. previousLevelBallsMeshIDs.OrderBy(_ => Rng.Value)];

    static byte RandomSkin() => (byte)Rng.Range(0, OpponentSkins);
}
