/*
 * Builds the race loop as a Song of three eight-bar sections, 24 bars or about 41 seconds at 140
 * beats a minute. Each musician has one part per section, and Song pairs parts with chord rows by
 * position. Within a part, "|" divides the bars, the words share their bar's four beats evenly,
 * and a part with fewer bars than its section starts over. Each read of the property builds a new
 * Song.
 */
using static Rolvex.Content.Drums;
using static Rolvex.Content.Instruments;

namespace Rolvex.Content;

/// <summary>
/// The race music: a bouncing verse, a soaring chorus, and a marimba break that winds up to the verse again.
/// </summary>
static class RaceTheme
{
    /// <summary>
    /// Eight words a bar make each half a beat. The "|" that ends the first line is needed: a line
    /// break counts only as a space, so bars four and five would merge. A hold cannot cross a bar
    /// line.
    /// </summary>
    const string Verse = """
        E5 .  G5 C6 -  G5 E5 G5 | D5 .  G5 B5 -  A5 G5 D5 | C5 .  E5 A5 -  G5 E5 G5 | A5 -  -  G5 F5 -  .  .  |
        E5 .  G5 C6 -  G5 E5 G5 | D6 -  B5 G5 -  A5 B5 D6 | C6 -  A5 F5 -  A5 C6 A5 | G5 -  -  .  D5 E5 F5 G5
        """;

    const string Chorus = """
        A5 -  -  C6 -  -  A5 .  | B5 -  -  D6 -  -  B5 .  | G5 -  B5 E6 -  D6 B5 G5 | C6 -  -  B5 A5 -  .  .  |
        F5 -  -  A5 -  -  D6 C6 | B5 -  G5 .  A5 .  B5 .  | C6 -  -  G5 E5 -  G5 -  | C6 -  -  -  .  .  .  .
        """;

    const string Break = """
        A4 C5 E5 A5 .  E5 G5 E5 | F5 .  C5 A4 .  C5 F5 A5 | G5 .  E5 C5 .  E5 G5 C6 | B5 .  G5 D5 -  -  .  .  |
        A4 C5 E5 A5 .  E5 A5 B5 | C6 .  A5 F5 .  A5 C6 A5 | D6 .  A5 F5 .  A5 D6 C6 | B5 -  G5 -  F5 -  D5 -
        """;

    const string Silence = "";
    const string FourOnTheFloor = "x x x x";
    /// <summary>
    /// Four bars, played twice in a section. The last has sixteen words, so its steps are quarter
    /// beats and the "x" at step 4 still falls on the second beat.
    /// </summary>
    const string Backbeat = ". x . x | . x . x | . x . x | . . . . x . . . . . o . x . o x";
    /// <summary>
    /// The four empty bars delay the snare to bar five; without them the written bars would play
    /// twice.
    /// </summary>
    const string WindUp = "| | | | . x . x | . x . x | . . x . . o x o | o . o . o . o o x o x o x x x x";
    const string OpenHats = "o . x - o . x - o . x - o o x -";
    /// <summary>
    /// The empty bars keep this to one stroke in eight bars; "x . . ." alone would repeat in each.
    /// </summary>
    const string FirstBeat = "x . . . | | | | | | |";
    const string Arpeggio = "1 5 8 5 3 5 8 5 1 5 8 5 3 8 5 3";

    public static Song Song =>
        new(
            beatsPerMinute: 140,
            swing: 0,
            sections: ["C G Am F C G F G", "F G Em Am Dm G C C", "Am F C G Am F Dm G7"],
            band:
            [
                new(Lead, 0.38f, Verse, Chorus, Silence) { Transpose = -Note.Octave },
                new(Marimba, 0.34f, Verse, Silence, Break) { Pan = -0.15f },
                new(Chime, 0.32f, Silence, Chorus, Silence) { Pan = 0.2f, Room = 0.4f },
                new(Piano, 0.2f, ". x . x . x . x", "x - - x - - x .", "x - - - - - o .")
                {
                    Lowest = "G3",
                    Pan = 0.35f,
                },
                new(Pluck, 0.17f, Silence, Arpeggio, ". 8 . 5 . 8 . 5")
                {
                    Lowest = "E4",
                    Pan = -0.5f,
                    Room = 0.45f,
                },
                new(Pad, 0.12f, Silence, "x", "x") { Lowest = "A3", Room = 0.6f },
                new(Bass, 0.46f, "1 - . 1 . . 8 . 1 - . 1 5 . 8 .", "1 8 1 8 1 8 5 8", "1 - - 1 . 5 8 5")
                {
                    Lowest = "A1",
                    Room = 0,
                },
                new(Kick, 0.75f, FourOnTheFloor, FourOnTheFloor, "x . . x x . . .") { Room = 0 },
                new(Snare, 0.6f, Backbeat, Backbeat, WindUp),
                new(Clap, 0.45f, Silence, ". x . x", ". x . x") { Pan = -0.2f },
                new(Hat, 0.22f, "o . x . o . x . o . x . o . x o", OpenHats, Silence) { Pan = 0.3f, Room = 0.1f },
                new(Shaker, 0.15f, Silence, Silence, "x o o o x o o o x o o o x o x o") { Pan = 0.3f },
                new(Cymbal, 0.16f, FirstBeat, FirstBeat, FirstBeat) { Pan = -0.3f },
            ]
        );
}
