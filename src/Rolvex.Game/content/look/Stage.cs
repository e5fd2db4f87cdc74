namespace Rolvex.Content;

/// <summary>The sky and the light that every 3D scene stands in.</summary>
public static class Stage
{
    // From above and behind the camera's left shoulder, so that every side of the tower is lit alike.
    static readonly Quaternion KeyDirection = Quaternion.LookRotation(new(0.45f, -0.62f, 0.64f));

    static readonly Mesh Backcloth = Quad.Make("backdrop", size: 2);

    /// <summary>Gives the camera its backdrop and the scene its key light, which is returned.</summary>
    public static Light Build(Camera camera, Material? background = null)
    {
        background ??= Materials.Background;
        var backdrop = camera.Object.AddChild("Backdrop", Vector3.UnitZ * 2 * camera.NearClip);
        backdrop.AddMesh(Backcloth, background);
        backdrop.Add(new Backdrop { camera = camera, material = background });

        var key = camera.Object.AddChild("Key Light");
        key.Transform.LocalRotation = KeyDirection;
        return key.Add(new Light());
    }
}
