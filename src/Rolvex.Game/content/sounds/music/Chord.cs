namespace Rolvex.Content;

/// <summary>A chord by its usual name, such as "C", "Am", "G7", "Dm7" or "Fmaj7".</summary>
sealed class Chord(string name)
{
    readonly int root = Note.PitchClass(name[..1]);

    readonly int[] intervals = name[1..] switch
    {
        "" => [0, 4, 7],
        "m" => [0, 3, 7],
        "7" => [0, 4, 7, 10],
        "m7" => [0, 3, 7, 10],
        "maj7" => [0, 4, 7, 11],
        _ => throw new FormatException($"\"{name}\" is not a chord."),
    };

    /// <summary>All its notes within the octave above a key, so that one chord moves little to the next.</summary>
    public IEnumerable<int> Voicing(int lowest) => intervals.Select(interval => AtOrAbove(lowest, root + interval));

    /// <summary>Its root (1), third (3), fifth (5) or octave (8), on the first root at or above a key.</summary>
    public int Degree(int degree, int lowest) =>
        AtOrAbove(lowest, root) + (degree == 8 ? Note.Octave : intervals[degree / 2]);

    static int AtOrAbove(int lowest, int pitchClass) =>
        lowest + (pitchClass + Note.Octave - lowest % Note.Octave) % Note.Octave;
}
