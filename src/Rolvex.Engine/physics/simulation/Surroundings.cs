using System.Runtime.InteropServices;

namespace Rolvex.Engine;

/// <summary>
/// Finds a ball's contacts. What lies around its way is looked up once a step, and again if it is knocked off that way.
/// </summary>
sealed class Surroundings(Rigidbody ball)
{
    // A sub-step looks this much farther than the ball's radius: a multiple of its travel, and a margin.
    const float TravelFactor = 1.5f;
    const float Margin = 0.03f;

    /// <summary>Far more than any rounding of the distances between points near one another.</summary>
    const float Rounding = 1e-3f;

    /// <summary>Room for the way to bend before it has to be looked up again.</summary>
    const float Slack = 0.03f;

    /// <summary>A point no higher than this above another contact's plane belongs to the same surface.</summary>
    const float Flush = 0.001f;

    /// <summary>The share of its radius that a ball can go in a sub-step without sinking far into anything.</summary>
    const float SafeTravel = 0.5f;

    readonly List<Collider> nearby = new(32);
    readonly List<Rigidbody> balls = new(16);
    readonly List<Collider> shapes = new(16);

    // The lists that each sub-step goes through hold no references, which would slow every copy. Their colliders are
    // numbered instead: first those of the fixed triangles, then any that the sub-step adds.
    readonly List<Collider> owners = new(16);
    readonly List<(Triangle Triangle, int Owner, float Distance)> fixedTriangles = new(128);
    readonly List<Candidate> points = new(64);
    int fixedOwners;
    Vector3 start;
    Vector3 center;
    float knownRadius;

    /// <summary>Its own speed, or that of a faster ball about to hit it.</summary>
    float speed;

    Vector3 Position => ball.Solved!.Position;
    float Radius => ball.Sphere!.WorldRadius;

    public void BeginSubStep(SubStep subStep, PhysicsWorld world)
    {
        start = Position;
        speed = ball.Solved!.Velocity.Length();
        if (subStep.Index == 0)
            LookAround(subStep, world);
    }

    public void AddBallContacts(Solver solver, SubStep subStep)
    {
        foreach (var other in CollectionsMarshal.AsSpan(balls))
        {
            var surface = SurfacePoint.OnSphere(
                other.Sphere!,
                other.Solved!.Position,
                other.Sphere!.WorldRadius,
                Position
            );
            if (surface.Distance > Reach(Vector3.Distance(ball.Solved!.Velocity, other.Solved.Velocity), subStep))
                continue;

            solver.AddContact(ball, surface, subStep);
            speed = other.Surroundings.speed = MathF.Max(speed, other.Surroundings.speed);
        }
    }

    public void AddSurfaceContacts(Solver solver, SubStep subStep, PhysicsWorld world)
    {
        var position = Position;
        float reach = Reach(speed, subStep);
        if (Vector3.Distance(position, center) + reach > knownRadius)
            LookAround(subStep, world);

        // The ball is no nearer to a triangle than the centre of its way was, less its distance from there. So a triangle
        // farther than this from the centre is out of reach, whichever way the sums round, and need not be measured.
        float beyond = Vector3.Distance(position, center) + reach + Rounding;
        points.Clear();
        foreach (ref readonly var entry in CollectionsMarshal.AsSpan(fixedTriangles))
            if (entry.Distance <= beyond)
                AddIfInReach(entry.Triangle, entry.Owner, position, reach);
        CollectionsMarshal.SetCount(owners, fixedOwners);
        foreach (var shape in CollectionsMarshal.AsSpan(shapes))
            AddPointsOf(shape, position, reach, subStep);

        while (points.Count > 0)
        {
            var nearest = Nearest();
            solver.AddContact(
                ball,
                new(owners[nearest.Owner], nearest.Point, nearest.Normal, nearest.Distance),
                subStep
            );
            DropHiddenBy(nearest);
        }
    }

    /// <summary>
    /// A ball that goes far for its size can get through a facet whose nearest point was still a seam when the sub-step
    /// began. This puts it back in front of any triangle that it has sunk into.
    /// </summary>
    public void StayInFront()
    {
        if (Vector3.Distance(start, Position) < SafeTravel * Radius)
            return;

        bool moved = true;
        for (int pass = 0; moved && pass < Solver.WallPasses; pass++)
        {
            moved = false;
            foreach (ref readonly var entry in CollectionsMarshal.AsSpan(fixedTriangles))
                moved |= StayInFrontOf(entry.Triangle);
        }
    }

    bool StayInFrontOf(in Triangle triangle)
    {
        var (before, after) = (triangle.HeightOf(start), triangle.HeightOf(Position));
        float lowest = MathF.Min(before, (1 - Contact.MaxDepth) * Radius);
        if (before < 0 || after >= lowest - Flush)
            return false;

        var deepest = after >= 0 ? Position : Vector3.Lerp(start, Position, before / (before - after));
        if (triangle.OffsetOf(deepest).Length() > MathF.Max(after, 0) + Flush)
            return false;

        ball.Solved!.PushOut(triangle.Normal, lowest - after, surfaceVelocity: Vector3.Zero);
        return true;
    }

