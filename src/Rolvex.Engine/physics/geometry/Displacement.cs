namespace Rolvex.Engine;

/// <summary>A rigid move that takes a pivot from one place to another and turns everything about it.</summary>
readonly record struct Displacement(Vector3 From, Vector3 To, Quaternion Turn)
{
    public Vector3 Undo(Vector3 point) => From + Quaternion.Conjugate(Turn) * (point - To);

    public SurfacePoint Apply(in SurfacePoint surface) =>
        surface with
        {
            Point = To + Turn * (surface.Point - From),
            Normal = Turn * surface.Normal,
        };
}
