/*
 * Registers the sounds of a race in the order it runs: start, crowd, finish. Tunes are strings of
 * words, one word per step, so a note's time is its position times the step, and layers stay
 * together only while their words and steps agree. Where a recipe uses Room, it comes last, after
 * the layers.
 */
using static Rolvex.Content.Curves;
using static Rolvex.Content.Instruments;
using static Rolvex.Content.Loudness;
using static Rolvex.SoundManagerX;

namespace Rolvex.Content;

/// <summary>The course of a race: the countdown, the crowd, the finish and the verdict.</summary>
static class RaceSounds
{
    public static void AddTo(SoundBank bank)
    {
        AddStart(bank);
        AddCrowd(bank);
        AddFinish(bank);
    }

    static void AddStart(SoundBank bank)
    {
        bank.Add(COUNTDOWN, 0.5f, Normal, s => s.Play(Lead, "G4", 0.16f).Play(Marimba, "G5", gain: 0.5f).Room());
        bank.Add(COUNTDOWN_END, 1.1f, Loud, s => s.Play(Lead, "C5+G5+C6", 0.55f).Play(Chime, "C6+E6").Room());
        bank.Add(
            BALLS_START,
            0.9f,
            Normal,
            s =>
                s.Knock(0, 240)
                    .Metal(0, 700, 0.2f, 0.4f)
                    .Shards(0.08f, 0.4f, 0.25f)
                    .Roll(0.05f, 0.8f, Glide(300, 560), Swell(0.35f))
        );
        bank.Add(STAR, 0.8f, Normal, s => s.Play(Chime, "G6 C7", 0.07f).Sparkle(0.1f, 0.2f, 0.12f).Room());
        bank.Add(SKULL, 0.65f, Normal, s => s.Play(Brass, "Eb4+A4 D4+Ab4 -", 0.13f).Room());
    }

    static void AddCrowd(SoundBank bank)
    {
        // A higher variant is a bigger cheer: variant 2 peaks at 1.32 instead of 1.2, and its
        // swell's first value is 0.75 instead of 0.25.
        bank.Add(
            CROWD_WOW,
            1.5f,
            Quiet,
            (s, i) => s.Voices(Glide(0.95f, 1.2f + 0.06f * i, 1.15f, 0.9f), Swell(0.25f + 0.25f * i, 0.35f)).Room(0.5f)
        );
        bank.Add(
            CROWD_SUPER_WOW,
            2.2f,
            Normal,
            s =>
                s.Voices(Glide(0.95f, 1.45f, 1.35f, 0.9f), Swell(1, 0.35f))
                    .Applause(0.6f, 1.4f, 0.2f)
                    .Whistle(0.8f, 0.03f)
                    .Room(0.5f)
        );
        bank.Add(
            CROWD,
            3,
            Normal,
            s =>
                s.Voices(Glide(1.2f, 1.6f, 1.55f, 1.5f, 1.25f), Steady(0.9f))
                    .Applause(0.1f, 2.7f, 0.4f)
                    .Whistle(0.4f, 0.05f)
                    .Whistle(1.3f, 0.035f)
                    .Room(0.5f)
        );
    }

    static void AddFinish(SoundBank bank)
    {
        // The rest before the chime's G5 makes it land with the marimba's G5 at 0.06.
        bank.Add(
            ARRIVE,
            0.9f,
            Normal,
            s => s.Play(Marimba, "C5 G5", 0.06f).Play(Chime, ". G5", 0.06f, gain: 0.7f).Room()
        );
        bank.Add(CONFETTI, 1.2f, Normal, Confetti);
        bank.Add(WIN, 2.8f, Loud, Fanfare);
        bank.Add(
            LOSE,
            1.5f,
            Normal,
            s => s.Play(Marimba, "G5 Eb5 D5 C5+C4", 0.15f).Play(Flute, "G4 Eb4 D4 C4 - - -", 0.15f).Room()
        );
        // The last brass chord is six steps in, so it falls at 0.9, where the piano enters.
        // Changing the step or the words means moving the piano too.
        bank.Add(
            GAME_OVER,
            2.4f,
            Normal,
            s =>
                s.Play(Brass, "Eb4+G4 - D4+F#4 - Db4+F4 - C4+Eb4 - - - - -", 0.15f)
                    .Play(Piano, "C2+C3+G3", 1.1f, at: 0.9f)
                    .Room(0.25f, 1)
        );
    }

    static void Confetti(Signal signal) =>
        signal
            .Pop(0, 700, 170)
            .Noise(0, 0.09f, Steady(1800), Decay(1.2f), sharpness: 0.6f)
            .Noise(0.03f, 0.9f, Glide(6500, 4000), Decay(0.2f, 2).Wobble(17, 0.6f))
            .Sparkle(0.08f, 0.6f, 0.12f)
            .Room();

    /// <summary>
    /// Both brass parts have 18 words and reach their final chord ten steps in, at 1.05, which is
    /// also the start given to the bells and the cymbal. Keep the word counts equal and these times
    /// in line when the tune changes.
    /// </summary>
    static void Fanfare(Signal signal) =>
        signal
            .Play(Brass, "G4 C5 E5 G5 - E5 F5+A5 - G5+B5 - E5+G5+C6 - - - - - - -", 0.105f)
            .Play(Brass, ". . . C4+E4 - - F3+C4 - G3+D4 - C3+G3+C4 - - - - - - -", 0.105f, gain: 0.6f)
            .Play(Chime, "C6 E6 G6 C7", 0.06f, at: 1.05f, gain: 0.4f)
            .Play(Drums.Cymbal, "C4", at: 1.05f, gain: 0.2f)
            .Room(0.3f, 1.2f);
}
