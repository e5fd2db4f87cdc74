using Jitter2.Dynamics;

namespace Rolvex.Engine;

/// <summary>A surface that a ball touches, or could reach, in the sub-step being solved.</summary>
struct Contact
{
    public Rigidbody Ball;
    public SurfacePoint Surface;

    /// <summary>What carries the surface: a free body, the stand-in of a moving part, or the solver's ground.</summary>
    public SolverBody Other;
    public bool OtherIsBall;
    public Arbiter Arbiter;

    // As they were before the sub-step.
    public Vector3 BallPosition;
    public Vector3 BallVelocity;
    public Vector3 SurfaceVelocity;
    public float Gap;
}
