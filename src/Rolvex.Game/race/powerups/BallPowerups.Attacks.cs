/*
 * Strikes other marbles in two ways: at once, by pushing those near or in front through their own
 * jumpShockwave, or by leaving an object on the track that holds a reference to this marble. Ram()
 * starts ramBoosterTimer; processTimers counts it down each physics step and calls ChargeAhead,
 * which pushes the marble and, on every second step, sweeps the space in front. A shield stops the
 * shockwave and the ram here, and jumpShockwave does nothing to a marble whose body is without
 * gravity.
 */
namespace Rolvex;

// The power-ups aimed at other marbles: wall, shockwave, EMP and ram.
public sealed partial class BallPowerups
{
    const float WallBehind = 0.3f;
    const float ShockwaveDepth = 3;
    const float ShockwaveRangeSqr = 16;
    const float RamImpulse = 70;
    const float RamPower = 0.3f;
    const float RamReach = 0.35f;
    const float RamNose = 0.25f;
    const int StepsBetweenRings = 2;

    // Shared by all marbles, and cleared as each marble goes, so that it keeps nothing past its scene.
    static readonly RaycastHit[] Hits = new RaycastHit[32];

    float ramBoosterTimer;
    int respawnRing;

    public bool isRamBoosterActive() => ramBoosterTimer > 0;

    void ResetRamTimer() => ramBoosterTimer = 0;

    void ForgetRamRing() => respawnRing = 0;

    public void placeBrickWall()
    {
        SceneObject wall = Effects.OnTrack(Assets.brickWallPrefab, _ball.Position - _ball.Heading * WallBehind);
        wall.Transform.LookAt(_ball.Position);
        BrickWall bricks = wall.Require<BrickWall>();
        bricks.owner = _ball.Object;
        bricks.timeOutDelayLimit = PowerUpsManager.EffectTime(PowerupType.BRICK_WALL);
        _ball.PlaySound("brick_wall", 0.4f);
        VibrateForPlayer();
    }

    public void shockwaveEffect()
    {
        Effects.OnTrack(Assets.shockwavePrefab, _ball.Position).Require<ShockwaveBooster>().ball = _ball;
        // The centre lies 3 below, so that the push has an upward part. Range is measured from the
        // marble itself: one level with it and just under 4 away is just under 5 from the centre
        // (3, 4, 5), still within the BlastRadius that jumpShockwave uses.
        Vector3 centre = _ball.Position - Vector3.UnitY * ShockwaveDepth;
        foreach (Ball other in Race.balls_fallingdown)
        {
            if (other != _ball && !other.powerups.isShieldBoosterActive() && CanBeBlasted(other, ShockwaveRangeSqr))
                other.powerups.jumpShockwave(centre, 1);
        }
        _ball.PlaySound("shockwave", 0.5f);
        VibrateForPlayer();
    }

    public void EMPEffect()
    {
        ForceField field = Effects.OnTrack(Assets.EMPEffectPrefab, _ball.Position).Require<ForceField>();
        field.ball = _ball;
        field.EffectLength = PowerUpsManager.EffectTime(PowerupType.EMP);
        Sound.play("emp", _ball.Volume(0.5f));
    }

    public void Ram()
    {
        _ball.showTrail = true;
        ramBoosterTimer = PowerUpsManager.EffectTime(PowerupType.RAM);
        Sound.play("ram", _ball.Volume(0.6f));
    }

    public void ramEverythingOnFront()
    {
        foreach (RaycastHit hit in LookAhead(RamReach))
        {
            if (OtherMarbleOf(hit) is { } other && !other.powerups.isShieldBoosterActive())
                other.powerups.jumpShockwave(other.Position, RamPower);
            hit.Collider.Get<BrickWall>()?.hitByRam(_ball);
        }
    }

    void ChargeAhead()
    {
        Push(RamImpulse);
        // From 0 the first step goes to -1 and sweeps at once; the counter is then 2, so the next
        // step stops at 1 and the one after sweeps again at 0.
        if (--respawnRing > 0)
            return;
        respawnRing = StepsBetweenRings;
        ramEverythingOnFront();
        Effects.AmongMarbles(Assets.BallRingPrefab, _ball.Position).Transform.LookAt(_ball.Position + _ball.Heading);
    }

    ReadOnlySpan<RaycastHit> LookAhead(float distance)
    {
        Vector3 nose = _ball.Position + _ball.Heading * RamNose;
        // The span is a view of the shared Hits, good only until the next sweep, and holds no more
        // than 32 hits.
        return Hits.AsSpan(0, Physics.SweepCapsule(_ball.Position, nose, Ball.Radius, _ball.Heading, distance, Hits));
    }

    internal static void ForgetHits() => Array.Clear(Hits);

    Ball? OtherMarbleOf(RaycastHit hit) => hit.Collider.Get<Ball>() is { } ball && ball != _ball ? ball : null;

    bool CanBeBlasted(Ball other, float rangeSqr) =>
        !other.reachedFinishLine && Vector3.DistanceSquared(other.Position, _ball.Position) < rangeSqr;
}
