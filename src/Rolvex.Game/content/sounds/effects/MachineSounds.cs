/*
 * Registers the sounds of the track's mechanisms, from the marble selector to the playable notes.
 * AddTo runs its five groups in turn, which also fixes the order of their clips in the bank.
 * Recipes build up one signal in place, and its methods return it for chaining. Motor returns the
 * signal too, so callers can add to it afterwards; Warp and DrumRoll return nothing, so whatever
 * goes with them must be added before the call.
 */
using static Rolvex.Content.Curves;
using static Rolvex.Content.Instruments;
using static Rolvex.Content.Loudness;
using static Rolvex.SoundManagerX;

namespace Rolvex.Content;

/// <summary>The track's machines: clockwork, doors, springs, teleports and the instruments that marbles play.</summary>
static class MachineSounds
{
    public static void AddTo(SoundBank bank)
    {
        AddSelector(bank);
        AddClockwork(bank);
        AddFields(bank);
        AddFrog(bank);
        AddInstruments(bank);
    }

    static void AddSelector(SoundBank bank)
    {
        bank.Add(
            BALL_SELECTOR_OPEN,
            0.4f,
            Quiet,
            s => s.Ratchet(0, 0.2f, Steady(32), Glide(800, 1300), 0.5f).Knock(0.22f, 520)
        );
        // Mirrors the opening: the ratchet's glide falls from 1200 to 750 instead of rising, and
        // the knock again comes 0.02 seconds after the ratchet ends, at 0.18 after 0.16.
        bank.Add(
            BALL_SELECTOR_CLOSE,
            0.4f,
            Quiet,
            s => s.Ratchet(0, 0.16f, Steady(32), Glide(1200, 750), 0.5f).Knock(0.18f, 290)
        );
        bank.Add(
            BALL_SELECTOR_MECHANISM,
            0.18f,
            Quiet,
            (s, i) => s.Knock(0, 1000 + 70 * i, 0.6f).Knock(0.045f, 480 + 25 * i)
        );
        bank.Add(
            BALL_SELECTOR_RELEASE,
            0.45f,
            Normal,
            (s, i) =>
                s.Knock(0, 560 + 70 * i).Pop(0.04f, 280, 640 + 60 * i, 0.8f).Whoosh(0.04f, 0.3f, Glide(700, 1800), 0.3f)
        );
        bank.Add(
            BALL_SELECTOR_NEWBALLS,
            1.1f,
            Normal,
            s =>
                s.Shards(0, 0.9f, 0.6f)
                    .Ratchet(0.03f, 0.75f, Glide(24, 10), Steady(620), 0.5f)
                    .Roll(0, 1, Steady(450), Swell(0.3f, 0.2f))
        );
    }

    static void AddClockwork(SoundBank bank)
    {
        bank.Add(SWITCH, 0.18f, Quiet, s => s.Knock(0, 1500, 0.7f).Knock(0.05f, 700).Metal(0.05f, 2100, 0.08f, 0.2f));
        bank.Add(
            SOUND_FLIPPER,
            0.22f,
            Normal,
            (s, i) => s.Knock(0, 250 + 20 * i).Metal(0.012f, 880 + 70 * i, 0.12f, 0.4f).Knock(0.08f, 430, 0.4f)
        );
        bank.Add(SPRING_BOX, 0.8f, Normal, s => s.Knock(0, 260).Boing(0.01f, 0.75f, Settle(130, 290)));
        bank.Add(
            DOOR_OPEN,
            0.55f,
            Quiet,
            s =>
                s.Knock(0, 950, 0.7f)
                    .Tone(
                        0.05f,
                        0.45f,
                        Wave.Saw,
                        Glide(380, 560, 520, 760),
                        Swell(0.35f).Wobble(19, 0.8f),
                        Steady(2200)
                    )
        );
        bank.Add(
            DOOR_CLOSES,
            0.4f,
            Normal,
            s => s.Whoosh(0, 0.12f, Glide(900, 400), 0.3f).Knock(0.09f, 180).Knock(0.12f, 1100, 0.4f).Room()
        );
        bank.Add(
            SHUFFLER_05,
            2,
            Quiet,
            s => Motor(s, Glide(70, 170, 190, 190, 150)).Ratchet(0, 1.7f, Glide(7, 20, 22, 16), Steady(760), 0.4f)
        );
        // The ratchet stops at 1.05 and the knock follows at 1.1, while Motor's tone runs on to
        // about 1.2, 0.92 of the 1.3 seconds.
        bank.Add(
            CANNON_ROTATION,
            1.3f,
            Quiet,
            s => Motor(s, Glide(80, 115, 120, 90)).Ratchet(0, 1.05f, Steady(13), Glide(420, 640), 0.6f).Knock(1.1f, 220)
        );
        bank.Add(CANNON_SHOT, 1.4f, Loud, s => s.Boom(0, 1.1f).Pop(0, 520, 130).Room(0.3f, 1.1f));
    }

