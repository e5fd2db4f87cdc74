/*
 * Deals with a marble that has reached the line. reportBallReachedFinishline gives it the next
 * place, crowns the first, puts the race HUD away when the player's marble is in, and, unless the
 * race is finished, turns to those still out. AttendToStragglers then either sends the camera to
 * the next-to-last marble or, in ELIMINATION, has the last one removed. showLocalPlayerPosition
 * reads the places given here, so it must run after they are set.
 */
namespace Rolvex;

// Turning finishes into places, and eliminating the last marble.
public sealed partial class RolvexGame
{
    const float WatchStragglerAfter = 2;
    const float EliminationSlowMotion = 0.4f;

    public void reportBallReachedFinishline(Ball b)
    {
        // A marble outside the falling list gets no place, so it can neither win nor set off the
        // elimination.
        bool counted = Race.balls_fallingdown.Contains(b);
        if (counted)
            b.racePosition = ++Race.totalRacingBallsCompleted;
        bool first = counted && b.racePosition == 1;
        // With 6 marbles besides decoys, the one that takes place 5 leaves a single marble out.
        bool oneLeftOut = counted && b.racePosition == Race.totalFallingDownExcludingDecoys() - 1;

        if (first)
            CrownWinner(b);
        // In MASSIVE the mesh decides, so a marble other than the selected one can finish for the
        // player.
        if (Level.type == LevelType.MASSIVE ? b.meshID == Race.selectedBall?.meshID : b.IsPlayer)
            OnPlayerFinished(b, first);
        if (!Race.raceFinished)
            AttendToStragglers(oneLeftOut);
    }

    public void showFinishedLineTime(Ball ball)
    {
        if (!ball.IsPlayer && Progression.RaceIndex == 0)
        {
            Race.finishLineManager.resetRemovedList();
            Names.SetOpponentsNameForLevel(Progression.ActiveLevel);
        }
        string name = ball.IsPlayer ? User.ReadPlayerNickname() : Names.Opponents[ball.meshID];
        Race.finishLineManager.showNext(ball.IsPlayer, ball, name, ball.meshID);
    }

    public void showLocalPlayerPosition()
    {
        if (!Race.IsLevel(LevelType.ELIMINATION) || Race.selectedBall is not { } player)
            return;
        int total = Race.totalFallingDownExcludingDecoys();
        // A racePosition of 0 means no place yet, and the player is shown as last: 6 of 6 until
        // the marble is in.
        TimeManager.instance.refreshPosition(player.racePosition > 0 ? player.racePosition : total, total);
    }

    void CrownWinner(Ball winner)
    {
        Race.firstBall = winner;
        // Only in MASSIVE does the first marble home end the race; in other types the rest race on
        // for their places.
        if (Level.type != LevelType.MASSIVE)
            return;
        Race.setAllBallsKinematic(true);
        Race.terminateRace();
        state_machine.Blackboard.Set(FlowNames.Ball, winner);
        Race.PointCameraAt(winner);
    }

    void OnPlayerFinished(Ball ball, bool won)
    {
        CloseRacePopups();
        Assets.setUIButtonsVisibility(false);
        showLocalPlayerPosition();
        TimeManager.instance.refreshClairCollectedTime();
        Camera.resetDragging(false);
        stopAllVisualEffects();
        // OnLevelSetUp showed RaceIndex itself; one more counts this race as run without touching
        // Progression.
        Assets.trackProgressPanel.setRaceIndex(Progression.RaceIndex + 1, Progression.TracksInActiveLevel());
        if (!won)
            return;
        Assets.trackProgressPanel.setCrown(Progression.RaceIndex);
        if (Level.GetInChildren<Shuffler14>() is { } confetti)
        {
            SoundManagerX.instance.setPreSource(ball.getAudioSource());
            confetti.showConfettiAnimation();
        }
    }

    void AttendToStragglers(bool oneLeftOut)
    {
        Ball? nextToLast = Race.FindRacer(Race.positionsManager.getNextToLastBallIndex());
        // This test comes first: while the player is in and the next-to-last marble is still out,
        // the camera follows the stragglers and nobody is eliminated.
        if (nextToLast is { IsStillOut: true } && Race.selectedBall is { reachedFinishLine: true })
        {
            if (!Race.isCameraSetToBall())
                Race.setCameraOnBall(nextToLast, WatchStragglerAfter);
        }
        else if (oneLeftOut && Level.type == LevelType.ELIMINATION)
        {
            // First throws when no marble is out; oneLeftOut guards against that.
            destroyVeryLastBall(Race.balls_fallingdown.First(ball => ball.IsStillOut));
        }
    }

    // The marble goes only when the camera has got to it, so that the player sees it happen.
    static void destroyVeryLastBall(Ball b)
    {
        Race.removeAllDecoys();
        SoundManagerX.instance.stopLoop();
        TimeManager.instance.slowsDown(EliminationSlowMotion);
        Race.veryLastBall = b;
        // A switch still pending would pull the camera off this marble again.
        Race.setCameraOnBall(null, 0);
        Camera.unlock();
        Race.PointCameraAt(b);
        Camera.OnCameraReachedTargetPositionTriggeredOnce = Race.OnCameraPositionReached;
    }
}
