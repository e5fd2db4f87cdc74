namespace Rolvex.Playtest;

/// <summary>Points a camera so that all of something is in the picture.</summary>
static class Overview
{
    const float Margin = 1.08f;

    /// <summary>Switches off the game's own components, which would look for a race or a menu around them.</summary>
    public static void HoldStill(SceneObject shown)
    {
        foreach (Component part in shown.GetAllInChildren<Component>())
            if (part.GetType().Assembly == typeof(Block).Assembly)
                part.Enabled = false;
    }

    /// <param name="from">The direction from the objects to the camera.</param>
    public static void Frame(Camera camera, IEnumerable<SceneObject> objects, Vector3 from)
    {
        var rotation = Quaternion.LookRotation(-from);
        Vector3[] points =
        [
            .. objects
                .SelectMany(shown => shown.GetAllInChildren<MeshFilter>())
                .SelectMany(filter => (filter.SharedMesh?.Vertices ?? []).Select(filter.Transform.TransformPoint))
                .Select(point => Quaternion.Conjugate(rotation) * point),
        ];
        var middle = Bounds.Around(points).Center;
        float spread = MathF.Tan(camera.FieldOfView / 2 * Maths.DegToRad) / Margin;
        float distance = points
            .Select(point => point - middle)
            .Max(point => MathF.Max(MathF.Abs(point.X) / camera.Aspect, MathF.Abs(point.Y)) / spread - point.Z);
        camera.HazeStart += distance;
        camera.HazeEnd += distance;
        camera.Transform.Rotation = rotation;
        camera.Transform.Position = rotation * (middle - Vector3.UnitZ * distance);
    }
}
