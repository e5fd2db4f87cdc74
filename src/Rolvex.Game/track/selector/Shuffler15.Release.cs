/*
 * Lets the chosen marble out and, after the normal exit, asks for the next level. selectBall
 * either goes straight to playNextLevel or first offers a random level. playNextLevel puts the
 * marble on the path and starts one of two timers, which OnUpdate runs down: _rotating turns the
 * wheel before a golden release, and _triggerNextLevel delays the level request after a normal
 * one. While either is running, IsLeaving refuses another choice.
 */
namespace Rolvex;

// Letting the chosen marble out. Both exits face along the world's axes, so a selector is never turned.
public sealed partial class Shuffler15
{
    /// <summary>How far short of an exit the marble appears.</summary>
    public const float ReleaseSetBack = 1.25f;

    /// <summary>How far above the normal exit the marble appears.</summary>
    public const float ReleaseHeight = 1;

    const float ReleaseSpeed = 2;
    const float LeavingSeconds = 0.2f;
    const float TurningSeconds = 0.5f;
    /// <summary>
    /// A share of the turn still left, taken once per frame and not scaled by time: after two
    /// frames about 19% of the turn is done.
    /// </summary>
    const float TurnSharePerFrame = 0.1f;
    const int FirstRandomLevel = 2;
    const int LastRandomLevel = 38;

    static readonly Vector3 NormalHeading = -Vector3.UnitZ;
    static readonly Vector3 GoldenHeading = Vector3.UnitX;

    float _triggerNextLevel;
    float _rotating;
    /// <summary>
    /// Set in playNextLevel before _rotating starts, as TurnToGoldenExit steers towards it.
    /// </summary>
    Quaternion side90DegreesRot;

    bool IsLeaving => _rotating > 0 || _triggerNextLevel > 0;

    /// <param name="leftSide">Through the golden exit.</param>
    public void selectBall(bool leftSide)
    {
        if (IsLeaving)
            return;
        // Once random play is on, later choices come to the popup too, even if a track is
        // available.
        if (Services.levelsManager.IsTrackAvailable() && !Services.levelsManager.playAnyAtRandom)
        {
            playNextLevel(leftSide);
            return;
        }
        Popups
            .Get<PopupGenericInfo>()
            .show(
                "Coming Soon",
                "For now, you have reached the end of levels.\nMore levels coming soon",
                "Play Random",
                () => PlayRandomLevel(leftSide),
                playErrorSound: false
            );
    }

    void PlayRandomLevel(bool leftSide)
    {
        Popups.instance.ClearAllPopupsOfType<PopupChooseMarble>();
        // From here on selectBall offers the popup instead of going straight on.
        Services.levelsManager.playAnyAtRandom = true;
        Progression.ActiveLevel = Rng.Cosmetic.Range(FirstRandomLevel, LastRandomLevel + 1);
        Services.levelsManager.refreshTrackUI();
        playNextLevel(leftSide);
    }

    void playNextLevel(bool leftSide)
    {
        scroller.Enabled = false;
        Race.swapBallMesh(ball, Race.getPlayerBallID());
        PathSegment node = Require<Block>().PathNode;
        // Old forces and effects are cleared before the marble joins the path, so they do not add
        // to the release push.
        ball.resetAllForces(includingPhysics: true);
        ball.resetAllEffects();
        ball.setNewPathSegment(node.outs[0], Vector3.Zero, forced: true);
        if (leftSide)
        {
            // The exit is stored in local space and the set-back is along world X: an exit at
            // world x = 3 puts the marble at x = 1.75.
            ball.Transform.Position = Transform.TransformPoint(leftSideExit) - GoldenHeading * ReleaseSetBack;
            // The angle of the chosen slot, less a quarter turn so that it faces the side exit;
            // slot 0 gives -90 degrees.
            float toFront = scroller.getCurrentIndex() * KeScrollerMarblesSelection.ANGLE_IN_BETWEEN;
            side90DegreesRot = Quaternion.Euler(0, toFront - 90, 0);
            _rotating = TurningSeconds;
        }
        else
        {
            // Subtracting a heading of -Z moves the marble towards +Z: an exit at the origin gives
            // (0, 1, 1.25).
            ball.Transform.Position = node.outsPos[0] + Vector3.UnitY * ReleaseHeight - NormalHeading * ReleaseSetBack;
            _triggerNextLevel = LeavingSeconds;
            Release(NormalHeading);
        }
    }

    void TurnToGoldenExit()
    {
        Transform axis = scroller.baseAxis.Transform;
        Transform wheel = scroller.Transform;
        axis.LocalRotation = Quaternion.Lerp(axis.LocalRotation, side90DegreesRot, TurnSharePerFrame);
        wheel.Rotation = Quaternion.Lerp(wheel.Rotation, side90DegreesRot, TurnSharePerFrame);
        // The release waits for the timer, not for the wheel to reach its target angle.
        if (!Countdown.Expires(ref _rotating, Time.Delta))
            return;
        Release(GoldenHeading);
        Race.forceRefreshColliders = true;
        Race.cameraFollow.resetDistanceFromBallToDefault();
        Race.cameraFollow.unlock();
    }

    /// <summary>
    /// Swaps the wheel's copy for the real marble, which takes over the copy's rotation. The
    /// heading must have length 1 for the push to equal ReleaseSpeed, and as a velocity change it
    /// does not depend on mass.
    /// </summary>
    void Release(Vector3 heading)
    {
        closeBallSelector();
        scroller.hideSelectedBall();
        ball.visible = true;
        ball.Transform.Rotation = scroller.getSelectedBallRotation();
        ball.getRigibody().AddForce(heading * ReleaseSpeed, ForceMode.VelocityChange);
        SoundManagerX.instance.play(SoundManagerX.BALL_SELECTOR_RELEASE);
    }

    void CountDownToNextLevel()
    {
        if (!Countdown.Expires(ref _triggerNextLevel, Time.Delta))
            return;
        // The level type is on the blackboard before the race is terminated. A player with no
        // unlocked level gets the tutorial.
        LevelRequest.Make(Progression.LastUnlockedLevel == 0 ? LevelType.TUTORIAL : LevelType.ELIMINATION);
        Race.terminateRace();
    }
}
