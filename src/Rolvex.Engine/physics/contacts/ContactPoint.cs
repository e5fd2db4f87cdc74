namespace Rolvex.Engine;

/// <summary>
/// A point where two colliders touch. The normal points from the other collider to the one being told.
/// </summary>
public readonly record struct ContactPoint(Vector3 Point, Vector3 Normal, Collider OtherCollider);