    float Reach(float closingSpeed, SubStep subStep) => Radius + TravelFactor * closingSpeed * subStep.Seconds + Margin;

    void LookAround(SubStep subStep, PhysicsWorld world)
    {
        float halfTime = (subStep.SecondsLeft - subStep.Seconds) / 2;
        center = Position + ball.Solved!.Velocity * halfTime;
        knownRadius = Reach(speed, subStep) + speed * halfTime + Slack;
        var box = new Bounds(center, center).Grown(knownRadius);

        nearby.Clear();
        balls.Clear();
        shapes.Clear();
        owners.Clear();
        fixedTriangles.Clear();
        world.Solids.Query(box, world.LayerMatrix[ball.Object.Layer], nearby);
        foreach (var collider in CollectionsMarshal.AsSpan(nearby))
            if (collider.Body != ball)
                Remember(collider, box);
        fixedOwners = owners.Count;
    }

    void Remember(Collider collider, Bounds box)
    {
        var body = collider.SimulatedBody;
        if (body?.Sphere == collider)
        {
            // Two balls find each other; the older one handles the pair.
            if (ball.Sphere!.Id < collider.Id)
                balls.Add(body);
        }
        else if (collider is MeshCollider { IsMoving: false } mesh && body is null)
        {
            int owner = owners.Count;
            owners.Add(mesh);
            foreach (ref readonly var triangle in mesh.TrianglesIn(box))
                if (triangle.IsWithin(knownRadius, center, out float distanceSquared))
                    fixedTriangles.Add((triangle, owner, MathF.Sqrt(distanceSquared)));
        }
        else
        {
            shapes.Add(collider);
        }
    }

    void AddPointsOf(Collider shape, Vector3 position, float reach, SubStep subStep)
    {
        if (!shape.IsMoving && shape.SimulatedBody is null)
        {
            AddPointsAtRest(shape, position, reach);
            return;
        }

        // The ball is taken to where the shape's transform is, and the points are brought back.
        var displacement = shape.DisplacementAt(subStep.SecondsLeft);
        int first = points.Count;
        AddPointsAtRest(shape, displacement.Undo(position), reach + TravelFactor * shape.Travel / SubStep.PerStep);
        for (int i = first; i < points.Count; i++)
        {
            var (point, normal, distance, owner) = points[i];
            var moved = displacement.Apply(new(owners[owner], point, normal, distance));
            points[i] = new(moved.Point, moved.Normal, moved.Distance, owner);
        }
    }

    void AddPointsAtRest(Collider shape, Vector3 position, float reach)
    {
        if (shape is MeshCollider mesh)
        {
            owners.Add(mesh);
            foreach (ref readonly var triangle in mesh.TrianglesIn(new Bounds(position, position).Grown(reach)))
                AddIfInReach(triangle, owners.Count - 1, position, reach);
        }
        else if (shape.TryFindNearest(position, reach, out var nearest))
        {
            owners.Add(nearest.Collider);
            points.Add(new(nearest.Point, nearest.Normal, nearest.Distance, owners.Count - 1));
        }
    }

    void AddIfInReach(in Triangle triangle, int owner, Vector3 position, float reach)
    {
        float height = triangle.HeightOf(position);
        if ((height < 0) | (height > reach))
            return;

        var offset = triangle.OffsetOf(position);
        float distance = offset.Length();
        if (distance <= reach)
            points.Add(new(position - offset, triangle.NormalAlong(offset, distance), distance, owner));
    }

    Candidate Nearest()
    {
        var all = CollectionsMarshal.AsSpan(points);
        int nearest = 0;
        float least = all[0].Distance;
        for (int i = 1; i < all.Length; i++)
            if (all[i].Distance < least)
                (nearest, least) = (i, all[i].Distance);
        return all[nearest];
    }

    // Points on or behind a contact's plane are inner edges and seams between blocks: each would be felt as a bump.
    // A surface that faces the contact is never one of those; it is what the ball is being pressed against.
    void DropHiddenBy(in Candidate contact)
    {
        // Without branches, which would guess wrong half the time.
        var all = CollectionsMarshal.AsSpan(points);
        int kept = 0;
        for (int i = 0; i < all.Length; i++)
        {
            var point = all[i];
            bool isSeen =
                (Vector3.Dot(point.Point - contact.Point, contact.Normal) > Flush)
                | (Vector3.Dot(point.Normal, contact.Normal) < 0);
            all[kept] = point;
            kept += isSeen ? 1 : 0;
        }
        CollectionsMarshal.SetCount(points, kept);
    }

    /// <summary>A point of a surface within reach, as <see cref="SurfacePoint"/> has it, with its collider's number.</summary>
    readonly record struct Candidate(Vector3 Point, Vector3 Normal, float Distance, int Owner);
}
