/*
 * Holds the menu song as data: three sections of eight chords each, and a band whose members have
 * one pattern per section, in the same order. The chords decide what x, o and the degrees play on
 * pitched instruments, while written notes ignore them. Each read of Song builds a new one.
 */
using static Rolvex.Content.Drums;
using static Rolvex.Content.Instruments;

namespace Rolvex.Content;

/// <summary>The tower's music: an easy swing that a marimba starts, a flute answers, and both finish.</summary>
static class MenuTheme
{
    const string Stroll = """
        E5 .  G5 E5 .  C5 D5 E5 | C5 -  .  A4 .  .  A4 C5 | D5 .  F5 D5 .  A4 C5 D5 | B4 -  .  G4 .  .  .  .  |
        G5 .  B5 G5 .  E5 D5 E5 | A5 -  G5 E5 .  C5 .  E5 | F5 .  E5 D5 .  A4 .  C5 | D5 -  -  -  .  G4 B4 D5
        """;

    const string Answer = """
        A5 -  -  -  G5 A5 C6 -  | B5 -  -  G5 -  -  D5 F5 | G5 -  -  -  E5 G5 B5 -  | A5 -  -  E5 -  -  C5 E5 |
        F5 -  A5 -  D6 -  C6 A5 | B5 -  A5 G5 -  F5 -  D5 | E5 -  G5 -  C5 -  -  -  | .  .  .  .  .  .  .  .
        """;

    const string UnderTheStroll =
        "G4 - - E4 | E4 - - G4 | F4 - - A4 | G4 - F4 - | G4 - - B4 | C5 - - A4 | A4 - F4 - | G4 - - .";
    /// <summary>
    /// Eight bars, counting the empty ones: the text before the first bar line is bar 1, so the
    /// bells play in bars 2, 4 and 8. Dropping a lone bar line would shift the later bells.
    /// </summary>
    const string BellsInTheGaps = "| . . . . E6 G6 . . | | . . . . D6 F6 G6 B6 | | | | . . G6 D6 B5 . . .";
    const string Silence = "";
    const string Comping = "x - . o . . x . | . o . . x - . o";
    /// <summary>
    /// Degrees of the current chord. With the bass's Lowest of A1, a C chord gives C2 for 1, G2 for
    /// 5 and C3 for 8.
    /// </summary>
    const string TwoFeel = "1 - . 1 5 - . 5 | 1 - . 5 8 - 5 .";
    const string Heartbeat = "x . . o x . . .";
    const string Shuffle = "x o x o x o x o";
    const string StrollChords = "C Am7 Dm7 G7 Em7 Am7 Dm7 G7";

    /// <summary>
    /// Members that play degrees need Lowest; without it, x and o give only key 0, which is what
    /// the drums use.
    /// </summary>
    public static Song Song =>
        new(
            beatsPerMinute: 105,
            swing: 0.11f,
            sections: [StrollChords, "Fmaj7 G7 Em7 Am7 Dm7 G7 C G7", StrollChords],
            band:
            [
                new(Marimba, 0.45f, Stroll, Silence, Stroll) { Pan = -0.1f },
                new(Marimba, 0.17f, Silence, "1 5 8 5 3 5 8 5", Silence) { Lowest = "G3", Pan = -0.45f },
                new(Flute, 0.33f, Silence, Answer, Silence) { Pan = 0.1f, Room = 0.45f },
                new(Flute, 0.2f, Silence, Silence, UnderTheStroll) { Pan = 0.3f, Room = 0.45f },
                new(Chime, 0.2f, Silence, "| | | | | | | G6 F6 D6 B5 . G5 B5 D6", BellsInTheGaps)
                {
                    Pan = 0.45f,
                    Room = 0.5f,
                },
                new(Piano, 0.23f, Comping, "x - - - - o - .", Comping) { Lowest = "G3", Pan = 0.3f },
                new(Pad, 0.065f, "o", "x", "o") { Lowest = "A3", Room = 0.6f },
                new(Bass, 0.38f, TwoFeel, "1 3 5 3", TwoFeel) { Lowest = "A1", Room = 0 },
                new(Kick, 0.6f, Heartbeat, Heartbeat, Heartbeat) { Room = 0 },
                new(Rim, 0.33f, ". x . x", ". x . x | . . x . . o x .", ". x . x") { Pan = -0.25f },
                new(Clap, 0.28f, Silence, Silence, ". x . x") { Pan = 0.15f },
                new(Shaker, 0.19f, Shuffle, Shuffle, Shuffle) { Pan = 0.35f },
            ]
        );
}
