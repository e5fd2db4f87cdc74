namespace Rolvex.Engine;

/// <summary>
/// Outlines of spheres in world space, for a debug view: a host that draws shows them over the picture of every camera
/// that sees the object's layer and draws to the screen.
/// </summary>
public sealed class WireSpheres : Component
{
    public readonly record struct Sphere(Vector3 Centre, float Radius, Color Colour);

    public List<Sphere> Spheres { get; } = [];

    protected override void OnEnable() => RenderWorld.Current.WireSpheres.Add(this);

    protected override void OnDisable() => RenderWorld.Current.WireSpheres.Remove(this);
}
