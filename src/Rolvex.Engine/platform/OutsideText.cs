using System.Globalization;
using System.Text;

namespace Rolvex.Engine;

/// <summary>
/// Text that came from outside, made fit for a log line or a label: it can neither break the line, nor steer a
/// terminal, nor run on for ever.
/// </summary>
public static class OutsideText
{
    public const int LogLength = 200;

    const string Ellipsis = "...";

    /// <summary>Control and layout characters as escapes; text beyond so many characters is cut and counted.</summary>
    public static string Escape(string? text, int maxLength = LogLength)
    {
        if (text is null)
            return "";

        var escaped = new StringBuilder(Math.Min(text.Length, maxLength) + Ellipsis.Length);
        int taken = 0;
        while (taken < text.Length && escaped.Length < maxLength)
        {
            char next = text[taken++];
            escaped.Append(
                next switch
                {
                    '\n' => "\\n",
                    '\r' => "\\r",
                    '\t' => "\\t",
                    _ when IsUnsafe(next) => $"\\u{(int)next:x4}",
                    _ => next.ToString(),
                }
            );
        }
        if (taken < text.Length && char.IsLowSurrogate(text[taken]))
            escaped.Append(text[taken++]);
        return taken < text.Length
            ? escaped.Append(CultureInfo.InvariantCulture, $"{Ellipsis} ({text.Length - taken} more)").ToString()
            : escaped.ToString();
    }

    // Besides the controls: the line and paragraph separators, and the marks that turn text round.
    static bool IsUnsafe(char character) =>
        char.IsControl(character)
        || char.GetUnicodeCategory(character) is UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator
        || character is (>= '\u202a' and <= '\u202e') or (>= '\u2066' and <= '\u2069');
}
