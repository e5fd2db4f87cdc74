/*
 * Lays a number out over a fixed set of digit images and can animate it. refresh clamps amount to
 * what the digits can show and picks the images to use; addAndAnimateCount raises amount in timed
 * steps through Add, which refreshes after each one. Flashing and counting run from OnUpdate on
 * separate counters and may overlap.
 */
namespace Rolvex;

/// <summary>A number shown with digit images. Write <see cref="amount"/>, then call <see cref="refresh"/>.</summary>
public sealed class ScorePanel : Component
{
    const int FlashFrames = 36;
    const int FlashPeriod = 6;
    const float CountSeconds = 0.1f;
    const int LargestCountStep = 10;

    // The least number of digits shown when the panel fills with zeros.
    const int PaddedLength = 2;

    public int amount;
    public bool orientationLeftToRight = true;
    public bool fillWithZeros;
    public bool muteSound;

    DigitSwitcher[] digits = [];
    /// <summary>
    /// Stays -1 until init has run. Three digits give 999.
    /// </summary>
    int maxNum = -1;
    float timer;
    int counting;
    int flashing;

    public Vector3 initialPos { get; private set; }

    protected override void OnStart() => initialPos = Transform.LocalPosition;

    protected override void OnUpdate()
    {
        if (flashing > 0)
            Flash();
        if (isCounting())
            Count();
    }

    public void init()
    {
        // The images must be found from the most significant digit to the least, as refresh fills
        // them in that order.
        digits = [.. Object.GetAllInChildren<DigitSwitcher>(includeInactive: true)];
        maxNum = (int)Math.Pow(10, digits.Length) - 1;
    }

    public void refresh()
    {
        if (maxNum == -1)
            init();
        // Worked out digit by digit: the race clock shows a new number in nearly every frame.
        int value = Math.Clamp(amount, 0, maxNum);
        int length = Math.Max(DigitCount(value), fillWithZeros ? PaddedLength : 1);
        // With three digits, right alignment and zero filling, 7 has length 2 and first 1: image 0
        // is hidden, image 1 shows 0 and image 2 shows 7.
        int first = orientationLeftToRight ? 0 : digits.Length - length;
        for (int i = 0; i < digits.Length; i++)
        {
            digits[i].Object.Active = i >= first && i < first + length;
            if (digits[i].Object.Active)
                digits[i].setDigit(DigitOf(value, length - 1 - (i - first)));
        }
    }

    public void addAndAnimateCount(int amount)
    {
        if (amount < 1)
            return;
        Add(1, silently: muteSound);
        if (amount == 1)
            return;
        timer = 0;
        // The parameter hides the field here. An amount of 25 adds 1 at once, then 10, 10 and 4,
        // 0.1 s apart.
        counting = amount - 1;
    }

    public void flashDigits() => flashing = FlashFrames;

    public bool isCounting() => counting != 0;

    static int DigitCount(int value)
    {
        int count = 1;
        for (; value >= 10; value /= 10)
            count++;
        return count;
    }

    // The digit worth 10 to the power of the place.
    static byte DigitOf(int value, int place)
    {
        for (; place > 0; place--)
            value /= 10;
        return (byte)(value % 10);
    }

    void Flash()
    {
        // Three frames with the green switch off, three with it on, until 0 turns the digits
        // white.
        flashing--;
        foreach (DigitSwitcher digit in digits)
        {
            if (flashing == 0)
                digit.setColorWhite();
            else
                digit.switchColorGreen(flashing % FlashPeriod < FlashPeriod / 2);
        }
    }

    void Count()
    {
        timer += Time.Delta;
        if (timer < CountSeconds)
            return;
        timer -= CountSeconds;
        int step = Math.Min(counting, LargestCountStep);
        counting -= step;
        Add(step, silently: false);
    }

    void Add(int step, bool silently)
    {
        amount += step;
        refresh();
        if (!silently)
            SoundManagerX.playSafe("metal_hit");
    }
}
