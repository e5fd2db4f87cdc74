/*
 * BoxTrigger sends each accepted entry here. The ball's own powerups see the box first, whatever
 * its type; the switch then adds the effect of that type on the ball, the sound, the teleports or
 * the frog. A type without a case has no effect beyond the powerups.
 */
namespace Rolvex;

/// <summary>Turns a marble's entry into a typed trigger box into the effect of that type.</summary>
public sealed class BoxTriggerManager
{
    public void BoxTriggerEvent(Ball ball, BoxTrigger box)
    {
        ball.powerups.BoxTriggerEvent(box);
        switch (box.triggerType)
        {
            case BoxTriggerType.TANK_HOLE:
                ball.powerups.brakeBoosterTimer = 0;
                Play("ball_in_hole", ball);
                break;
            case BoxTriggerType.HIT_FLOOR:
                Play("ball_floor_bounce", ball);
                break;
            case BoxTriggerType.MAGNET:
                ball.setMagnetForce(box.Transform.Position, box.triggerIndex, box.Transform.Forward);
                break;
            case BoxTriggerType.SUPERLOOP_IN or BoxTriggerType.SUPERLOOP_OUT:
                ball.processSuperLoop(box.triggerType == BoxTriggerType.SUPERLOOP_IN);
                break;
            case BoxTriggerType.FINISH:
                ball.finishLineReached();
                break;
            // The guard comes before the access to instance; when it fails, no other case matches
            // and the entry ends here. Every exit is offered the ball, and each ignores a box that
            // is not among its accepted triggers.
            case BoxTriggerType.TELEPORT when RolvexGame.InstanceOrNull.IsAlive():
                foreach (TeleportControl exit in RolvexGame.instance.teleports)
                    exit.teleportBall(ball, box);
                break;
            case BoxTriggerType.FROG_MONSTER when MonsterFrog.instance.IsAlive():
                MonsterFrog.instance.eatBall(ball);
                break;
            case BoxTriggerType.FROG_MONSTER_OPEN_MOUTH when MonsterFrog.instance.IsAlive():
                MonsterFrog.instance.openMouth();
                break;
        }
    }

    /// <summary>
    /// Without a sound manager the whole call is skipped, the volume calculation included.
    /// </summary>
    static void Play(string sound, Ball ball) =>
        SoundManagerX.InstanceOrNull?.play(sound, ball.Volume(Ball.QuietVolume));
}
