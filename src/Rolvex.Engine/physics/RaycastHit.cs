namespace Rolvex.Engine;

/// <summary>Where a ray or a sweep first met a collider, and how far it had come.</summary>
public readonly record struct RaycastHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);
