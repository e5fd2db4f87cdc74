/*
 * Sorts a trigger box by who rolled into it: a bot only queues it through AddToBotActions, while
 * other marbles get the tutorial stop or camera change at once. With AUTO_PLAY on, outside the
 * tutorial, such a marble queues the box as well.
 */
namespace Rolvex;

// What the trigger boxes along the track mean to this marble.
public sealed partial class BallPowerups
{
    const float ReaimAfterHoleSeconds = 1;

    public void BoxTriggerEvent(BoxTrigger box)
    {
        if (_ball.isBot())
        {
            AddToBotActions(box);
            return;
        }
        bool inTutorial = Race.IsLevel(LevelType.TUTORIAL);
        switch (box.triggerType)
        {
            case BoxTriggerType.TUTORIAL when inTutorial:
                StopForTutorial(box.triggerIndex);
                break;
            case BoxTriggerType.ZOOM_OUT:
                ZoomOut(box.positionFromBall);
                break;
            case BoxTriggerType.TANK_HOLE:
                _ball.setCameraSegmentTimer = ReaimAfterHoleSeconds;
                break;
        }
        if (RolvexApp.AUTO_PLAY && !inTutorial)
            AddToBotActions(box);
    }

    void StopForTutorial(int index)
    {
        // An index already in tutorialTriggers is passed over, so rolling through the same box
        // again does not stop the marble.
        if (Race.game is not { } game || game.tutorialTriggers.Contains(index))
            return;
        game.tutorialTriggers.Add(index);
        SaveMotion();
        _ball.setKinematic(true);
        game.showTutorialPopup(index);
    }

    static void ZoomOut(Vector3 angle)
    {
        // A zero vector has no direction to normalise, so it stands for the default angle.
        Race.cameraFollow.setBestInteractionAngle(
            angle == Vector3.Zero ? Ball.BEST_INTERACTION_ANGLE : angle.Normalized()
        );
        Race.cameraFollow.zoomOutroBall(inLength: 5, outLength: 0.25f, moveToBestPosition: true);
    }
}
