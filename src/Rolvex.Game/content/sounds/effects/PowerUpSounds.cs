/*
 * Registers the sounds of power-ups being fired, ending or being destroyed. Short recipes stand
 * inline in AddTo, and longer ones are methods that layer tones, noise and knocks into the signal.
 * Resize and ForceField return the signal so that callers can add a finishing sound; the void ones
 * are complete recipes, except that Ghost takes its pitch curve from the caller.
 */
using static Rolvex.Content.Curves;
using static Rolvex.Content.Instruments;
using static Rolvex.Content.Loudness;
using static Rolvex.SoundManagerX;

namespace Rolvex.Content;

/// <summary>A voice of its own for each power-up, so that a player knows what was fired without looking.</summary>
static class PowerUpSounds
{
    public static void AddTo(SoundBank bank)
    {
        // Rocket can be passed by name because it returns void; a method returning Signal, such as
        // Resize, has to be wrapped in a lambda.
        bank.Add(ROCKET, 1.2f, Loud, Rocket);
        bank.Add(
            JUMP,
            0.5f,
            Normal,
            (s, i) => s.Boing(0, 0.42f, Glide(210 + 22 * i, 520, 700 + 60 * i)).Knock(0, 300, 0.5f)
        );
        bank.Add(
            BALL_SIZE_REDUCE,
            0.7f,
            Normal,
            s => Resize(s, Glide(330, 1760)).Play(Chime, "C7", at: 0.38f, gain: 0.4f)
        );
        bank.Add(BALL_SIZE_INCREASE, 0.6f, Normal, s => Resize(s, Glide(1320, 220)).Pop(0.38f, 330, 160));
        bank.Add(SPEED_BOOSTER_BUTTON, 1.2f, Normal, s => Ghost(s, Glide(330, 620, 740, 660)));
        bank.Add(SPEED_BOOSTER_BUTTON_INV, 0.8f, Quiet, s => Ghost(s, Glide(660, 590, 300)));
        bank.Add(
            SOUND_DECOY,
            0.45f,
            Normal,
            s => s.Pop(0, 240, 587).Pop(0.11f, 300, 740).Noise(0, 0.3f, Glide(1500, 600), Decay(0.4f)).Room()
        );
        bank.Add(
            SOUND_DECOY_DESTROY,
            0.55f,
            Quiet,
            (s, i) => s.Pop(0, 620 + 40 * i, 190).Shards(0, 0.38f, 0.7f).Room()
        );
        bank.Add(SOUND_BRICK_WALL, 0.7f, Loud, BrickWall);
        bank.Add(
            SOUND_SHIELD_ON,
            1,
            Normal,
            s =>
                ForceField(s, Settle(196, 392, 9), Hold(0.3f, 0.12f, 0.6f))
                    .Play(Chime, ". G5 D6", 0.07f, gain: 0.4f)
                    .Room()
        );
        bank.Add(SOUND_SHIELD_OFF, 0.6f, Quiet, s => ForceField(s, Glide(392, 330, 150), Decay(0.4f, 1.5f)).Room());
        bank.Add(SOUND_SHOCKWAVE, 1.1f, Loud, Shockwave);
        bank.Add(SOUND_RAM, 0.9f, Loud, Ram);
        bank.Add(SOUND_EMP, 1, Normal, Discharge);
        bank.Add(SOUND_BRAKE, 0.65f, Normal, Skid);
        bank.Add(SOUND_ROLLING_BOMB_APPEAR, 1, Normal, LitFuse);
    }

    static void Rocket(Signal signal) =>
        signal
            .Boom(0, 0.3f, 0.5f)
            .Noise(0, 1.15f, Glide(400, 1800, 3200), Hold(1, 0.08f, 0.75f).Wobble(34, 0.2f))
            .Tone(0, 1.1f, Wave.Saw, Glide(110, 330, 520), Hold(0.3f, 0.1f, 0.7f), Glide(700, 2600));

    /// <summary>
    /// The tone ends at 0.42, so the chime or pop that callers add at 0.38 overlaps its tail.
    /// </summary>
    static Signal Resize(Signal signal, Curve hz) =>
        signal.Tone(0, 0.42f, Wave.Triangle, hz.Wobble(6, 0.14f), Hold(0.7f, 0.05f, 0.3f));

