namespace Rolvex.Engine;

/// <summary>One weight of the packaged typeface. Measures in ems and needs no window.</summary>
public sealed class Font
{
    readonly Lazy<TrueTypeFile> file;
    readonly Dictionary<char, float> advances = [];

    Font(string name) =>
        file = new(() => new(File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "fonts", name + ".ttf"))));

    /// <summary>For sentences.</summary>
    public static Font Body { get; } = new("Roboto-SemiBold");

    /// <summary>For titles, buttons and bold spans.</summary>
    public static Font Heavy { get; } = new("Roboto-Black");

    public float CapHeight => file.Value.CapHeight;

    public float Advance(char character)
    {
        lock (advances)
        {
            if (!advances.TryGetValue(character, out float advance))
                advances[character] = advance = file.Value.Advance(file.Value.IndexOf(character));
            return advance;
        }
    }

    /// <summary>The character's contours, y up from the baseline; outer ones run clockwise.</summary>
    public Silhouette Outline(char character) => new(file.Value.Contours(file.Value.IndexOf(character)));
}
