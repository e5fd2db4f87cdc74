/*
 * Lays letters out in a box centred on the origin, shrinking them until they fit or reach the
 * smallest size. Update parses the text once, then calls BreakLines at each size it tries, and
 * Place writes positions into the shared letter list when the size is settled. Line widths are
 * kept in ems, so they hold at any size and are scaled only for Extent and Place.
 */
using System.Runtime.InteropServices;

namespace Rolvex.Engine;

/// <summary>Breaks a text into lines that fit a box, and remembers the result until something changes.</summary>
sealed class TextLayout
{
    const float LineHeight = 1.22f;
    const float ShrinkStep = 0.96f;
    const float SmallestSize = 12;

    readonly List<Letter> letters = [];
    readonly List<(int Start, int End, float Width)> lines = [];
    (string Text, TextStyle Style, Vector2 Box) laidOut;

    public Span<Letter> Letters => CollectionsMarshal.AsSpan(letters);
    public int LineCount => lines.Count;

    /// <summary>The em, after any shrinking.</summary>
    public float Size { get; private set; }
    public Vector2 Extent { get; private set; }

    /// <summary>Where a further letter would go.</summary>
    public Vector2 End { get; private set; }

    public TextLayout Update(string text, TextStyle style, Vector2 box)
    {
        if (laidOut == (text, style, box))
            return this;
        laidOut = (text, style, box);
        letters.Clear();
        RichText.Parse(text, style, letters);
        // The size is tested after the fit, so it can end just below the smallest: 12.4 shrinks to
        // 11.9 and stays there, even if the text still overflows.
        for (Size = style.Size; ; Size *= ShrinkStep)
        {
            BreakLines(style.Wraps ? box.X / Size : float.MaxValue);
            // The last line needs no gap beneath it, so three lines must fit 3.44 ems, not 3.66.
            bool fits = Extent.X <= box.X && Extent.Y - (LineHeight - 1) * Size <= box.Y;
            if (fits || Size <= SmallestSize)
                break;
        }
        Place(style, box);
        return this;
    }

    void BreakLines(float widest)
    {
        lines.Clear();
        float longest = 0;
        // Reaching letters.Count itself gives empty text, or text after a final newline, an empty
        // line of its own.
        for (int start = 0; start <= letters.Count; )
        {
            var (end, width) = NextLine(start, widest);
            bool atSeparator = end == letters.Count || letters[end].Character is ' ' or '\n';
            // The separator belongs to the line it ends, so it gets a position too, but its width
            // is not counted.
            lines.Add((start, atSeparator ? Math.Min(end + 1, letters.Count) : end, width));
            longest = Math.Max(longest, width);
            start = atSeparator ? end + 1 : end;
        }
        Extent = new Vector2(longest, lines.Count * LineHeight) * Size;
    }

    (int End, float Width) NextLine(int start, float widest)
    {
        (int, float)? lastSpace = null;
        float width = 0;
        int i = start;
        for (; i < letters.Count && letters[i].Character != '\n'; width += letters[i++].Advance)
        {
            if (letters[i].Character == ' ')
                lastSpace = (i, width);
            // The first letter is accepted however wide it is; otherwise a narrow box would yield
            // empty lines for ever.
            if (i > start && width + letters[i].Advance > widest)
                return lastSpace ?? (i, width);
        }
        return (i, width);
    }

    void Place(TextStyle style, Vector2 box)
    {
        // Centres the span from the first line's capitals down to the last baseline on zero.
        float baseline = ((lines.Count - 1) * LineHeight - style.Font.CapHeight) * Size / 2;
        foreach (var (start, end, width) in lines)
        {
            // Alignment counts 0, 1, 2, so none, half or all of the spare width goes on the left.
            float x = (box.X - width * Size) * (int)style.Alignment / 2 - box.X / 2;
            foreach (ref Letter letter in Letters[start..end])
            {
                letter.Position = new(x, baseline);
                x += letter.Advance * Size;
            }
            End = new(x, baseline);
            baseline -= LineHeight * Size;
        }
    }
}
