namespace Rolvex.Engine;

/// <summary>A corner of an effect's quad, in the world.</summary>
public readonly record struct EffectVertex(Vector3 Position, Vector2 Uv, Color Color);
