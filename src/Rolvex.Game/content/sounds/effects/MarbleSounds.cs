/*
 * Registers the sounds of marbles rolling, striking, bouncing, falling and coming back. AddTo
 * hands the rolling and bouncing ones to three helpers, which draw straight into the signal. Where
 * a recipe takes the variant number, it shifts pitch, laps or the first gap, so that repeats of
 * one event do not all sound alike.
 */
using static Rolvex.Content.Curves;
using static Rolvex.Content.Loudness;
using static Rolvex.SoundManagerX;

namespace Rolvex.Content;

/// <summary>What a marble sounds like when it rolls, hits and falls.</summary>
static class MarbleSounds
{
    public static void AddTo(SoundBank bank)
    {
        // A roll starts on every block, so each one fades in and out and neighbours blend into one rumble.
        bank.Add(BALL_ROLL_SHORT, 0.42f, Background, (s, i) => RollOverSeam(s, 430 + 14 * i));
        bank.Add(BALL_ROLL_LONG, 0.8f, Background, (s, i) => RollOverSeam(s, 400 + 20 * i));
        bank.Add(BALL_TANK, 1.3f, Background, (s, i) => CircleFunnel(s, laps: 2.5f + 0.4f * i));
        bank.Add(BALL_HIT, 0.1f, Quiet, (s, i) => s.Glass(0, 2500 + 230 * i).Knock(0, 1100 + 60 * i, 0.3f));
        bank.Add(BALL_FLOOR_BOUNCE, 0.5f, Quiet, (s, i) => Bounce(s, 430 + 35 * i, firstGap: 0.13f + 0.008f * i));
        bank.Add(
            BALL_HOLE,
            0.35f,
            Quiet,
            (s, i) => s.Pop(0, 620 + 40 * i, 210).Knock(0.09f, 260 + 18 * i, 0.8f).Glass(0.09f, 2300, 0.15f).Room()
        );
        bank.Add(PIN_HIT, 0.3f, Quiet, (s, i) => s.Metal(0, 1570 + 190 * i, 0.32f).Glass(0, 3100, 0.5f));
        bank.Add(METAL_HIT, 0.3f, Quiet, s => s.Metal(0, 1319, 0.3f));
        bank.Add(
            FALL_OFF_THE_TRACK,
            0.85f,
            Quiet,
            s => s.Tone(0, 0.8f, Wave.Sine, Glide(1500, 1100, 380).Wobble(6, 0.012f), Hold(1, 0.06f, 0.5f))
        );
        bank.Add(
            RESPAWN,
            0.7f,
            Normal,
            s => s.Pop(0, 260, 523).Pop(0.06f, 390, 784).Pop(0.12f, 520, 1047).Sparkle(0.14f, 0.2f).Room()
        );
    }

    /// <summary>
    /// Variant 0 of the short roll climbs from 430 to about 456, with a faint knock at 688 marking
    /// its start.
    /// </summary>
    static void RollOverSeam(Signal signal, float hz) =>
        signal.Roll(0, signal.Length, Glide(hz, hz * 1.06f), Hold(1, 0.15f, 0.6f)).Knock(0, hz * 1.6f, 0.3f);

    /// <summary>
    /// One laps value drives the wobble of pitch and level alike, so the two swing together;
    /// variant 2 makes 3.3 laps.
    /// </summary>
    static void CircleFunnel(Signal signal, float laps) =>
        signal.Roll(0, signal.Length, Glide(330, 480).Wobble(laps, 0.18f), Hold(1, 0.12f, 0.5f).Wobble(laps, 0.4f));

    /// <summary>
    /// Later bounces are weaker and closer: a first gap of 0.13 puts them at 0, 0.13, 0.21, 0.26
    /// and 0.29, within the clip's 0.5 seconds.
    /// </summary>
    static void Bounce(Signal signal, float hz, float firstGap)
    {
        const int Bounces = 5;
        const float Restitution = 0.62f;
        float at = 0,
            strength = 1;
        for (var i = 0; i < Bounces; i++)
        {
            signal.Knock(at, hz, strength).Glass(at, hz * 5.3f, strength * 0.5f);
            // Uses the strength before it is reduced, so the first gap is the full firstGap.
            at += firstGap * strength;
            strength *= Restitution;
        }
    }
}
