/*
 * Takes marbles out of the running race. Each removal goes through removeFromRace, which drops the
 * marble from balls_fallingdown and hides it, then hands a real marble to Eliminate or lets a
 * decoy vanish. A marble held in veryLastBall is taken out by OnCameraPositionReached, unless
 * EliminateAtTheLine has already done so.
 */
namespace Rolvex;

// Taking marbles out of the race.
public sealed partial class RaceState
{
    const float ReturnToPlayerDelay = 0.75f;

    public void removeFromRace(Ball ball)
    {
        if (!balls_fallingdown.Remove(ball))
            EngineLog.Warning("Ball was not found as part of racers.");
        ball.racing = false;
        ball.visible = false;
        if (!ball.isDecoy)
        {
            Eliminate(ball);
        }
        else if (!ball.isRollingBomb)
        {
            Effects.AmongMarbles(Assets.smokePuffSimplierPrefab, ball.Position);
            ball.powerups.playDecoyDestroySound();
        }
    }

    public void removeAllDecoys()
    {
        // FindAll returns a list of its own, so removeFromRace can shrink balls_fallingdown during
        // the loop.
        foreach (Ball decoy in balls_fallingdown.FindAll(static ball => ball.isDecoy))
            removeFromRace(decoy);
    }

    /// <summary>The last marble got to the finish line before the camera got to it.</summary>
    public void EliminateAtTheLine(Ball ball)
    {
        removeAllDecoys();
        // Dropped because the marble is removed right here, without waiting for the camera.
        cameraFollow.OnCameraReachedTargetPositionTriggeredOnce = null;
        veryLastBall = ball;
        Assets.setUIButtonsVisibility(false);
        removeFromRace(ball);
    }

    public void OnCameraPositionReached()
    {
        Assets.setUIButtonsVisibility(false);
        // removeFromRace clears racing, so a marble already taken out at the line is not
        // eliminated twice.
        if (veryLastBall is { racing: true })
            removeFromRace(veryLastBall);
        setCameraOnBall(selectedBall, ReturnToPlayerDelay);
    }

    void Eliminate(Ball ball)
    {
        Assets.showBallExplotionParticles(ball.Position);
        if (ball.IsPlayer)
        {
            Popups.instance.ClearAllPopupsOfType<PopupDebugOptions>();
            SceneController.ShowRaceButtons(false);
            game?.stopAllVisualEffects();
        }
        lastBallEliminated = ball;
        game?.state_machine.Blackboard.Set(FlowNames.Ball, ball);
        // Added before the list is shown, so that the board includes this marble.
        finishLineManager.addToRemoved(ball.meshID);
        finishLineManager.showEliminatedList();
        // The player comes back after a revive, in the same skin.
        if (ball.IsPlayer)
            finishLineManager.deleteFromRemoved(ball.meshID);
        SoundManagerX.instance.play("coin", 1f);
    }
}
