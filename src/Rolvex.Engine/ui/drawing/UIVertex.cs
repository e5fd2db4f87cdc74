namespace Rolvex.Engine;

/// <summary>
/// A corner of a UI triangle, in screen pixels. A letter's coverage is its atlas value times Edge.X plus Edge.Y.
/// </summary>
public readonly record struct UIVertex(Vector2 Position, Vector2 Uv, Color Color, Vector2 Edge);
