namespace Rolvex.Engine;

/// <summary>A surface that a ball touches, or could reach, in the sub-step being solved.</summary>
struct Contact
{
    /// <summary>A ball this near to a surface counts as touching it.</summary>
    const float TouchGap = 0.005f;

    /// <summary>Slower impacts do not bounce, so that a ball settles.</summary>
    const float BounceThreshold = 2;

    /// <summary>The share of its radius beyond which nothing can press a ball into a surface.</summary>
    public const float MaxDepth = 0.25f;

    public readonly Rigidbody Ball;
    public readonly SurfacePoint Surface;
    public readonly SolverBody Own;

    /// <summary>What carries the surface: a free body, the stand-in of a moving part, or the solver's ground.</summary>
    public readonly SolverBody Other;
    public readonly bool OtherIsBall;

    // As they were before the sub-step.
    public readonly float Gap;
    readonly Vector3 ballPosition;
    readonly Vector3 impactVelocity;

    /// <summary>The solver has found that the ball presses on the surface.</summary>
    public bool IsActive;

    public Contact(Rigidbody ball, in SurfacePoint surface, SolverBody other)
    {
        (Ball, Surface, Own, Other) = (ball, surface, ball.Solved!, other);
        OtherIsBall = surface.Collider.SimulatedBody?.Sphere == surface.Collider;
        Gap = surface.Distance - ball.Sphere!.WorldRadius;
        ballPosition = Own.Position;
        impactVelocity = SurfaceVelocity - Own.Velocity;
    }

    public readonly float Friction => Ball.Sphere!.Surface.FrictionAgainst(Surface.Collider.Surface);
    public readonly float ClosingSpeed => Vector3.Dot(SurfaceVelocity - Own.Velocity, Surface.Normal);

    readonly Vector3 SurfaceVelocity => OtherIsBall ? Other.Velocity : Other.VelocityAt(Surface.Point);

    // Comes after solving, which slows the ball to land it on the surface and so loses the impact's speed.
    public readonly void Bounce()
    {
        float impact = Vector3.Dot(impactVelocity, Surface.Normal);
        if (!IsActive || impact < BounceThreshold)
            return;

        float bounciness = Ball.Sphere!.Surface.BouncinessAgainst(Surface.Collider.Surface);
        var change = Surface.Normal * MathF.Max(0, impact * bounciness + ClosingSpeed);
        float ownShare = OtherIsBall ? Own.InverseMass / (Own.InverseMass + Other.InverseMass) : 1;
        Own.Velocity += change * ownShare;
        if (OtherIsBall)
            Other.Velocity -= change * (1 - ownShare);
    }

    public readonly void RecordTouch(int subStep)
    {
        if (!IsActive && Gap >= TouchGap)
            return;

        var (collider, point, normal, _) = Surface;
        Ball.Touches.Add(new(point, normal, collider), impactVelocity, subStep);
        if (collider.Body is { IsKinematic: false } body && body.Sphere == collider)
            body.Touches.Add(new(point, -normal, Ball.Sphere!), -impactVelocity, subStep);
    }

    /// <summary>Takes the ball back out if the sub-step has pressed it too deep; true when it had to.</summary>
    public readonly bool KeepOut(float seconds)
    {
        var surfaceVelocity = SurfaceVelocity;
        float gap = Gap + Vector3.Dot(Own.Position - ballPosition - surfaceVelocity * seconds, Surface.Normal);
        float excess = MathF.Min(Gap, -MaxDepth * Ball.Sphere!.WorldRadius) - gap;
        if (excess > 0)
            Own.PushOut(Surface.Normal, excess, surfaceVelocity);
        return excess > 0;
    }
}
