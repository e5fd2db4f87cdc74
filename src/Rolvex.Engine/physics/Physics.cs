namespace Rolvex.Engine;

/// <summary>
/// The physical world. Balls (bodies with a sphere collider) collide with every kind of collider and fire triggers;
/// other shapes collide with balls only.
/// </summary>
public static partial class Physics
{
    /// <summary>Strong, because the world is a toy: a marble is a third of a unit across.</summary>
    public static readonly Vector3 DefaultGravity = new(0, -55, 0);

    static PhysicsWorld World => PhysicsWorld.Current;

    public static Vector3 Gravity
    {
        get => World.Gravity;
        set => World.Gravity = value;
    }

    /// <summary>While off, the world moves only by <see cref="Simulate"/>. Components still get their steps.</summary>
    public static bool AutoSimulation
    {
        get => World.AutoSimulation;
        set => World.AutoSimulation = value;
    }

    /// <summary>Advances the world by one step, contact and trigger callbacks included.</summary>
    public static void Simulate(float seconds) => World.Simulate(seconds);

    /// <summary>Every layer meets every other until told otherwise. Holds for triggers too.</summary>
    public static void SetLayersCollide(int layerA, int layerB, bool collide) =>
        World.LayerMatrix.Set(layerA, layerB, collide);
}
