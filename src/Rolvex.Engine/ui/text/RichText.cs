/*
 * Walks the text once with a pen that holds the current font and colour. A known tag changes the
 * pen, and other characters are added as letters in its style.
 */
using System.Globalization;

namespace Rolvex.Engine;

/// <summary>Reads the bold and colour tags of a text. Anything else in angle brackets is shown as it stands.</summary>
static class RichText
{
    const string ColourTag = "<color=";

    public static void Parse(ReadOnlySpan<char> text, TextStyle style, List<Letter> letters)
    {
        var pen = new Letter(' ', style.Font, null);
        for (int i = 0; i < text.Length; i++)
        {
            // Zero when no closing bracket follows, as IndexOf then gives -1.
            int tagLength = style.RichText && text[i] == '<' ? text[i..].IndexOf('>') + 1 : 0;
            if (tagLength > 0 && Apply(text.Slice(i, tagLength), pen, style.Font) is { } changed)
            {
                pen = changed;
                // The loop's own step adds the last one: a "<b>" at 4 moves i to 6, then 7.
                i += tagLength - 1;
            }
            else if (text[i] != '\r')
                letters.Add(pen with { Character = text[i] });
        }
    }

    /// <summary>
    /// Null means no known tag. Tags do not nest: a closing tag returns to the plain font or to no
    /// colour, not to an enclosing tag's.
    /// </summary>
    static Letter? Apply(ReadOnlySpan<char> tag, Letter pen, Font plain) =>
        tag switch
        {
            "<b>" => pen with { Font = Font.Heavy },
            "</b>" => pen with { Font = plain },
            "</color>" => pen with { Color = null },
            _ when tag.StartsWith(ColourTag) && ParseColour(tag[ColourTag.Length..^1].Trim('"')) is { } colour =>
                pen with
                {
                    Color = colour,
                },
            _ => null,
        };

    static Color? ParseColour(ReadOnlySpan<char> value)
    {
        // More than six digits include alpha, as in #FF000080.
        if (
            value is ['#', .. var digits]
            && uint.TryParse(digits, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out uint hex)
        )
            return digits.Length > 6 ? Color.Rgba(hex) : Color.Rgb(hex);
        var named = System.Drawing.Color.FromName(value.ToString());
        return named.IsKnownColor ? Color.Rgb((uint)named.ToArgb() & 0xFFFFFF) : null;
    }
}
