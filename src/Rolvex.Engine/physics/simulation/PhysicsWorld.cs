/*
 * Drives a step in a fixed order: Simulate shows the bodies at their step poses, wakes disturbed
 * sleepers, lists what is to be simulated, runs the sub-steps through the solver, ends the step
 * for each simulated body, and then reports touches and trigger entries. The engine's callbacks
 * start this when AutoSimulation is on, and otherwise Simulate is called directly. Between steps,
 * BeforeUpdate shows the bodies at a fraction of the step. Solids and Triggers are separate sets,
 * and Query searches the first and, on request, the second. The working lists are fields that are
 * cleared and refilled, so neither a step nor a query may run inside another that uses them.
 */
using System.Runtime.InteropServices;

namespace Rolvex.Engine;

/// <summary>Holds the enabled bodies and colliders and takes them through each physics step.</summary>
sealed class PhysicsWorld : EngineSystem
{
    /// <summary>A body that can go farther than this in a step wakes the sleepers in its way.</summary>
    const float WakingTravel = 0.02f;

    readonly List<Rigidbody> bodies = [];
    readonly List<Rigidbody> simulated = [];
    readonly List<Surroundings> balls = [];
    readonly List<Collider> movers = [];
    readonly List<Collider> queried = [];
    readonly PhysicsEvents events = new();
    Solver? solver;
    int colliderCount;
    bool showingBetweenSteps;
    bool stepping;

    public static PhysicsWorld Current => Runtime.Current.System<PhysicsWorld>();

    public Vector3 Gravity { get; set; } = Physics.DefaultGravity;
    public bool AutoSimulation { get; set; } = true;
    public LayerMatrix LayerMatrix { get; } = new();
    public ColliderSet Solids { get; } = new();
    public ColliderSet Triggers { get; } = new();

    Solver Solver => solver ??= new();

    protected internal override void BeforePhysicsStep() => Show(1);

    protected internal override void PhysicsStep()
    {
        if (AutoSimulation)
            Simulate(Time.FixedDelta);
    }

    /// <summary>
    /// Without automatic steps the step fraction says nothing about the bodies, so they are shown
    /// where the last step left them.
    /// </summary>
    protected internal override void BeforeUpdate() => Show(AutoSimulation ? Time.StepFraction : 1);

    // What the frame's last query found is let go of, since the scene that it belongs to may be unloaded next.
    protected internal override void EndFrame() => queried.Clear();

    /// <summary>
    /// Reads the field, since the property would create a solver just to dispose of it.
    /// </summary>
    protected internal override void Shutdown() => solver?.Dispose();

    public int NextColliderId() => ++colliderCount;

    public void Add(Collider collider) => (collider.IsTrigger ? Triggers : Solids).Add(collider);

    public void Add(Rigidbody body) => bodies.Add(body);

    public void Remove(Rigidbody body)
    {
        bodies.Remove(body);
        body.Touches.Clear();
        body.TriggersInside.Clear();
        if (body.Solved is { } solved)
            Solver.Remove(solved);
        body.Solved = null;
    }

    /// <summary>The colliders whose boxes meet a box, oldest first, valid until the next query or the frame's end.</summary>
    public List<Collider> Query(Bounds box, int layerMask, bool includeTriggers)
    {
        queried.Clear();
        Solids.Sync();
        Solids.Query(box, layerMask, queried);
        if (includeTriggers)
        {
            Triggers.Sync();
            Triggers.Query(box, layerMask, queried);
        }
        // ColliderSet.Remove moves its last collider into the gap, so the scan's order depends on
        // what was switched off before. Sorting by Id undoes that. Ids count up from 1, so the
        // subtraction cannot overflow.
        queried.Sort(static (a, b) => a.Id - b.Id);
        return queried;
    }

    public void Simulate(float seconds)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(seconds);
        if (stepping)
            throw new InvalidOperationException("Physics cannot be stepped from one of its own callbacks.");

