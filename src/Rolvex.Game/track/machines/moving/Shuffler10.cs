/*
 * Turns each piece about X at a rate chosen by its index, so the order of the array decides which
 * piece acts as an arm and which as the wheel.
 */
namespace Rolvex;

/// <summary>Pairs of arms that turn slowly over the track, and a faster wheel after them.</summary>
public sealed class Shuffler10 : SteppedShuffler
{
    const float ArmDegreesPerSecond = 20;
    const float WheelDegreesPerSecond = -60;
    const int FirstPair = 2;

    public SceneObject[] pieces = [];

    protected override void Step(float dt)
    {
        for (int i = 0; i < pieces.Length; i++)
            pieces[i].Transform.Rotate(Vector3.UnitX * DegreesPerSecond(i) * dt);
    }

    protected override void Paint(Vector2 uv) =>
        PaintChildren(
            uv,
            "Shuffler10_Bar_L_Dw",
            "Shuffler10_Bar_L_Up",
            "Shuffler10_Bar_R_Dw",
            "Shuffler10_Bar_R_Up",
            "Shuffler10_U_Dw",
            "Shuffler10_U_Up",
            "Shuffler10_Base"
        );

    /// <summary>
    /// The last index is tested first. With 7 pieces, 0 and 1 turn at -20, 2 to 5 at 20, and 6 at
    /// -60.
    /// </summary>
    float DegreesPerSecond(int piece) =>
        piece == pieces.Length - 1 ? WheelDegreesPerSecond
        : piece < FirstPair ? -ArmDegreesPerSecond
        : ArmDegreesPerSecond;
}
