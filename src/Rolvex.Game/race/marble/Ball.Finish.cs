/*
 * Takes a marble from touching the line to lying still. finishLineReached runs its body once per
 * finish, fixes the time and position, and then chooses between a tutorial report, elimination and
 * a normal finish. SettleAfterFinish later counts finishLineTimer up and parks the body.
 */
namespace Rolvex;

// Crossing the finish line.
public sealed partial class Ball
{
    public const float TIMEOUT_AFTER_CROSSING_FINISHLINE = 3;

    public bool reachedFinishLine;
    public float raceFinishTime;

    /// <summary>The marble has been let out of the finish basket after the race.</summary>
    public bool finishLineDropAfterCompletion;

    float finishLineTimer;

    /// <summary>A real racer that has yet to finish.</summary>
    public bool IsStillOut => !isDecoy && !reachedFinishLine;

    public void resetFinishLineTimer() => finishLineTimer = 0;

    public void finishLineReached()
    {
        if (reachedFinishLine)
            return;
        reachedFinishLine = true;
        // A decoy leaves the race here, before it can take a time or a position.
        if (isDecoy)
        {
            LeaveRaceAtOnce();
            return;
        }
        powerups.resetRestoreSizeTimer(force: true);
        raceFinishTime = TimeManager.instance.raceTime;
        setMinSpeed(BlockMinSpeed.MIN_SPEED_ZERO);
        finishLineTimer = 0;
        // Set before the position report, so that the marble is reported with the track's full
        // step count.
        step = Race.current_level!.maxSteps;
        Race.positionsManager.reportBallPosition(this);

        // reachedFinishLine is already true, so a count of zero means no other real marble is
        // still out: the last one in is eliminated, unless the race is a walkover.
        if (Race.IsLevel(LevelType.TUTORIAL))
            Race.game?.reportBallReachedFinishline(this);
        else if (Race.howManyBallsHaventReachedFinishLineExcludingDecoys() == 0 && !Race.IsWalkover)
            Race.EliminateAtTheLine(this);
        else
            ReportFinish();
        resetAllEffects();
    }

    void ForgetFinish()
    {
        finishLineTimer = 0;
        finishLineDropAfterCompletion = false;
    }

    void ReportFinish()
    {
        Race.game?.reportBallReachedFinishline(this);
        Race.game?.showFinishedLineTime(this);
        if (!IsPlayer)
            return;
        // Objectives take whole hundredths: 41.237 seconds becomes 4124.
        long centiseconds = (long)Math.Round(raceFinishTime * 100, MidpointRounding.ToEven);
        Objectives.UpdateTarget(TargetType.TRACK_TIME, Progression.RaceIndex, centiseconds);
        if (racePosition == 1)
            Objectives.UpdateTarget(TargetType.WIN_TRACK, Progression.RaceIndex, 1);
    }

    void SettleAfterFinish(float dt)
    {
        finishLineTimer += dt;
        if (finishLineTimer < TIMEOUT_AFTER_CROSSING_FINISHLINE)
            return;
        finishLineTimer = 0;
        // Three seconds let the marble roll out before physics stops moving it;
        // resetFinishLineTimer starts that wait again.
        Body.Sleep();
        setKinematic(true);
    }
}