    /// <summary>
    /// Lasts three quarters of the clip, 0.9 of 1.2 seconds, and leaves the rest to the room. The
    /// second tone is at 1.19 times the first, about 393 for 330, and their wobbles differ, 6.3 and
    /// 5.4, so they drift against each other.
    /// </summary>
    static void Ghost(Signal signal, Curve hz)
    {
        var length = signal.Length * 0.75f;
        signal
            .Tone(0, length, Wave.Sine, hz.Wobble(length * 7, 0.035f), Swell(0.6f, 0.3f))
            .Tone(0, length, Wave.Sine, hz.Times(1.19f).Wobble(length * 6, 0.03f), Swell(0.3f))
            .Whoosh(0, length, hz.Times(3), 0.25f)
            .Room(0.6f, 1.1f);
    }

    /// <summary>
    /// Four courses land 0.075 apart, at 190, 235, 280 and 325, so the wall is heard to rise.
    /// </summary>
    static void BrickWall(Signal signal)
    {
        const int Courses = 4;
        for (var course = 0; course < Courses; course++)
            signal
                .Knock(course * 0.075f, 190 + 45 * course)
                .Noise(course * 0.075f, 0.1f, Steady(1100), Decay(0.7f), sharpness: 0.7f);
        signal.Noise(0.22f, 0.35f, Glide(2400, 1200), Decay(0.2f).Wobble(11, 0.7f)).Room();
    }

    /// <summary>
    /// The second saw is at 1.505 times the first, a shade above a pure fifth of 1.5, so their
    /// overtones beat: at 392, 1176 meets about 1180, some four beats a second. Room is left to the
    /// callers, since SOUND_SHIELD_ON still adds a chime.
    /// </summary>
    static Signal ForceField(Signal signal, Curve hz, Curve level)
    {
        var length = signal.Length * 0.8f;
        return signal
            .Tone(0, length, Wave.Saw, hz, level, hz.Times(5))
            .Tone(0, length, Wave.Saw, hz.Times(1.505f), level.Wobble(length * 16, 0.5f), hz.Times(6));
    }

    static void Shockwave(Signal signal) =>
        signal
            .Boom(0, 0.8f)
            .Tone(0, 0.7f, Wave.Sine, Settle(1300, 110, 6), Decay(0.7f, 2).Wobble(12, 0.5f))
            .Whoosh(0.03f, 0.7f, Glide(3500, 400), 0.4f)
            .Room(0.3f);

    static void Ram(Signal signal) =>
        signal
            .Metal(0, 310, 0.4f, 0.6f)
            .Tone(
                0,
                0.8f,
                Wave.Saw,
                Glide(75, 150, 185),
                Hold(0.7f, 0.06f, 0.5f).Wobble(22, 0.55f),
                Glide(700, 2200, 900)
            )
            .Play(Brass, "D3+A3 G3+D4 - -", gain: 0.8f);

    static void Discharge(Signal signal)
    {
        signal
            .Tone(0, 0.3f, Wave.Saw, Settle(3600, 180), Decay(0.6f, 2))
            .Tone(0.04f, 0.8f, Wave.Square, Glide(130, 110, 45), Decay(0.5f, 1).Wobble(20, 0.8f), Glide(4500, 500));
        // Sparks come at random gaps, each with its own random pitch. The Decay argument falls
        // from 1.2 at the start to 0.225 at the limit of 0.65 and would reach zero at 0.8, so a
        // longer loop needs a gentler slope to keep it positive.
        for (float at = 0; at < 0.65f; at += signal.Between(0.01f, 0.06f))
            signal.Noise(at, 0.015f, Steady(signal.Between(2500, 7000)), Decay(1.2f - 1.5f * at), sharpness: 2);
        signal.Room();
    }

    static void Skid(Signal signal)
    {
        // Shared by the tone and the first noise, which follows it at 1.42 times the pitch, so
        // both carry the same wobble.
        var squeal = Glide(1500, 1380, 1250, 900).Wobble(19, 0.025f);
        signal
            .Tone(0, 0.55f, Wave.Triangle, squeal, Hold(0.35f, 0.06f, 0.4f).Wobble(27, 0.4f))
            .Noise(0, 0.55f, squeal.Times(1.42f), Hold(0.5f, 0.06f, 0.4f), sharpness: 18)
            .Noise(0, 0.6f, Glide(800, 280), Hold(0.45f, 0.04f, 0.5f));
    }

    static void LitFuse(Signal signal) =>
        signal
            .Knock(0, 150)
            .Metal(0, 233, 0.35f, 0.5f)
            .Noise(0.06f, 0.9f, Steady(5500), Hold(0.3f, 0.1f, 0.4f).Wobble(23, 0.5f), sharpness: 1.5f)
            .Ratchet(0.25f, 0.6f, Steady(6), Steady(1500), 0.4f);
}
