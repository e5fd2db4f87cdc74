/*
 * Builds the marbles, boxes and floors that the physics tests share. Each builder goes through At,
 * which places a new object before its collider is added, and returns the component the tests work
 * with. The sizes are tied together: Radius sets a marble's scale, its height at rest and the
 * spacing in the basket.
 */
namespace Rolvex.Engine.Tests;

/// <summary>Marbles and things for them to run into.</summary>
static class Playground
{
    public const float Radius = 0.175f;
    public const float ShrunkScale = 0.1f;
    public const float Mass = 75;

    public static Rigidbody Marble(Vector3 position, Vector3 velocity = default, PhysicsMaterial? material = null)
    {
        var marble = At("Marble", position);
        // The scale is the diameter, 0.35, so a marble at scale s rests with its centre at s / 2.
        marble.Transform.LocalScale = new(2 * Radius);
        marble.Add(new SphereCollider { Material = material });
        return marble.Add(new Rigidbody { Mass = Mass, Velocity = velocity });
    }

    public static Rigidbody RestingMarble(float x = 0, float z = 0) => Marble(new(x, Radius, z));

    public static BoxCollider Box(Vector3 center, Vector3 size, bool isTrigger = false) =>
        At("Box", center).Add(new BoxCollider { Size = size, IsTrigger = isTrigger });

    /// <summary>A square of two triangles that faces up, unless it is turned.</summary>
    public static MeshCollider Tile(Vector3 center = default, float size = 100, Vector3 euler = default)
    {
        var tile = At("Tile", center);
        tile.Transform.LocalScale = new(size);
        tile.Transform.EulerAngles = euler;
        // The corners run so that both triangles have their normal along +Y.
        var square = new Mesh
        {
            Vertices = [new(-0.5f, 0, -0.5f), new(-0.5f, 0, 0.5f), new(0.5f, 0, 0.5f), new(0.5f, 0, -0.5f)],
            Triangles = [0, 1, 2, 0, 2, 3],
        };
        return tile.Add(new MeshCollider { Mesh = square });
    }

    /// <summary>A floor and four high walls without thickness, with 48 marbles above it.</summary>
    public static Rigidbody[] FilledBasket(float width)
    {
        // The wall at +Z is turned by -90 about X, so its normal points to -Z, into the basket;
        // the other three are that wall turned about Y.
        Tile();
        for (int side = 0; side < 4; side++)
            Tile(Quaternion.Euler(0, 90 * side, 0) * Vector3.UnitZ * width / 2, euler: new(-90, 90 * side, 0));

        // Keeps a marble's surface within the walls: at width 1.5 the centre stays within 0.575 of
        // the middle.
        float Across() => Rng.Range(Radius - width / 2, width / 2 - Radius);
        // One marble to a layer, a diameter apart from 0.35 up to 16.8, so none overlap at the
        // start.
        return [.. Enumerable.Range(1, 48).Select(i => Marble(new(Across(), i * 2 * Radius, Across())))];
    }

    static SceneObject At(string name, Vector3 position)
    {
        var created = new SceneObject(name);
        created.Transform.Position = position;
        return created;
    }
}