        stepping = true;
        try
        {
            // Repeated here because Simulate can be called while bodies are shown between steps.
            // It returns at once if they are not.
            Show(1);
            NoticeChanges(seconds);
            BeginStep();
            for (int i = 0; i < SubStep.PerStep && simulated.Count > 0; i++)
                Advance(new SubStep(i, seconds / SubStep.PerStep));
            foreach (var body in simulated)
                body.EndStep(seconds);
            // Still inside the try, so a callback that calls Simulate gets the exception above,
            // and one that throws does not leave stepping set.
            Report();
        }
        finally
        {
            stepping = false;
        }
    }

    void Show(float fraction)
    {
        // With fractions 0.4, 1 and 1 in turn, the first two calls reach the bodies and the third
        // stops here.
        if (fraction >= 1 && !showingBetweenSteps)
            return;

        showingBetweenSteps = fraction < 1;
        foreach (var body in bodies)
            body.Show(fraction);
    }

    void NoticeChanges(float seconds)
    {
        foreach (var body in bodies)
            body.NoticeChanges();

        movers.Clear();
        foreach (var collider in Solids.All)
        {
            collider.BeginStep(seconds, Gravity);
            if (collider.WasMoved || collider.Travel > WakingTravel)
                movers.Add(collider);
        }

        foreach (var body in bodies)
            if (body is { IsSleeping: true, IsKinematic: false, Sphere: { } sphere } && IsDisturbed(body, sphere))
                body.WakeUp();
    }

    bool IsDisturbed(Rigidbody sleeper, SphereCollider sphere)
    {
        int layerMask = LayerMatrix[sleeper.Object.Layer];
        foreach (ref readonly var touch in sleeper.Touches.All)
        {
            var support = touch.Other;
            // Set is null once a collider is removed, and is Triggers if it was added again as a
            // trigger. Either way it no longer holds the sleeper up.
            bool isGone = support.Set != Solids || !Layers.Contains(layerMask, support.Object.Layer);
            if (isGone || support.WasMoved || support.Body is { IsRestless: true })
                return true;
        }

        foreach (var mover in movers)
            if (
                Layers.Contains(layerMask, mover.Object.Layer)
                && mover.TryFindNearest(sleeper.Transform.Position, sphere.WorldRadius + mover.Travel, out _)
            )
                return true;
        return false;
    }

    void BeginStep()
    {
        simulated.Clear();
        balls.Clear();
        foreach (var body in bodies)
        {
            body.BeginStep(Solver, Gravity);
            // A sleeper keeps its touches, because IsDisturbed looks through them for lost or
            // moving supports at the next step.
            body.Touches.BeginStep(keep: body is { IsSleeping: true, IsKinematic: false });
            if (!body.IsSimulated)
                continue;

            simulated.Add(body);
            if (body.IsSolidBall)
                balls.Add(body.Surroundings);
        }
    }

    // Over spans, without an enumerator each time: this runs for every marble four times a step, and no list changes
    // during a sub-step.
    void Advance(SubStep subStep)
    {
        foreach (var body in CollectionsMarshal.AsSpan(simulated))
            body.Accelerate(subStep.Seconds);
        // Each pass ends for all balls before the next begins. A Contact copies position and
        // impact velocity when it is built, so contacts must be added before Solve, which moves
        // the bodies and then empties its list.
        var all = CollectionsMarshal.AsSpan(balls);
        foreach (var ball in all)
            ball.BeginSubStep(subStep, this);
        foreach (var ball in all)
            ball.AddBallContacts(Solver, subStep);
        foreach (var ball in all)
            ball.AddSurfaceContacts(Solver, subStep, this);
        Solver.Solve(simulated, subStep);
        foreach (var ball in all)
            ball.StayInFront();
    }

    void Report()
    {
        Triggers.Sync();
        foreach (var body in bodies)
        {
            if (body.IsSolidBall)
            {
                events.GatherTouches(body);
                events.GatherEntries(body, Triggers, LayerMatrix[body.Object.Layer]);
            }
            else
            {
                body.TriggersInside.Clear();
            }
        }
        // Comes after the loop, so that a handler that adds or removes a body does not change the
        // list while it is enumerated.
        events.Dispatch();
    }
}
