using System.Runtime.InteropServices;
using Jitter2;
using Jitter2.Dynamics;

namespace Rolvex.Engine;

/// <summary>Has the rigid-body library solve our contacts and move the bodies, one sub-step at a time.</summary>
sealed class Solver : IDisposable
{
    /// <summary>A ball this near to a surface counts as touching it.</summary>
    const float TouchGap = 0.005f;

    /// <summary>Slower impacts do not bounce, so that a ball settles.</summary>
    const float BounceThreshold = 2;

    /// <summary>The share of its radius beyond which nothing can press a ball into a surface.</summary>
    public const float MaxDepth = 0.25f;
    public const int WallPasses = 4;
    const int SlotBits = 16;

    readonly World world = new()
    {
        Gravity = Vector3.Zero,
        AllowDeactivation = false,
        PersistentContactManifold = false,
        EnableAuxiliaryContactPoints = false,
        SolverIterations = (solver: 6, relaxation: 2),
    };

    readonly List<Contact> contacts = [];
    readonly List<Collider> carried = [];
    readonly List<SolverBody> carriers = [];
    readonly SolverBody ground;
    ulong lastId;

    public Solver() => ground = new(world.NullBody, ++lastId);

    Span<Contact> Contacts => CollectionsMarshal.AsSpan(contacts);

    public SolverBody CreateBody()
    {
        var body = world.CreateRigidBody();
        body.Damping = (0, 0);
        body.AffectedByGravity = false;
        return new(body, ++lastId);
    }

    public void Remove(SolverBody body) => world.Remove(body.Body);

    /// <summary>The slot tells apart the contacts that one ball has with one body.</summary>
    public void AddContact(Rigidbody ball, in SurfacePoint surface, int slot, SubStep subStep)
    {
        var own = ball.Solved!;
        var collider = surface.Collider;
        var other = collider.SimulatedBody?.Solved ?? (collider.IsMoving ? CarrierOf(collider, subStep) : ground);
        bool otherIsBall = collider.SimulatedBody?.Sphere == collider;
        float gap = surface.Distance - ball.Sphere!.WorldRadius;

        world.GetOrCreateArbiter(own.Id, (other.Id << SlotBits) + (ulong)slot, other.Body, own.Body, out var arbiter);
        world.RegisterContact(arbiter, surface.Point, surface.Point + surface.Normal * gap, surface.Normal);
        ref var data = ref arbiter.Handle.Data;
        data.Friction = ball.Sphere.Surface.FrictionAgainst(collider.Surface);

        // A contact that is still open lets the ball come just fast enough to close it.
        data.Contact0.Bias = -MathF.Max(gap, 0) / subStep.Seconds;

        contacts.Add(
            new Contact
            {
                Ball = ball,
                Surface = surface,
                Other = other,
                OtherIsBall = otherIsBall,
                Arbiter = arbiter,
                BallPosition = own.Position,
                BallVelocity = own.Velocity,
                SurfaceVelocity = otherIsBall ? other.Velocity : other.VelocityAt(surface.Point),
                Gap = gap,
            }
        );
    }

    public void Solve(SubStep subStep)
    {
        world.Step(subStep.Seconds, multiThread: false);

        foreach (ref readonly var contact in Contacts)
        {
            ref var data = ref contact.Arbiter.Handle.Data;
            bool pressed = data.Contact0.Impulse > 0;
            if (pressed)
                Bounce(contact);
            if (pressed || contact.Gap < TouchGap)
                RecordTouch(contact, subStep.Index);

            // Left alone, the library would go on solving the point after the ball has rolled on.
            data.UsageMask = 0;
        }

        KeepOutOfWalls(subStep.Seconds);
        contacts.Clear();
        ReleaseCarriers();
    }

    public void Dispose() => world.Dispose();

    SolverBody CarrierOf(Collider collider, SubStep subStep)
    {
        if (collider.Carrier is { } known)
            return known;

        if (carried.Count == carriers.Count)
        {
            carriers.Add(CreateBody());
            carriers[^1].Body.MotionType = MotionType.Kinematic;
        }

        var carrier = collider.Carrier = carriers[carried.Count];
        carried.Add(collider);
        carrier.Position = collider.DisplacementAt(subStep.SecondsLeft).To;
        (carrier.Velocity, carrier.Spin) = (collider.Velocity, collider.Spin);
        return carrier;
    }

    void ReleaseCarriers()
    {
        foreach (var collider in carried)
        {
            collider.Carrier!.Velocity = collider.Carrier.Spin = Vector3.Zero;
            collider.Carrier = null;
        }
        carried.Clear();
    }

    // Done here because the solver has slowed the ball to land it on the surface, and so lost the impact's speed.
    static void Bounce(in Contact contact)
    {
        var normal = contact.Surface.Normal;
        float impact = Vector3.Dot(contact.SurfaceVelocity - contact.BallVelocity, normal);
        if (impact < BounceThreshold)
            return;

        var (own, other) = (contact.Ball.Solved!, contact.Other);
        float bounciness = contact.Ball.Sphere!.Surface.BouncinessAgainst(contact.Surface.Collider.Surface);
        var otherVelocity = contact.OtherIsBall ? other.Velocity : other.VelocityAt(contact.Surface.Point);
        float missing = impact * bounciness - Vector3.Dot(own.Velocity - otherVelocity, normal);
        if (bounciness == 0 || missing <= 0)
            return;

        float ownShare = contact.OtherIsBall ? own.InverseMass / (own.InverseMass + other.InverseMass) : 1;
        own.Velocity += normal * missing * ownShare;
        if (contact.OtherIsBall)
            other.Velocity -= normal * missing * (1 - ownShare);
    }

    static void RecordTouch(in Contact contact, int subStep)
    {
        var (collider, point, normal, _) = contact.Surface;
        var relativeVelocity = contact.SurfaceVelocity - contact.BallVelocity;
        contact.Ball.Touches.Add(new(point, normal, collider), relativeVelocity, subStep);
        if (collider.Body is { IsKinematic: false } body && body.Sphere == collider)
            body.Touches.Add(new(point, -normal, contact.Ball.Sphere!), -relativeVelocity, subStep);
    }

    // The solver compromises under a crowd's weight or a machine's push. Walls must not, least of all fixed ones.
    void KeepOutOfWalls(float seconds)
    {
        bool moved = true;
        for (int pass = 0; moved && pass < WallPasses; pass++)
        {
            moved = false;
            foreach (ref readonly var contact in Contacts)
                if (contact.Other == ground || (pass == 0 && !contact.OtherIsBall))
                    moved |= KeepOut(contact, seconds);
        }
    }

    static bool KeepOut(in Contact contact, float seconds)
    {
        var own = contact.Ball.Solved!;
        var normal = contact.Surface.Normal;
        var surfaceVelocity = contact.Other.VelocityAt(contact.Surface.Point);
        float gap = contact.Gap + Vector3.Dot(own.Position - contact.BallPosition - surfaceVelocity * seconds, normal);
        float excess = MathF.Min(contact.Gap, -MaxDepth * contact.Ball.Sphere!.WorldRadius) - gap;
        if (excess <= 0)
            return false;

        own.PushOut(normal, excess, surfaceVelocity);
        return true;
    }
}
