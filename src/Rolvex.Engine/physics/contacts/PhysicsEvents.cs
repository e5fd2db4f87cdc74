/*
 * Collects what each ball touched and which triggers it newly entered, and calls the listeners
 * only once Dispatch runs. The gathering methods are called per ball and need its Sphere to be
 * set; Dispatch then works through both lists and empties them for the next step. Which triggers a
 * ball is in is remembered on the body, so an entry is reported once for as long as consecutive
 * steps find the ball there.
 */
namespace Rolvex.Engine;

/// <summary>
/// Gathers a step's touches and trigger entries and then tells the components, which may change anything. What a
/// callback switches off is told no more.
/// </summary>
sealed class PhysicsEvents
{
    readonly List<(Collider Ball, Touch Touch)> touches = [];
    readonly List<(Collider Ball, Collider Trigger)> entries = [];
    readonly List<Collider> nearby = [];

    delegate void Callback(Component listener, Collision collision);

    public void GatherTouches(Rigidbody ball)
    {
        // Touch is a struct that holds its points inline, so this copy stays as it is when the
        // ball's own list changes.
        foreach (ref readonly var touch in ball.Touches.All)
            touches.Add((ball.Sphere!, touch));
    }

    /// <summary>Looks along the whole way the ball came, so that no speed takes it past a thin trigger.</summary>
    public void GatherEntries(Rigidbody ball, ColliderSet triggers, int layerMask)
    {
        var sphere = ball.Sphere!;
        var (from, to) = (ball.StartPosition, ball.Transform.Position);
        // For a ball that has not moved, the sweep has length zero and tests just the place where
        // it is.
        var way = new Ray(from, (to - from).Normalized());
        nearby.Clear();
        triggers.Query(Bounds.Around([from, to]).Grown(sphere.WorldRadius), layerMask, nearby);

        int inside = 0;
        for (int i = 0; i < nearby.Count; i++)
        {
            var trigger = nearby[i];
            // Touching the trigger anywhere on the way counts as being inside for this step, even
            // if the ball has left it by the end.
            if (trigger.Body == ball || trigger.Sweep(way, Vector3.Distance(from, to), sphere.WorldRadius) is null)
                continue;

            // Packs the hits at the front of the same list. The write index never passes the read
            // index, so no unread trigger is overwritten.
            nearby[inside++] = trigger;
            if (!ball.TriggersInside.Contains(trigger))
                entries.Add((sphere, trigger));
        }

        // Replaced only after the loop, which still compares against the triggers of the step
        // before.
        ball.TriggersInside.Clear();
        for (int i = 0; i < inside; i++)
            ball.TriggersInside.Add(nearby[i]);
    }

    // Touches come first: a trigger may send the ball far from the surface it has just rolled on.
    public void Dispatch()
    {
        // Checked just before each call, since an earlier callback may have switched either one
        // off. Callbacks must not gather, as adding to the list would break this enumeration.
        foreach (var (ball, touch) in touches)
            if (ball.IsRunning && touch.Other.IsRunning)
                DispatchTouch(ball, touch);
        touches.Clear();

        foreach (var (ball, trigger) in entries)
        {
            if (!ball.IsRunning || !trigger.IsRunning)
                continue;
            Tell(trigger, new Collision(ball, default, []), TriggerEnter);
            Tell(ball, new Collision(trigger, default, []), TriggerEnter);
        }
        entries.Clear();
    }

    static void DispatchTouch(Collider ball, Touch touch)
    {
        Callback callback = touch.IsNew ? ContactEnter : ContactStay;
        // A slice of this method's own copy of the touch, so turning the normals round below
        // leaves the gathered one alone.
        var points = touch.Points[..touch.PointCount];
        Tell(ball, new Collision(touch.Other, touch.RelativeVelocity, points), callback);

        // Another free ball has the same touch in its own list.
        if (touch.Other.Body is { IsKinematic: false } body && body.Sphere == touch.Other)
            return;

        // The other side sees the ball as the other collider, so the normals and the relative
        // velocity change sign. This must wait until the ball has been told.
        foreach (ref var point in points)
            point = new(point.Point, -point.Normal, ball);
        Tell(touch.Other, new Collision(ball, -touch.RelativeVelocity, points), callback);
    }

    static void Tell(Collider collider, Collision collision, Callback callback)
    {
        Tell(collider.Object, collision, callback);
        // The body's object hears of touches on child colliders too; the comparison keeps it from
        // being told twice when the collider sits on it.
        if (collider.Body is { } body && body.Object != collider.Object)
            Tell(body.Object, collision, callback);
    }

    static void Tell(SceneObject listeners, Collision collision, Callback callback)
    {
        var components = listeners.Components;
        // Counts by index and reads Count on each pass, because a callback may add or remove
        // components.
        for (int i = 0; i < components.Count; i++)
        {
            // Caught for each listener, so one that throws keeps neither the others from hearing
            // nor Dispatch from clearing its lists.
            try
            {
                if (components[i] is { IsRunning: true } listener)
                    callback(listener, collision);
            }
            catch (Exception exception)
            {
                EngineLog.Exception(exception);
            }
        }
    }

    static void ContactEnter(Component listener, Collision collision) =>
        (listener as IContactEnter)?.OnContactEnter(collision);

    static void ContactStay(Component listener, Collision collision) =>
        (listener as IContactStay)?.OnContactStay(collision);

    /// <summary>
    /// Passes on the collider alone, which is why Dispatch can leave the velocity and contacts of a
    /// trigger's Collision empty.
    /// </summary>
    static void TriggerEnter(Component listener, Collision collision) =>
        (listener as ITriggerEnter)?.OnTriggerEnter(collision.Collider);
}
