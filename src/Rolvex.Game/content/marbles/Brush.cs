namespace Rolvex.Content;

/// <summary>
/// Paints one spot of a marble, coat over coat. Colours are 0xRRGGBB. Shapes are distances on the unit sphere, negative
/// inside, so their edges stay smooth at any picture size.
/// </summary>
public sealed partial class Brush(float spotSize)
{
    Vector3 colour;
    float opacity;

    /// <summary>The spot, on the unit sphere. An icon shows the side where z is negative.</summary>
    public Vector3 P { get; private set; }

    /// <summary>The spot as seen from straight in front, or from straight behind: emblems show on both sides.</summary>
    public Vector2 Face { get; private set; }

    public float Radius => Face.Length();

    /// <summary>Turns (not radians) around the middle of the face.</summary>
    public float Angle => MathF.Atan2(P.Y, P.X) / MathF.Tau;

    /// <summary>Turns around the upright axis.</summary>
    public float Longitude => MathF.Atan2(P.X, -P.Z) / MathF.Tau;

    /// <summary>Radians from the middle of the front.</summary>
    public float Depth => MathF.Acos(Math.Clamp(-P.Z, -1, 1));

    public Vector4 Paint(Action<Brush> pattern, Vector3 spot)
    {
        MoveTo(spot);
        opacity = 1;
        pattern(this);
        return new(colour, opacity);
    }

    public Brush Fill(uint rgb) => Wash(1, rgb);

    public Brush Wash(float amount, uint rgb)
    {
        colour = Vector3.Lerp(colour, Unpack(rgb), Math.Clamp(amount, 0, 1));
        return this;
    }

    public Brush Ink(float distance, uint rgb, float strength = 1) => Wash(Cover(distance) * strength, rgb);

    /// <summary>A line along the places where the distance is zero.</summary>
    public Brush Stroke(float distance, float width, uint rgb) => Ink(MathF.Abs(distance) - width / 2, rgb);

    /// <summary>A shape with a line around it.</summary>
    public Brush Badge(float distance, uint rgb, uint edge, float width = 0.05f) =>
        Ink(distance - width, edge).Ink(distance, rgb);

    /// <summary>Blends evenly through the colours as <paramref name="t"/> goes from 0 to 1.</summary>
    public Brush Ramp(float t, params ReadOnlySpan<uint> colours)
    {
        var at = Math.Clamp(t, 0, 0.9999f) * (colours.Length - 1);
        return Fill(colours[(int)at]).Wash(at - (int)at, colours[(int)at + 1]);
    }

    /// <summary>
    /// Hard stripes, one for each whole number of <paramref name="t"/>, about <paramref name="width"/> wide.
    /// </summary>
    public Brush Bands(float t, float width, params ReadOnlySpan<uint> colours)
    {
        var border = MathF.Round(t);
        var after = (((int)border % colours.Length) + colours.Length) % colours.Length;
        return Fill(colours[after]).Ink((t - border) * width, colours[(after + colours.Length - 1) % colours.Length]);
    }

    public Brush Clear(float amount)
    {
        opacity = 1 - amount;
        return this;
    }

    /// <summary>
    /// Tips the marble over for the coats that follow, by radians about the view axis and towards the viewer.
    /// </summary>
    public Brush Tilt(float roll, float pitch = 0)
    {
        var (sinRoll, cosRoll) = MathF.SinCos(roll);
        var (sinPitch, cosPitch) = MathF.SinCos(pitch);
        var y = P.X * sinRoll + P.Y * cosRoll;
        MoveTo(new(P.X * cosRoll - P.Y * sinRoll, y * cosPitch - P.Z * sinPitch, y * sinPitch + P.Z * cosPitch));
        return this;
    }

    /// <summary>From here on, whatever is drawn on the right of the face shows on the left too.</summary>
    public Brush Mirror()
    {
        Face = Face with { X = MathF.Abs(Face.X) };
        return this;
    }

    float Cover(float distance) => Math.Clamp(0.5f - distance / spotSize, 0, 1);

    void MoveTo(Vector3 spot)
    {
        P = spot;
        Face = new(spot.Z < 0 ? spot.X : -spot.X, spot.Y);
    }

    static Vector3 Unpack(uint rgb) => new Vector3(rgb >> 16 & 0xFF, rgb >> 8 & 0xFF, rgb & 0xFF) / 255;
}
