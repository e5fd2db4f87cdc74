/*
 * Shows a number by turning digit wheels, and lets the station's colour be changed.
 */
namespace Rolvex;

/// <summary>A counter of four digit wheels on the elimination station.</summary>
public sealed class Shuffler16_Box : Component
{
    public const int Places = 4;
    public const float DegreesPerDigit = -36;

    const int Largest = 9999;

    /// <summary>From the most significant.</summary>
    public SceneObject[] digits = [];
    public MeshFilter colorMesh = null!;

    public ushort Number { get; private set; }

    public void setNumber(ushort value)
    {
        Number = value;
        // A ushort reaches 65535, more than four wheels can show, so the display stops at 9999
        // while Number keeps the full value.
        int rest = Math.Min((int)value, Largest);
        // Runs from the units upwards: 305 gives 5, 0, 3, 0 for places 3 to 0, and the 3 turns its
        // wheel to -108 degrees.
        for (int place = Places - 1; place >= 0; place--, rest /= 10)
        {
            if (place < digits.Length)
                digits[place].Transform.LocalRotation = Quaternion.Euler(rest % 10 * DegreesPerDigit, 0, 0);
        }
    }

    public void setColour(BlockColour colour) => ShufflerUtils.swapColour(colour, colorMesh);

    public void setColour(int col, int row) => ShufflerUtils.swapColour(col, row, colorMesh);
}
