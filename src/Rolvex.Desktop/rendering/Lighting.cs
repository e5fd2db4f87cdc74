/*
 * Collects the light of one view, then hands it to shaders in two steps. Reset or Gather starts a
 * view and empties both lists, so shadow balls must be added after Gather and before drawing.
 * Apply sets what is the same for the whole view; ApplyNear sets the shadows and lamps that reach
 * one box, and HasAnythingNear tells beforehand whether there are any.
 */
namespace Rolvex.Desktop;

/// <summary>
/// The light of one view: the key light and haze that reach everything, and the shadows and lamps that do not.
/// </summary>
sealed class Lighting
{
    // As in lighting.glsl.
    const int MostShadows = 48;
    const int MostLamps = 4;
    const float ShadowReach = 3;

    static readonly Vector3 OverLeftShoulder = Vector3.Normalize(new(-0.45f, 0.7f, -0.55f));

    readonly List<Vector4> shadowBalls = [];
    readonly List<Light> lamps = [];
    Vector3 towardsKey;
    Vector3 keyColour;
    Color haze;
    Vector2 hazeRange;

    /// <summary>The plain light of an object shown by itself.</summary>
    public void Reset(in View view)
    {
        shadowBalls.Clear();
        lamps.Clear();
        (towardsKey, keyColour, haze, hazeRange) = (
            view.Rotation * OverLeftShoulder,
            Vector3.One,
            Color.Clear,
            Vector2.UnitY
        );
    }

    public void Gather(Camera camera, in View view)
    {
        Reset(view);
        (haze, hazeRange) = (camera.Haze, new(camera.HazeStart, camera.HazeEnd));
        foreach (var light in RenderWorld.Current.Lights)
        {
            // A light without a range is the key light; if there are several, the last one wins.
            // The others are kept only if their reach is in view.
            if (light.Range <= 0)
                (towardsKey, keyColour) = (-light.Transform.Forward, ColourOf(light).AsVector3());
            else if (view.Sees(Around(light.Transform.Position, light.Range)))
                lamps.Add(light);
        }
    }

    public void AddShadowBall(Vector3 centre, float radius) => shadowBalls.Add(new(centre, radius));

    public void Apply(ShaderProgram shader)
    {
        shader.Set("towardsKey", towardsKey);
        shader.Set("keyColour", keyColour);
        shader.Set("haze", haze);
        shader.Set("hazeRange", hazeRange);
    }

    /// <summary>
    /// Gives the shader only the shadows and lamps that reach the box, which for most of a track is none.
    /// </summary>
    public void ApplyNear(ShaderProgram shader, Bounds box)
    {
        Span<Vector4> near = stackalloc Vector4[MostShadows];
        var count = 0;
        // Past the limit, later balls are dropped in the order they were added, not by distance.
        foreach (var ball in shadowBalls)
            if (count < MostShadows && Shades(ball, box))
                near[count++] = ball;
        shader.Set("shadowCount", count);
        shader.Set("shadowBalls", near[..count]);

        count = 0;
        foreach (var lamp in lamps)
        {
            // A lamp takes two vectors, position with range and then colour, so four lamps fill
            // eight slots and the shader is told count / 2.
            if (count == 2 * MostLamps || !Lights(lamp, box))
                continue;
            near[count++] = new(lamp.Transform.Position, lamp.Range);
            near[count++] = ColourOf(lamp);
        }
        shader.Set("lampCount", count / 2);
        shader.Set("lamps", near[..count]);
    }

    /// <summary>
    /// Uses the same tests as ApplyNear, so false means both counts would be zero and the caller
    /// may draw the box with neighbours.
    /// </summary>
    public bool HasAnythingNear(Bounds box)
    {
        foreach (var ball in shadowBalls)
            if (Shades(ball, box))
                return true;
        foreach (var lamp in lamps)
            if (Lights(lamp, box))
                return true;
        return false;
    }

    /// <summary>
    /// A ball of radius 0.5 shades boxes within 1.5 of its centre on each axis.
    /// </summary>
    static bool Shades(Vector4 ball, Bounds box) => box.Intersects(Around(ball.AsVector3(), ball.W * ShadowReach));

    static bool Lights(Light lamp, Bounds box) => box.Intersects(Around(lamp.Transform.Position, lamp.Range));

    static Bounds Around(Vector3 centre, float reach) => new Bounds(centre, centre).Grown(reach);

    static Vector4 ColourOf(Light light) => light.Color.ToVector4() * light.Intensity;
}
