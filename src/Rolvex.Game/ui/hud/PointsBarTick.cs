/*
 * Drives one image's colour from two timed modes that share a single timer. The won sequence takes
 * precedence over blinking in OnUpdate, and showWon plays it once until reset allows another.
 * Colours go through Paint, which looks the image up on first use, so callers need no set-up call.
 */
namespace Rolvex;

/// <summary>One tick of a points bar: empty or scored, blinking, or playing its short "won" sequence.</summary>
public sealed class PointsBarTick : Component
{
    const float WonStepSeconds = 0.05f;
    const float BlinkSeconds = 0.1f;

    public static readonly Color point_empty = GameUtils.HexToColor(0xFFFFFF88);
    public static readonly Color point_green = GameUtils.HexToColor(0x90FFB6FF);
    public static readonly Color point_blue = GameUtils.HexToColor(0x90C6FFFF);
    static readonly Color[] won_sequence = [point_blue, point_empty, point_blue, point_empty, point_blue];

    Image? img;
    bool is_blinking;
    float timer;
    bool is_wonAnimation;
    bool wonPlayed;
    int wonIndex;

    protected override void OnUpdate()
    {
        if (is_wonAnimation)
        {
            if (!Elapsed(WonStepSeconds))
                return;
            // Five steps of 0.05 s: blue, empty, blue, empty, blue. The tick then stays blue until
            // something else paints it.
            Paint(won_sequence[wonIndex++]);
            is_wonAnimation = wonIndex < won_sequence.Length;
        }
        else if (is_blinking && Elapsed(BlinkSeconds))
        {
            init();
            setColor(img!.Color == point_empty);
        }
    }

    public void init() => img ??= Object.Require<Image>();

    public void setColor(bool scored) => Paint(scored ? point_green : point_empty);

    public void setBlinking(bool v) => is_blinking = v;

    public void showWon()
    {
        if (wonPlayed)
            return;
        // Must come before the flags are set, because it clears them along with blinking.
        reset();
        is_wonAnimation = wonPlayed = true;
    }

    public void reset()
    {
        wonIndex = 0;
        is_wonAnimation = wonPlayed = is_blinking = false;
    }

    void Paint(Color colour)
    {
        init();
        img!.Color = colour;
    }

    bool Elapsed(float seconds)
    {
        timer += Time.Delta;
        if (timer < seconds)
            return false;
        // Keeps the overshoot, so a late frame doesn't stretch the rhythm.
        timer -= seconds;
        return true;
    }
}
