/*
 * Shows a digit by swapping the sprite of its object's Image, and tints that image for the panel.
 */
namespace Rolvex;

/// <summary>One digit of a <see cref="ScorePanel"/>.</summary>
public sealed class DigitSwitcher : Component
{
    static readonly Color yellow = GameUtils.HexToColor(0xFFC300FF);
    static readonly Color green = GameUtils.HexToColor(0x00F868FF);

    /// <summary>
    /// Looked up on first use and then kept, so the setters need no earlier start call.
    /// </summary>
    Image img => field ??= Object.Require<Image>();

    public void setDigit(byte digit) => img.Sprite = AssetsManager.instance.digits[digit];

    public void setColorWhite() => img.Color = Color.White;

    public void setColorYellow() => img.Color = yellow;

    public void switchColorGreen(bool v) => img.Color = v ? green : Color.Black;
}
