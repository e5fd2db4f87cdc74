namespace Rolvex.Desktop;

/// <summary>Where a picture is seen from. This is the one place where the game's space becomes OpenGL's.</summary>
public readonly struct View
{
    // The game looks along +z; OpenGL looks along -z.
    static readonly Matrix4x4 ToRightHanded = Matrix4x4.CreateScale(1, 1, -1);

    // System.Numerics projects depth onto 0 to 1; OpenGL expects -1 to 1.
    static readonly Matrix4x4 ToSignedDepth = Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);

    View(Vector3 eye, Quaternion rotation, Matrix4x4 projection, int pixelHeight)
    {
        (Eye, Rotation) = (eye, rotation);
        WorldToEye = Matrix4x4.CreateTranslation(-eye) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation));
        WorldToClip = WorldToEye * ToRightHanded * projection * ToSignedDepth;
        IsOrthographic = projection.M44 != 0;
        PixelsPerUnit = projection.M22 * pixelHeight / 2;
    }

    public Vector3 Eye { get; }
    public Quaternion Rotation { get; }
    public Matrix4x4 WorldToEye { get; }
    public Matrix4x4 WorldToClip { get; }
    public bool IsOrthographic { get; }

    /// <summary>In perspective, at a depth of one unit.</summary>
    public float PixelsPerUnit { get; }

    public static View Of(Camera camera)
    {
        var height = 2 * camera.OrthographicSize;
        var projection = camera.Orthographic
            ? Matrix4x4.CreateOrthographic(height * camera.Aspect, height, camera.NearClip, camera.FarClip)
            : Matrix4x4.CreatePerspectiveFieldOfView(
                camera.FieldOfView * Maths.DegToRad,
                camera.Aspect,
                camera.NearClip,
                camera.FarClip
            );
        return new(camera.Transform.Position, camera.Transform.Rotation, projection, (int)camera.PixelSize.Y);
    }

    /// <summary>Looks along +z at a box of this size around the centre.</summary>
    public static View Orthographic(Vector3 centre, Vector3 size, int pixelHeight) =>
        new(
            centre - Vector3.UnitZ * size.Z / 2,
            Quaternion.Identity,
            Matrix4x4.CreateOrthographic(size.X, size.Y, 0, size.Z),
            pixelHeight
        );

    public float DepthOf(Vector3 point) => Vector3.Transform(point, WorldToEye).Z;

    public float PixelsPerUnitAt(Vector3 point) =>
        IsOrthographic ? PixelsPerUnit : PixelsPerUnit / MathF.Max(DepthOf(point), float.Epsilon);

    /// <summary>False only when the box lies wholly beyond one of the view's six sides.</summary>
    public bool Sees(Bounds box)
    {
        var (m, centre, extents) = (Matrix4x4.Transpose(WorldToClip), new Vector4(box.Center, 1), box.Extents);
        return Reaches(m.W + m.X)
            && Reaches(m.W - m.X)
            && Reaches(m.W + m.Y)
            && Reaches(m.W - m.Y)
            && Reaches(m.W + m.Z)
            && Reaches(m.W - m.Z);

        bool Reaches(Vector4 side) =>
            Vector4.Dot(side, centre) + Vector3.Dot(Vector3.Abs(side.AsVector3()), extents) >= 0;
    }
}
