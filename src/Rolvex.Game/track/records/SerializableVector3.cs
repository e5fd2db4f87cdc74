namespace Rolvex;

/// <summary>
/// The vector of the level records, kept to three decimals so that their files stay short and stable.
/// </summary>
public record struct SerializableVector3
{
    const int Thousandths = 1000;

    public double x;
    public double y;
    public double z;

    public SerializableVector3(double x, double y, double z) => (this.x, this.y, this.z) = (x, y, z);

    public static implicit operator SerializableVector3(Vector3 v) => new(Round(v.X), Round(v.Y), Round(v.Z));

    public static implicit operator Vector3(SerializableVector3 v) => new((float)v.x, (float)v.y, (float)v.z);

    public override readonly string ToString() => FormattableString.Invariant($"[{x}, {y}, {z}]");

    // Adding zero turns a negative zero, which would be written as "-0", into a plain one.
    static double Round(float value) => Math.Round((double)(float)(value * Thousandths)) / Thousandths + 0.0;
}
