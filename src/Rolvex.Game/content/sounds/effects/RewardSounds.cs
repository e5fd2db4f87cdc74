/*
 * Registers the sounds of coins, pickups, stars and unlocks. AddTo runs its three groups in turn.
 * Variants of RING and STARS pick a tune from an array by number, while LEVEL_UP and the power-up
 * and marble unlocks hand an instrument and a tune to Flourish, which adds bells, glitter and
 * room.
 */
using static Rolvex.Content.Curves;
using static Rolvex.Content.Instruments;
using static Rolvex.Content.Loudness;
using static Rolvex.SoundManagerX;

namespace Rolvex.Content;

/// <summary>Coins, stars and unlocks, all in the music's key of C so that they ring with it.</summary>
static class RewardSounds
{
    /// <summary>
    /// Indexed by RING's variant number, so the event can have at most three variants; a fourth
    /// would throw, and only when its clip is rendered, not when it is registered.
    /// </summary>
    static readonly string[] Rings = ["C6 G6", "E6 A6", "G6 C7"];
    /// <summary>
    /// Indexed by STARS' variant number under the same limit. The runs grow longer: at 0.09 a step,
    /// the last stroke falls at 0.09, 0.18 and 0.36.
    /// </summary>
    static readonly string[] StarRuns = ["G5 C6", "G5 C6 E6", "G5 C6 E6 G6 C7+E7"];

    public static void AddTo(SoundBank bank)
    {
        AddPickups(bank);
        AddStars(bank);
        AddUnlocks(bank);
    }

    static void AddPickups(SoundBank bank)
    {
        // Bare frequencies here are notes too: 1568 is G6 and 2093 is C7, a rising fourth.
        bank.Add(COIN_COLLECTED_BY_MY_BALL, 0.6f, Normal, s => s.Metal(0, 1568, 0.2f, 0.6f).Metal(0.06f, 2093, 0.6f));
        // Lower and quieter than the player's own coin: 1047 and 1319 are C6 and E6.
        bank.Add(
            COIN_COLLECTED_BY_OPPONENT_BALL,
            0.4f,
            Quiet,
            s => s.Metal(0, 1047, 0.15f, 0.6f).Metal(0.05f, 1319, 0.35f)
        );
        bank.Add(COIN_2, 0.5f, Normal, s => s.Metal(0, 1760, 0.15f).Metal(0.05f, 2093, 0.2f).Metal(0.1f, 2637, 0.45f));
        bank.Add(REGAIN_TICKET, 0.9f, Normal, s => s.Play(Chime, "E6 G6 A6", 0.06f).Room());
        bank.Add(COIN_APPEAR, 0.8f, Quiet, s => s.Pop(0, 500, 1047).Sparkle(0.03f, 0.4f, 0.4f).Room());
        bank.Add(ITEM_COLLECT, 0.7f, Normal, s => s.Pop(0, 400, 784).Play(Marimba, ". E6 A6", 0.055f).Room());
        bank.Add(
            MARBLE_COLLECT,
            1,
            Normal,
            s => s.Glass(0, 2600).Play(Marimba, "C5 G5 C6 E6", 0.055f).Sparkle(0.2f, 0.3f).Room()
        );
        bank.Add(
            PURCHASE,
            1.1f,
            Normal,
            s =>
                s.Ratchet(0, 0.1f, Steady(35), Steady(900), 0.6f)
                    .Play(Chime, "C7+E7", at: 0.13f)
                    .Shards(0.2f, 0.35f, 0.2f)
                    .Room()
        );
        bank.Add(RING, 0.9f, Normal, (s, i) => s.Play(Chime, Rings[i], 0.06f).Room());
        // The last of the eight notes falls at 0.35, seven steps of 0.05, which is where the
        // sparkle starts.
        bank.Add(
            MAGIC,
            1.5f,
            Normal,
            s => s.Play(Chime, "C6 D6 E6 G6 A6 C7 D7 E7", 0.05f).Sparkle(0.35f, 0.6f).Room(0.4f, 1.2f)
        );
    }

    static void AddStars(SoundBank bank)
    {
        bank.Add(
            UNLOCK_STAR,
            1.1f,
            Normal,
            s => s.Pop(0, 330, 784, 0.6f).Play(Chime, "C6+G6").Sparkle(0.05f, 0.35f).Room(0.3f)
        );
        bank.Add(STAR_FLYING, 0.8f, Quiet, s => s.Whoosh(0, 0.6f, Glide(1200, 5500), 0.6f).Sparkle(0.05f, 0.45f, 0.3f));
        bank.Add(STAR_LAND, 0.8f, Normal, s => s.Knock(0, 392, 0.7f).Play(Chime, "E6+C7").Room());
        bank.Add(
            STARS,
            1.4f,
            Normal,
            (s, i) => s.Play(Chime, StarRuns[i], 0.09f).Play(Marimba, StarRuns[i], 0.09f, gain: 0.5f).Room(0.3f)
        );
        bank.Add(
            SOUND_ACHIEVEMENT,
            1.3f,
            Normal,
            s => s.Play(Chime, "E6 G6 E6 C7", 0.08f).Play(Marimba, "C5 E5 G5 C6", 0.08f).Room(0.3f)
        );
    }

    static void AddUnlocks(SoundBank bank)
    {
        // The sparkle's 0.5 is set by hand to meet the last chord, which falls at 0.14 plus five
        // steps of 0.07, or 0.49.
        bank.Add(
            UNLOCK_TRACK,
            1.5f,
            Normal,
            s =>
                s.Knock(0, 900)
                    .Knock(0.06f, 520)
                    .Play(Marimba, "C5 D5 E5 G5 A5 C6+E6", 0.07f, at: 0.14f)
                    .Sparkle(0.5f, 0.4f)
                    .Room(0.3f)
        );
        bank.Add(LEVEL_UP, 1.7f, Loud, s => Flourish(s, Lead, "C5 E5 G5 D5 F5 A5 E5+G5+C6 - - - - -", 0.08f));
        bank.Add(
            SOUND_UNLOCK_POWERUP,
            2,
            Loud,
            s =>
                Flourish(
                    s.Whoosh(0, 0.5f, Glide(400, 4000), 0.4f),
                    Brass,
                    "C4+G4 . D4+A4 . E4+B4 G4+C5+E5 - - - - - - -",
                    0.09f
                )
        );
        bank.Add(
            UNCLOCK_MARBLE,
            2.2f,
            Loud,
            s => Flourish(s, Piano, "F4 A4 C5 G4 B4 D5 C4+G4+E5+C6 - - - - - - - - - - -", 0.085f)
        );
    }

    // A tune doubled by bells, with glitter on its last chord.
    static void Flourish(Signal signal, Instrument instrument, string tune, float step)
    {
        // Takes the start of the last stroke, so the trailing dashes do not count: in LEVEL_UP's
        // tune it is step 6, at 0.48 seconds. A tune needs at least one stroke, as Last throws on
        // an empty sequence.
        var lastChordAt = Notation.Strokes(Notation.Words(tune)).Last().Step * step;
        signal
            .Play(instrument, tune, step)
            .Play(Chime, tune, step, gain: 0.35f)
            .Sparkle(lastChordAt, 0.7f)
            .Room(0.3f, 1.1f);
    }
}
