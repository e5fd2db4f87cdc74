/*
 * Steers a shrunk marble onto an opening by switching off its gravity and moving it by position.
 * setMagnetForce arms the magnet, checkForMagnetAttraction moves the marble a share of the way,
 * and processMagnet decides in the physics step when it has arrived or strayed too far. The two
 * meet in Body.UseGravity and magnetConcluded: the pull works only while gravity is off and the
 * approach is not concluded. A release through deactivateMagnet gives gravity back.
 */
namespace Rolvex;

/// <summary>
/// The magnet that guides one shrunk marble into an opening that it would otherwise skip over at speed.
/// </summary>
public sealed class BallMagnet(Ball ball)
{
    /// <summary>Pulls the marble over a hole in the floor and lets it drop.</summary>
    public const int DropMagnet = 0;

    /// <summary>Pulls the marble to a hole in a wall and sends it through.</summary>
    public const int HoleMagnet = 1;

    const float DropPull = 12;
    const float DropReachSqr = 1;
    const float OverDropSqr = 0.0025f;
    const float DropPush = -5;
    const float HolePull = 24;
    const float HoleReachSqr = 0.75f;
    const float AtHoleSqr = 0.01f;
    const float PastHole = 0.01f;

    bool magnetEnabled;
    bool magnetConcluded;
    Block? magnetBlock;
    Vector3 magnetPosition;
    Vector3 magnetDirection;
    int magnetType;

    public bool IsEnabled => magnetEnabled;

    Rigidbody Body => ball.getRigibody();

    Vector3 MagnetAtOwnHeight => magnetPosition with { Y = ball.Position.Y };

    /// <summary>Releases the marble and forgets the last magnet.</summary>
    public void Reset()
    {
        // Comes first, since it restores gravity only while magnetEnabled is still set.
        deactivateMagnet();
        magnetConcluded = false;
        magnetBlock = null;
        magnetPosition = magnetDirection = Vector3.Zero;
        magnetType = DropMagnet;
    }

    public void setMagnetForce(Vector3 position, int type, Vector3 direction)
    {
        // A magnet that is already at work is kept, so repeated calls cannot restart its approach.
        if (magnetEnabled)
            return;
        magnetType = type;
        // A drop magnet takes hold only when it lies below the marble; a hole magnet does so at
        // any height.
        magnetEnabled = type != DropMagnet || position.Y < ball.Position.Y;
        magnetConcluded = false;
        magnetBlock = ball.getCurrentBlock();
        magnetPosition = position;
        magnetDirection = direction;
    }

    public void deactivateMagnet()
    {
        // Gravity may be off because of a super loop, so it is left alone unless this magnet was
        // enabled.
        if (!magnetEnabled)
            return;
        Body.UseGravity = true;
        magnetEnabled = false;
    }

    public void checkForMagnetAttraction(float dt)
    {
        if (!magnetEnabled || !ball.powerups.isShrinked() || magnetConcluded || Body.UseGravity)
            return;
        if (magnetType != HoleMagnet)
            PullTowards(MagnetAtOwnHeight, dt * DropPull);
        else if (magnetPosition.Z - ball.Position.Z > PastHole)
            magnetConcluded = true;
        else
            PullTowards(magnetPosition, dt * HolePull);
    }

    public void processMagnet()
    {
        float distanceSqr = Vector3.DistanceSquared(ball.Position, magnetPosition);
        float reachSqr = DropReachSqr;
        if (ball.powerups.isShrinked())
        {
            if (magnetType == HoleMagnet)
            {
                reachSqr = HoleReachSqr;
                ProcessHoleMagnet(distanceSqr);
            }
            else if (magnetPosition.Y > ball.Position.Y)
            {
                LeaveDropMagnet();
            }
            else if (!magnetConcluded)
            {
                HoverOverDrop();
            }
        }
        if (distanceSqr > reachSqr)
            deactivateMagnet();
    }

    /// <summary>
    /// The share is capped at 1 so that a long frame cannot overshoot: dt 0.02 at pull 12 moves
    /// 0.24 of the way, while dt 0.1 at pull 24 would give 2.4.
    /// </summary>
    void PullTowards(Vector3 point, float share) =>
        ball.Transform.Position = Vector3.Lerp(ball.Position, point, MathF.Min(1, share));

    void ProcessHoleMagnet(float distanceSqr)
    {
        if (!magnetConcluded)
        {
            // Gravity stays off until the marble is within 0.1 of the hole (0.01 squared). The
            // send-through then waits for the next call.
            Body.UseGravity = magnetConcluded = distanceSqr < AtHoleSqr;
            return;
        }
        ball.Transform.Position = magnetPosition;
        Body.Velocity = -Vector3.UnitZ * ball.MinSpeed;
        ball.StopSpinning();
        deactivateMagnet();
        ball.PlaySound("magnet_hole");
    }

    void HoverOverDrop()
    {
        Body.Velocity = Body.AngularVelocity = Vector3.Zero;
        // Only the horizontal distance counts. Within 0.05 gravity returns and the marble falls,
        // which later brings it below the magnet and into LeaveDropMagnet.
        Body.UseGravity = magnetConcluded = Vector3.DistanceSquared(ball.Position, MagnetAtOwnHeight) < OverDropSqr;
        if (magnetConcluded)
            ball.PlaySound("magnet_hole");
    }

    void LeaveDropMagnet()
    {
        Body.UseGravity = true;
        Body.Velocity *= Vector3.UnitY;
        ball.StopSpinning();
        ball.Transform.Position = MagnetAtOwnHeight;
        // Outside a funnel the magnet stays enabled, so this centring and push repeat each physics
        // step until the marble is more than 1 unit away.
        if (magnetBlock is null || magnetBlock.IsFunnel())
            deactivateMagnet();
        else
            Body.AddForce(magnetDirection * DropPush, ForceMode.VelocityChange);
    }
}
