/*
 * Colours a circle and its bar, and shows or hides the prize panel inside the circle. The other
 * public methods call init themselves, so a segment needs no set-up call first.
 */
namespace Rolvex;

/// <summary>One race of a <see cref="ProgressUI"/>: a circle with its prize, and the bar to the next.</summary>
public sealed class ProgressSegmentUI : Component
{
    public static readonly Color grey = GameUtils.HexToColor(0x525252FF);
    public static readonly Color green_bright = GameUtils.HexToColor(0x07DF00FF);
    public static readonly Color green = GameUtils.HexToColor(0x4AB447FF);

    Image bar = null!;
    Image circle = null!;
    ScorePanel prize = null!;

    public void init()
    {
        bar ??= GameUtils.find(Object, "bar")!.Require<Image>();
        circle ??= GameUtils.find(Object, "circle")!.Require<Image>();
        // The panel may be hidden already, hence the search through inactive children.
        prize ??= circle.Object.GetInChildren<ScorePanel>(includeInactive: true)!;
    }

    /// <summary>
    /// An unfinished race is brighter: enable(0) lights the circle with an empty bar, enable(1)
    /// gives the darker green and a full bar.
    /// </summary>
    public void enable(float amount) => Show(amount < 1 ? green_bright : green, amount);

    public void disable() => Show(grey, 0);

    public void showPrize(int v)
    {
        init();
        prize.Object.Active = true;
        prize.amount = v;
        prize.refresh();
    }

    public void hidePrize()
    {
        init();
        prize.Object.Active = false;
    }

    void Show(Color colour, float fill)
    {
        init();
        circle.Color = bar.Color = colour;
        bar.FillAmount = fill;
    }
}
