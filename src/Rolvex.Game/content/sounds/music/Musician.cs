namespace Rolvex.Content;

/// <summary>
/// One member of a song's band: an instrument, its place in the mix, and what it plays in each section.
/// </summary>
/// <param name="Sections">
/// Bars divided by "|", repeated until the section is full; empty for silence. Besides <see cref="Notation"/>'s words
/// there are "x" (the chord, or a drum stroke), "o" (the same, softly) and the chord's degrees 1, 3, 5 and 8.
/// </param>
sealed record Musician(Instrument Instrument, float Gain, params string[] Sections)
{
    public float Pan { get; init; }
    public float Room { get; init; } = 0.25f;

    /// <summary>The bottom of the range for chords and degrees; none for a drum.</summary>
    public string? Lowest { get; init; }

    /// <summary>Semitones added to written notes.</summary>
    public int Transpose { get; init; }

    public IEnumerable<int> Keys(string word, Chord chord) =>
        word switch
        {
            "x" or "o" => Lowest is null ? [0] : chord.Voicing(Note.Key(Lowest)),
            [>= '1' and <= '8' and var degree] => [chord.Degree(degree - '0', Note.Key(Lowest!))],
            _ => Notation.Keys(word).Select(key => key + Transpose),
        };
}
