using System.Runtime.InteropServices;
using Jitter2;
using Jitter2.Dynamics;
using Jitter2.Unmanaged;

namespace Rolvex.Engine;

/// <summary>
/// Runs the rigid-body library's contact solver on our contacts, one sub-step at a time. The library's own step is not
/// used: its pair search and contact bookkeeping cost more than everything else in a small race.
/// </summary>
sealed class Solver : IDisposable
{
    public const int WallPasses = 4;

    // A lone ball is solved at once. A heap takes longer, and would churn for ever if it were left to sag.
    const int LeastIterations = 3;
    const int MostIterations = 20;
    const float SolvedSpeed = 0.02f;

    /// <summary>Iterations after the move, which take back the speed that pushed overlapping bodies apart.</summary>
    const int Relaxations = 2;
    const int UsualMostContacts = 512;

    readonly World world = new();
    readonly List<Contact> contacts = new(UsualMostContacts);
    readonly List<Collider> carried = [];
    readonly List<SolverBody> carriers = [];
    readonly SolverBody ground;

    // One for each contact. Pinned, because the library takes their addresses.
    ContactData[] constraints = GC.AllocateArray<ContactData>(UsualMostContacts, pinned: true);
    Approach[] approaches = new Approach[UsualMostContacts];

    public Solver() => ground = new(world.NullBody);

    Span<Contact> Contacts => CollectionsMarshal.AsSpan(contacts);

    public SolverBody CreateBody() => new(world.CreateRigidBody());

    public void Remove(SolverBody body) => world.Remove(body.Body);

    public void AddContact(Rigidbody ball, in SurfacePoint surface, SubStep subStep)
    {
        var collider = surface.Collider;
        var other = collider.SimulatedBody?.Solved ?? (collider.IsMoving ? CarrierOf(collider, subStep) : ground);
        contacts.Add(new Contact(ball, surface, other));
    }

    /// <summary>Solves the contacts added since the last call and moves the bodies.</summary>
    public void Solve(List<Rigidbody> bodies, SubStep subStep)
    {
        if (constraints.Length < contacts.Count)
            constraints = GC.AllocateArray<ContactData>(contacts.Capacity, pinned: true);
        if (approaches.Length < contacts.Count)
            approaches = new Approach[contacts.Capacity];
        for (int i = 0; i < contacts.Count; i++)
            approaches[i] = new Approach(Contacts[i], subStep.Seconds);

        for (int i = 1; i <= MostIterations; i++)
            if (Iterate(subStep.Seconds) < SolvedSpeed && i >= LeastIterations)
                break;
        foreach (var body in CollectionsMarshal.AsSpan(bodies))
            body.Solved!.Move(subStep.Seconds);
        for (int i = 0; i < Relaxations; i++)
            Relax();

        foreach (ref readonly var contact in Contacts)
        {
            contact.Bounce();
            contact.RecordTouch(subStep.Index);
        }

        KeepOutOfWalls(subStep.Seconds);
        contacts.Clear();
        ReleaseCarriers();
    }

    public void Dispose() => world.Dispose();

    /// <summary>Returns the most that any contact was closing too fast.</summary>
    float Iterate(float seconds)
    {
        float worst = 0;
        var all = approaches.AsSpan(0, contacts.Count);
        for (int i = 0; i < all.Length; i++)
        {
            ref var approach = ref all[i];
            float excess = approach.ClosingSpeed - approach.OpeningSpeed;
            worst = MathF.Max(worst, excess);

            // Most contacts are near misses, and never become constraints.
            if (!approach.IsActive && (approach.IsOverlap || excess > 0))
            {
                approach.IsActive = true;
                Activate(ref Contacts[i], ref constraints[i], seconds);
            }
            if (approach.IsActive)
                constraints[i].Iterate(applyBias: true);
        }
        return worst;
    }

    void Relax()
    {
        var all = approaches.AsSpan(0, contacts.Count);
        for (int i = 0; i < all.Length; i++)
            if (all[i].IsActive)
                constraints[i].Iterate(applyBias: false);
    }

    static void Activate(ref Contact contact, ref ContactData constraint, float seconds)
    {
        var (_, point, normal, _) = contact.Surface;
        contact.IsActive = true;
        constraint.Init(contact.Other.Body, contact.Own.Body);
        constraint.ResetMode();
        constraint.AddContact(point, point + normal * contact.Gap, normal);
        constraint.Friction = contact.Friction;

        // A contact that is still open lets the ball come just fast enough to close it.
        constraint.Contact0.Bias = -MathF.Max(contact.Gap, 0) / seconds;
        constraint.PrepareForIteration(new TimeStep(seconds, substepCount: 1));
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
                    moved |= contact.KeepOut(seconds);
        }
    }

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
            collider.Carrier = null;
        carried.Clear();
    }

    /// <summary>
    /// What an iteration reads of a contact, side by side with the others. The bodies' state is read where the library
    /// keeps it, and the parts that the iterations leave alone are worked out once.
    /// </summary>
    struct Approach(in Contact contact, float seconds)
    {
        readonly JHandle<RigidBodyData> own = contact.Own.Handle;
        readonly JHandle<RigidBodyData> other = contact.Other.Handle;
        readonly Vector3 normal = contact.Surface.Normal;

        // From the other body's centre to the point, which stays put until the bodies move.
        readonly Vector3 arm = contact.Surface.Point - contact.Other.Position;
        readonly bool otherIsBall = contact.OtherIsBall;

        /// <summary>How fast the ball may come without closing the gap within the sub-step.</summary>
        public readonly float OpeningSpeed = MathF.Max(contact.Gap, 0) / seconds;
        public readonly bool IsOverlap = contact.Gap < 0;
        public bool IsActive;

        /// <summary>The same as <see cref="Contact.ClosingSpeed"/>.</summary>
        public readonly float ClosingSpeed
        {
            get
            {
                ref var by = ref other.Data;
                var surfaceVelocity = otherIsBall
                    ? SolverBody.VelocityOf(ref by)
                    : SolverBody.VelocityOf(ref by) + Vector3.Cross(SolverBody.SpinOf(ref by), arm);
                return Vector3.Dot(surfaceVelocity - SolverBody.VelocityOf(ref own.Data), normal);
            }
        }
    }
}
