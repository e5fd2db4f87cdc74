namespace Rolvex;

/// <summary>A lenient JSON codec over string-keyed dictionaries, lists, texts, numbers, booleans and null.</summary>
public static partial class Json
{
    // The characters that have a short escape, and the letter that follows the backslash for each.
    const string EscapedCharacters = "\"\\\b\f\n\r\t";
    const string EscapeLetters = "\"\\bfnrt";

    /// <summary>
    /// Objects read as <c>Dictionary&lt;string, object?&gt;</c> and arrays as <c>List&lt;object?&gt;</c>; a text with
    /// a structural fault reads as null.
    /// </summary>
    /// <exception cref="FormatException">The text is cut short, nested too deeply or has a bad escape.</exception>
    public static object? Deserialize(string? json) => json == null ? null : new Parser(json).Parse();

    public static string Serialize(object? value) => new Serializer().Write(value);
}
