/*
 * Deals skins to the marbles in rounds. available holds what is left of the current round, and
 * chosen the skins that a refill must leave out. getNewBalls works on the slots that refreshBalls
 * has found, so before that call it deals nothing.
 */
namespace Rolvex;

// Skins are dealt like cards: every one comes once before any comes again.
public sealed partial class KeScrollerMarblesSelection
{
    readonly List<int> available = [];
    readonly HashSet<int> chosen = [];

    public void getNewBalls(bool mustIncludePreviousBall)
    {
        byte playersSkin = RaceState.instance.getPlayerBallID();
        bool seen = false;
        for (int slot = 0; slot < ballsObjs.Length; slot++)
        {
            UIBall marble = ballsObjs[slot];
            marble.index = slot;
            // The player's skin is forced in here only if no earlier slot already shows it.
            if (slot == PlayerSlot && mustIncludePreviousBall && !seen)
                marble.setUV(playersSkin);
            else if (slot >= ChoosableSlots)
                marble.setUV(Ball.QUESTION_MARK_MARBLE_MESHID);
            else
                marble.shufflerUV();
            if (!seen && marble.getUVPosition() == playersSkin)
                (selected, seen) = (slot, true);
        }
        setOnSelectingMarbles();
    }

    public int getUVPositionAtRandom()
    {
        RefillWhenEmpty();
        if (available.Count == 0)
        {
            // Still empty after a refill means that every skin is marked as chosen, so the one
            // returned here may repeat and is not marked.
            EngineLog.Error("Unable to find an available ball");
            return Rng.Cosmetic.Range(0, Ball.TOTAL_DIFFERENT_MARBLES);
        }
        int skin = available[Rng.Cosmetic.Range(0, available.Count)];
        maskAsChosen(skin);
        return skin;
    }

    public void maskAsChosen(int uv)
    {
        // Refilling first takes the skin out of the new round too: if it leaves the show before
        // the next draw, it still waits for a later refill.
        RefillWhenEmpty();
        chosen.Add(uv);
        available.Remove(uv);
    }

    /// <summary>The skin is no longer on show, and comes back with the next refill.</summary>
    public void removeChosenBall(int uv) => chosen.Remove(uv);

    void RefillWhenEmpty()
    {
        if (available.Count == 0)
            available.AddRange(Enumerable.Range(0, Ball.TOTAL_DIFFERENT_MARBLES).Except(chosen));
    }
}