    static void AddFields(SoundBank bank)
    {
        bank.Add(TELEPORT_IN, 0.7f, Normal, s => Warp(s, Glide(260, 2100)));
        // The pop is part of Warp's argument, so it is in the signal before Warp adds its tone and
        // Room; it starts at 0.36, just before that tone ends at 0.42.
        bank.Add(TELEPORT_OUT, 0.7f, Normal, s => Warp(s.Pop(0.36f, 300, 700), Glide(2100, 330)));
        bank.Add(
            MAGNET_HOLE,
            0.7f,
            Normal,
            s =>
                s.Tone(0, 0.55f, Wave.Saw, Glide(98, 147), Swell(0.7f, 0.7f).Wobble(12, 0.6f), Glide(350, 1800))
                    .Metal(0.48f, 520, 0.2f, 0.5f)
        );
        bank.Add(
            BALL_SPEED_BOOSTER,
            0.55f,
            Normal,
            s =>
                s.Whoosh(0, 0.5f, Glide(600, 4200))
                    .Tone(0, 0.35f, Wave.Square, Glide(330, 1320), Decay(0.5f, 1), Steady(2800))
        );
    }

    static void AddFrog(SoundBank bank)
    {
        bank.Add(
            FROG_CROAK,
            0.5f,
            Normal,
            s =>
                s.Tone(0, 0.14f, Wave.Saw, Glide(120, 150), Swell(0.5f).Wobble(38, 0.9f), Glide(700, 1400))
                    .Tone(0.19f, 0.26f, Wave.Saw, Glide(135, 190, 160), Swell(0.4f).Wobble(44, 0.9f), Glide(900, 1900))
        );
        bank.Add(FROG_GULP, 0.6f, Normal, s => s.Knock(0, 170).Pop(0.14f, 380, 120).Pop(0.3f, 150, 420).Room());
    }

    static void AddInstruments(SoundBank bank)
    {
        bank.Add(MARIMBA_NOTE, 0.8f, Normal, s => s.Play(Marimba, "C5").Room());
        bank.Add(PIANO_KEY, 1.2f, Normal, s => s.Play(Piano, "C#5", 0.9f).Room());
        bank.Add(PIANO_KEYS, 1.4f, Normal, s => s.Play(Piano, "C4 E4 G4 C5+E5+C3 - - - - - - - - - - -", 0.07f).Room());
        bank.Add(SUSPENSE, 2.1f, Normal, DrumRoll);
    }

    /// <summary>
    /// Scales its tone to the clip, so the shuffler's 2 seconds give 1.84. The last curve follows
    /// the pitch at seven times its value, 490 for 70 and 1330 for 190, so both rise and fall
    /// together.
    /// </summary>
    static Signal Motor(Signal signal, Curve hz) =>
        signal.Tone(0, signal.Length * 0.92f, Wave.Saw, hz, Hold(0.2f, 0.1f, 0.25f), hz.Times(7));

    /// <summary>
    /// Tone and whoosh share their span and start from the same curve, the whoosh at double the
    /// value: TELEPORT_IN's 260 to 2100 becomes 520 to 4200.
    /// </summary>
    static void Warp(Signal signal, Curve hz) =>
        signal
            .Tone(0, 0.42f, Wave.Sine, hz.Wobble(12, 0.2f), Hold(0.6f, 0.1f, 0.4f))
            .Whoosh(0, 0.42f, hz.Times(2), 0.3f)
            .Room(0.4f);

    /// <summary>
    /// The random gaps come from the signal, which is seeded from the clip's name, so the roll is
    /// the same in every run.
    /// </summary>
    static void DrumRoll(Signal signal)
    {
        const float Length = 1.85f;
        // Gaps of 0.042 to 0.05 give about 37 to 45 strokes. Strength climbs from 0.15 towards
        // 0.65 and is 0.4 halfway, at 0.925.
        for (float at = 0; at < Length; at += signal.Between(0.042f, 0.05f))
            Drums.Snare(signal, new Note(at, 0, 0, 0.15f + 0.5f * at / Length));
        // The step is about 0.56, so the three chords start at 0, 0.56 and 1.12 beneath the roll.
        signal.Play(Pad, "G3+D4+F4 Ab3+Eb4+F#4 A3+E4+G4", Length / 3.3f, gain: 0.4f).Room();
    }
}
