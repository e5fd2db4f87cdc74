namespace Rolvex.Content;

/// <summary>
/// Tunes as text, one word a step: "C5" is a note, "C5+E5" two at once, "-" holds the last and "." rests.
/// </summary>
static class Notation
{
    const string Held = "-";
    const string Rest = ".";

    public static string[] Words(string text) => text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);

    /// <summary>Each sounding word with the step it starts on and the steps it lasts.</summary>
    public static IEnumerable<(string Word, int Step, int Steps)> Strokes(string[] words)
    {
        for (var step = 0; step < words.Length; step++)
            if (words[step] is not (Held or Rest))
                yield return (words[step], step, 1 + words.Skip(step + 1).TakeWhile(word => word == Held).Count());
    }

    public static IEnumerable<int> Keys(string word) => word.Split('+').Select(Note.Key);

    /// <summary>Plays a short tune, <paramref name="step"/> seconds a word.</summary>
    public static Signal Play(
        this Signal signal,
        Instrument instrument,
        string tune,
        float step = 0.1f,
        float at = 0,
        float gain = 1
    )
    {
        foreach (var stroke in Strokes(Words(tune)))
        foreach (var key in Keys(stroke.Word))
            instrument(signal, new Note(at + stroke.Step * step, Note.HzOf(key), stroke.Steps * step, gain));
        return signal;
    }
}
