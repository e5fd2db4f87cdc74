/*
 * Checks when the collision tree of a mesh is built, shared and freed, judging by the bytes that a
 * step allocates. Join adds a collider and Touch casts a ray, both inside Measure. More than
 * treeBytes means that a tree was built; less than a tenth of it means that none was. The placed
 * list keeps the pieces so that a test can activate or destroy them later.
 */
using System.Runtime.CompilerServices;

namespace Rolvex.Engine.Tests;

/// <summary>The sorted triangles that mesh colliders look up their contacts in.</summary>
public class CollisionTreeTests
{
    // A box and its place in the tree for every triangle, at the least.
    const int TreeBytesPerTriangle = 100;

    readonly List<SceneObject> placed = [];

    [Fact]
    public void A_mesh_is_sorted_once_as_its_colliders_join_the_scene_and_freed_with_the_last_of_them()
    {
        using var host = new HeadlessHost();
        var ground = Grid(100);
        // Triangles holds three indices per triangle. A grid of 100 has 20,000 triangles, which
        // makes 2,000,000 bytes.
        long treeBytes = TreeBytesPerTriangle * ground.Triangles.Length / 3;

        Assert.True(Join(ground) > treeBytes, "the first collider sorted nothing as it joined the scene");
        Assert.True(Join(ground) < treeBytes / 10, "the second collider did not share the first one's tree");
        Assert.True(Join(ground, active: false) < treeBytes / 10, "an inactive collider sorted its mesh");
        host.RunFrames(1);
        Assert.True(Touch() < treeBytes / 10, "the first touch sorted the mesh");

        // Both the scene and the list must let go of the pieces before the collection. The mesh
        // itself lives on, so a new tree shows that the old one was not kept with it.
        placed.ForEach(piece => piece.DestroyNow());
        placed.Clear();
        host.RunFrames(1);
        GC.Collect();
        Assert.True(Join(ground) > treeBytes, "the tree outlived every collider of its mesh");
    }

    [Fact]
    public void A_prepared_collider_that_joins_later_has_its_tree_already()
    {
        using var host = new HeadlessHost();
        var ground = Grid(60);
        long treeBytes = TreeBytesPerTriangle * ground.Triangles.Length / 3;
        Join(ground, active: false);
        var collider = placed[^1].Require<MeshCollider>();

        Assert.True(Measure(collider.Prepare) > treeBytes);
        Assert.True(Measure(() => placed[^1].Active = true) < treeBytes / 10);
    }

    // Apart, so that nothing it makes is held by the test's own locals.
    [MethodImpl(MethodImplOptions.NoInlining)]
    long Join(Mesh mesh, bool active = true) =>
        Measure(() =>
        {
            // Active is set before the collider is added, so an inactive piece does not join the
            // scene even briefly.
            var piece = new SceneObject("Ground") { Active = active };
            piece.Add(new MeshCollider { Mesh = mesh });
            placed.Add(piece);
        });

    static long Touch()
    {
        bool hit = false;
        long bytes = Measure(() => hit = Physics.Raycast(new Ray(new(0.3f, 1, 0.3f), -Vector3.UnitY), out _, 2));
        Assert.True(hit);
        return bytes;
    }

    static long Measure(Action action)
    {
        // This count only grows, so a collection in between does not disturb it, but work done on
        // other threads is missed.
        long before = GC.GetAllocatedBytesForCurrentThread();
        action();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    /// <summary>A flat square of cells, two triangles each, that faces up.</summary>
    static Mesh Grid(int cells)
    {
        var vertices = new List<Vector3>();
        var triangles = new List<int>();
        for (int x = 0; x <= cells; x++)
        for (int z = 0; z <= cells; z++)
            vertices.Add(new(x - cells / 2f, 0, z - cells / 2f));
        for (int x = 0; x < cells; x++)
        for (int z = 0; z < cells; z++)
        {
            // Vertices lie in rows of cells + 1 along z, so adding 1 steps in z and adding cells +
            // 1 steps in x. With 100 cells the first square gives 0, 1, 102 and 0, 102, 101. This
            // order makes both triangles face up; reversed, they would face down.
            int corner = x * (cells + 1) + z;
            triangles.AddRange([
                corner,
                corner + 1,
                corner + cells + 2,
                corner,
                corner + cells + 2,
                corner + cells + 1,
            ]);
        }
        return new Mesh("grid") { Vertices = [.. vertices], Triangles = [.. triangles] };
    }
}
