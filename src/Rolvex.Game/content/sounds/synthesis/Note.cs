namespace Rolvex.Content;

/// <summary>One note for an instrument: when it starts and how long it is held, in seconds.</summary>
readonly record struct Note(float At, float Hz, float Length, float Gain)
{
    public const int Octave = 12;
    const int ConcertA = 69;

    /// <summary>The key number of a name such as "C4" (60), "F#5" or "Bb3".</summary>
    public static int Key(string name) => Octave * (name[^1] - '0' + 1) + PitchClass(name[..^1]);

    /// <summary>Semitones above C of a name without its octave.</summary>
    public static int PitchClass(string name) =>
        "C D EF G A B".IndexOf(name[0])
        + name[1..] switch
        {
            "" => 0,
            "#" => 1,
            "b" => -1,
            _ => throw new FormatException($"\"{name}\" is not a note."),
        };

    public static float HzOf(int key) => 440 * MathF.Pow(2, (key - ConcertA) / (float)Octave);
}
