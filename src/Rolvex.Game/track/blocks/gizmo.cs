namespace Rolvex;

#pragma warning disable CS8981 // The marker is known by this lower-case name.

/// <summary>Marks a connector: a sphere that joins its block to any block whose connector it touches.</summary>
public sealed class gizmo : Component
{
    public const float DefaultRadius = 0.25f;

    public float ConnectorRadius = DefaultRadius;
}
