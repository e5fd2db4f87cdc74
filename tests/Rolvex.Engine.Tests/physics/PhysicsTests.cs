/*
 * Builds a small physics world from Playground's shapes inside a headless host and puts overlaps,
 * capsule sweeps and rays to it, and also drops the same heap twice to compare the outcome. The
 * host comes before the shapes, which live in its world. The query tests run no step between setup
 * and question, so a query has to see a move, a switch-off or a new layer at once.
 */
using static Rolvex.Engine.Tests.Playground;

namespace Rolvex.Engine.Tests;

public class PhysicsTests
{
    [Fact]
    public void One_seed_gives_the_same_result_twice()
    {
        static Vector3[] Heap(int seed)
        {
            using var host = new HeadlessHost(seed);
            var marbles = FilledBasket(1.5f);
            host.RunSeconds(2);
            return [.. marbles.Select(marble => marble.Transform.Position)];
        }

        Assert.Equal(Heap(7), Heap(7));
        // Without this, the check above would also pass if the seed had no effect.
        Assert.NotEqual(Heap(7), Heap(8));
    }

    [Fact]
    public void An_overlap_sees_enabled_colliders_where_they_are_now()
    {
        using var host = new HeadlessHost();
        var (floor, gate) = (Tile(), Box(new(9, 0, 0), Vector3.One, isTrigger: true));
        var marble = RestingMarble(0.4f).Require<Collider>();
        // This one stays outside: its centre is 0.592 from the origin, so its surface is 0.417
        // away, beyond 0.3. The marble before it is at 0.437 - 0.175 = 0.262, inside.
        RestingMarble(0.4f, 0.4f);
        Box(Vector3.Zero, Vector3.One).Enabled = false;
        gate.Transform.Position = Vector3.Zero;
        floor.Object.Layer = Layers.Named("Tube");
        var found = new Collider[4];

        Assert.Equal([floor, gate, marble], found[..Physics.OverlapSphere(Vector3.Zero, 0.3f, found)]);
        Assert.Equal([floor], found[..Physics.OverlapSphere(Vector3.Zero, 0.3f, found, Layers.Mask("Tube"))]);
        Assert.Equal(2, Physics.OverlapSphere(Vector3.Zero, 0.3f, found, includeTriggers: false));
        // Three colliders match, but the count stops at the length of the span.
        Assert.Equal(1, Physics.OverlapSphere(Vector3.Zero, 0.3f, found.AsSpan(0, 1)));
    }

    /// <summary>
    /// The gap to the marbles is 1 - 2 * Radius - length. At length 0.25 that is 0.4, so a sweep of
    /// 1 hits and one of 0.35 falls short. A width of 1 lays the capsule across both marbles.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 0, 1, 1)]
    [InlineData(0.25f, 0, 0.35f, 0)]
    [InlineData(0, 1, 1, 2)]
    public void A_sweep_finds_what_the_capsule_passes(float length, float width, float distance, int expected)
    {
        using var host = new HeadlessHost();
        RestingMarble(1);
        RestingMarble(1, 1);
        var start = new Vector3(0, Radius, 0);
        var hits = new RaycastHit[8];

        int count = Physics.SweepCapsule(
            start,
            start + new Vector3(length, 0, width),
            Radius,
            Vector3.UnitX,
            distance,
            hits
        );

        Assert.Equal(expected, count);
        Assert.All(hits[..count], hit => Assert.Equal(1 - 2 * Radius - length, hit.Distance, 0.03f));
    }

    [Fact]
    public void A_ray_hits_the_nearest_collider_of_each_shape()
    {
        using var host = new HeadlessHost();
        // The 0.01 keeps the ray off the diagonal x = z, the edge that the tile's two triangles
        // share.
        var down = new Ray(new(0.01f, 10, 0), -Vector3.UnitY);
        (Collider Collider, float Top)[] stack =
        [
            (Marble(new(0.01f, 5, 0)).Require<Collider>(), 5 + Radius),
            (Box(new(0, 2, 0), Vector3.One), 2.5f),
            (Tile(), 0),
        ];

        foreach (var (collider, top) in stack)
        {
            // Ends 0.1 above the top, so a hit here could come only from a collider higher up that
            // was disabled in an earlier round.
            Assert.False(Physics.Raycast(down, out _, maxDistance: 9.9f - top));
            Assert.True(Physics.Raycast(down, out var hit));
            Assert.Same(collider, hit.Collider);
            Assert.Equal(top, hit.Point.Y, 1e-4f);
            Assert.Equal(1, hit.Normal.Y, 1e-4f);
            collider.Enabled = false;
        }
    }
}
