/*
 * Decides which marble the camera follows and where the bubbles stand. setCameraOnBall with a
 * delay only stores a request; process counts the delay down and then calls the overload without
 * arguments to carry it out. In a massive race HopCameraToBestBackedMarble also moves the camera,
 * by the standings. showRaceIndicators draws the bubbles from selectedBall, starBall and
 * skullBall.
 */
namespace Rolvex;

// Where the viewer's eye is led: the marble the camera follows, and the bubbles over the player, the leader and the
// last.
public sealed partial class RaceState
{
    const float CameraHopSeconds = 2;

    /// <summary>Lifts the star or skull clear of the player's own bubble.</summary>
    const float SecondBubbleLift = 0.45f;

    /// <summary>
    /// Set by RacePositionManager in elimination levels, as is skullBall; null hides the bubble.
    /// </summary>
    public Ball? starBall;
    public Ball? skullBall;
    public Ball? setCameraToBall;

    float setCameraBallTimer;
    float firstPositionCheckTimer;
    bool wasSkullOnSelected;
    bool wasStarOnSelected;

    public bool isCameraSetToBall() => setCameraToBall is not null;

    /// <summary>
    /// A delay of zero leaves the timer idle, so the stored request does not fire by itself.
    /// </summary>
    public void setCameraOnBall(Ball? ball, float delay) => (setCameraToBall, setCameraBallTimer) = (ball, delay);

    public void setCameraOnBall()
    {
        // Nothing moves until the player's own marble has finished, so the camera is not pulled
        // off a marble still racing.
        if (setCameraToBall is null || selectedBall is not { reachedFinishLine: true })
            return;
        PointCameraAt(setCameraToBall);
        setCameraToBall = null;
    }

    public void PointCameraAt(Ball ball)
    {
        cameraFollow.ball = ball;
        ball.setCameraDistanceToSegment();
    }

    /// <summary>True when that marble wears the skin the player backs; it is then the one the player follows.</summary>
    public bool moveCameraToFirstBallOFTheSameTypeSelected(int ballIndex)
    {
        // Also false when no marble is selected, since a skin never equals null.
        if (FindRacer(ballIndex) is not { } ball || ball.meshID != selectedBall?.meshID)
            return false;
        if (cameraFollow.ball != ball)
        {
            // selectedBall moves along with the camera, so the player's bubble and place now
            // belong to this marble.
            cameraFollow.ball = selectedBall = ball;
            SoundManagerX.instance.play("metal_hit");
        }
        return true;
    }

    public void showRaceIndicators()
    {
        Ball? racing = selectedBall is { reachedFinishLine: false } ? selectedBall : null;
        if (current_level is not null && !IsLevel(LevelType.MENU))
        {
            ShowBubble(Assets.youBubble, racing, 0);
            RenderWorld.Current.KeptInSight = racing is { visible: true } ? racing.getMeshRenderer() : null;
        }
        ShowRankBubble(Assets.skullBubble, skullBall, "skull", 0.5f, ref wasSkullOnSelected);
        ShowRankBubble(Assets.starBubble, starBall, "star", 0.3f, ref wasStarOnSelected);
    }

    void HopCameraToBestBackedMarble(float dt)
    {
        firstPositionCheckTimer += dt;
        if (firstPositionCheckTimer <= CameraHopSeconds)
            return;
        firstPositionCheckTimer = 0;
        // Goes from the leader down, so the first match is the best-placed marble in the player's
        // skin.
        for (int rank = 0; rank < positionsManager.getTotalRanks(); rank++)
        {
            if (moveCameraToFirstBallOFTheSameTypeSelected(positionsManager.getBallIndex(rank)))
                return;
        }
    }

    void ShowRankBubble(SceneObject bubble, Ball? ball, string sound, float volume, ref bool wasOnPlayer)
    {
        // wasOnPlayer keeps its value here, so a bubble that was over the player and comes back
        // there makes no second sound.
        if (ball is null || ball.reachedFinishLine || raceFinished)
        {
            bubble.Active = false;
            return;
        }
        ShowBubble(bubble, ball, ball.IsPlayer ? SecondBubbleLift : 0);
        if (ball.IsPlayer && !wasOnPlayer)
            SoundManagerX.instance.play(sound, volume, 0);
        wasOnPlayer = ball.IsPlayer;
    }

    static void ShowBubble(SceneObject bubble, Ball? ball, float lift)
    {
        bubble.Active = ball is { visible: true };
        if (ball is not { visible: true })
            return;
        bubble.Transform.Position = ball.Position + Vector3.UnitY * lift;
        // The sign stands on the marble at whatever size it is.
        bubble.Transform.LocalScale = ball.Transform.LocalScale;
    }
}
