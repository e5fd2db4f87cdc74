/*
 * Creates extra marbles through Drop, which marks each as a decoy, links it to its dropper through
 * triggered and gives it the dropper's motion. The fuse of a bomb lives in the bomb's own
 * BallPowerups: dropRollingBomb sets it from outside, and the bomb's processTimers then runs
 * processRollingBombTimer each physics step, through blinking to BombBlowsUp. So in BombBlowsUp
 * and playDecoyDestroySound, _ball is the dropped marble, not the one that dropped it.
 */
namespace Rolvex;

// The marbles that a marble can drop into the race: decoys and rolling bombs.
public sealed partial class BallPowerups
{
    const float DecoyFreeze = 0.2f;
    const float DropPitchSpread = 6;
    const float BombAhead = 0.4f;
    const float BombImpulse = 10;
    const float BombRangeSqr = 20;
    const float BombSmokeScale = 2;
    const float BombShakeSeconds = 0.15f;
    const float BombSlowMotion = 0.25f;
    const int BlinkPeriod = 8;

    float rollingBombTimer;
    int rollingBombSwapCounter;

    /// <summary>
    /// Looks one step back, at the marble that dropped this one; false when triggered is null.
    /// </summary>
    bool WasDroppedByPlayer => _ball.triggered is { IsPlayer: true };

    void ResetFuse() => (rollingBombTimer, rollingBombSwapCounter) = (0, 0);

    public void decoy()
    {
        Ball decoy = Drop(Assets.ballTemplate, _ball.Position);
        decoy.setMeshColour(ghost: false);
        decoy.Transform.Rotation = _ball.Transform.Rotation;
        decoy.SetFrozenTimer(DecoyFreeze);
        decoy.SelfDestructionTimeLimit = PowerUpsManager.EffectTime(PowerupType.DECOY);
        Sound.setPreSource(_ball.getAudioSource());
        Sound.play("decoy", Rng.Cosmetic.Value * DropPitchSpread, _ball.Volume(0.7f));
    }

    public void playDecoyDestroySound() =>
        Sound.play("decoy_destroy", Rng.Cosmetic.Value * 4 - 2, WasDroppedByPlayer ? 1.5f : 0.7f);

    public void dropRollingBomb()
    {
        Ball bomb = Drop(Assets.bombPrefab, _ball.Position + _ball.Heading * BombAhead);
        bomb.isRollingBomb = true;
        bomb.powerups.rollingBombTimer = PowerUpsManager.EffectTime(PowerupType.BOMB);
        bomb.Transform.LocalScale = new Vector3(Ball.DEFAULT_SIZE_ROLLING_BOMB);
        Sound.play("rolling_bomb_appear", Rng.Cosmetic.Value * DropPitchSpread, _ball.Volume(0.6f));
    }

    public void BombBlowsUp()
    {
        Effects.AmongMarbles(Assets.smokePuffPrefab, _ball.Position).Transform.LocalScale = new Vector3(BombSmokeScale);
        Effects.AmongMarbles(Assets.bombBlastPrefab, _ball.Position);
        Race.createSmallExplotion(_ball.Position);
        Sound.play("cannon_shot", -12, 0.7f);
        Sound.vibrate();
        Race.cameraFollow.shake(BombShakeSeconds);
        if (WasDroppedByPlayer)
            TimeManager.instance.slowsDown(BombSlowMotion);
        _ball.LeaveRaceAtOnce();
        foreach (Ball other in Race.balls_fallingdown)
        {
            if (CanBeBlasted(other, BombRangeSqr))
                other.powerups.jumpShockwave(_ball.Position, 1);
        }
    }

    Ball Drop(SceneObject template, Vector3 position)
    {
        Ball dropped = Effects.AmongMarbles(template, position).Require<Ball>();
        dropped.initialiseIndex(Race.NextDecoyIndex());
        dropped.meshID = Ball.DECOY_MESHID;
        dropped.triggered = _ball;
        dropped.isDecoy = true;
        dropped.setKinematic(false);
        dropped.getRigibody().Velocity = Body.Velocity;
        dropped.getRigibody().AngularVelocity = Body.AngularVelocity;
        Effects.AmongMarbles(Assets.smokePuffPrefab, _ball.Position);
        Race.AddToFallingDownBallsList(dropped);
        VibrateForPlayer();
        return dropped;
    }

    void processRollingBombTimer()
    {
        // Relies on Runs still returning true on the step that brings the timer to zero, as that
        // is the step on which the bomb blows up.
        if (!Countdown.Runs(ref rollingBombTimer, Time.FixedDelta))
            return;
        if (rollingBombTimer <= 0)
            BombBlowsUp();
        else if (rollingBombTimer < 3)
            Blink(
                rollingBombTimer < 1 ? 4
                : rollingBombTimer < 2 ? 2
                : 1
            );
    }

    void Blink(int pace)
    {
        // On passing a multiple: a counter that is odd when the pace doubles would never land on one again.
        rollingBombSwapCounter += pace;
        // With pace 1 the look swaps every 8 steps, with 2 every 4, with 4 every 2. From 15 at
        // pace 2 the counter goes to 17, and 17 % 8 = 1 is below 2, so it swaps; at 19 the
        // remainder is 3 and it does not.
        if (rollingBombSwapCounter % BlinkPeriod >= pace)
            return;
        MeshFilter look = _ball.getMeshFilter();
        // A mesh other than the red one, whatever it is, turns red first.
        look.SharedMesh = look.SharedMesh == Assets.rollingBombRed ? Assets.rollingBombBlack : Assets.rollingBombRed;
    }
}
