/*
 * Looks up glyphs, advances and outlines directly in the bytes of a font. The constructor records
 * where each table starts and chooses a character map, which the other methods rely on. Contours
 * hands a glyph to ReadSimple or ReadComposite, and the latter calls Contours again for each of
 * its parts. Methods that take the position by reference move it past what they read, so their
 * calls must keep the order of the data. The byte array is held, not copied, and must not change
 * afterwards.
 */
using System.Buffers.Binary;
using System.Text;

namespace Rolvex.Engine;

/// <summary>Reads advances and outlines from a TrueType file, in ems with y up from the baseline.</summary>
sealed class TrueTypeFile
{
    const int CurveSteps = 5;
    const float FixedOne = 1 << 14;

    // Where the fields that are read lie in their tables.
    const int UnitsPerEmInHead = 18,
        LocationFormatInHead = 50,
        CapHeightInOs2 = 88,
        AdvanceCountInHhea = 34,
        GlyphHeaderSize = 10;
    const byte OnCurve = 1,
        ShortX = 2,
        ShortY = 4,
        Repeats = 8,
        SameX = 16,
        SameY = 32;
    const int WordOffsets = 1,
        HasScale = 8,
        MoreParts = 32,
        HasTwoScales = 64,
        HasMatrix = 128;

    readonly byte[] data;
    readonly Dictionary<string, int> tables = [];
    readonly float emsPerUnit;
    readonly int characterMap;

    public TrueTypeFile(byte[] data)
    {
        this.data = data;
        // Entries of 16 bytes follow a 12-byte header. Only the tag and the offset, 8 bytes in,
        // are kept.
        for (int i = 0, entry = 12; i < U16(4); i++, entry += 16)
            tables[Encoding.ASCII.GetString(data, entry, 4)] = I32(entry + 8);
        emsPerUnit = 1f / U16(tables["head"] + UnitsPerEmInHead);
        characterMap = FindCharacterMap();
    }

    public float CapHeight => I16(tables["OS/2"] + CapHeightInOs2) * emsPerUnit;

    /// <summary>The glyph that draws a character; 0, the empty box, when the font has none.</summary>
    public int IndexOf(char character)
    {
        // The map's arrays of ends, starts, deltas and ranges are each this many bytes long, so
        // adding it moves from a segment's value in one array to its value in the next. Two spare
        // bytes follow the ends.
        int stride = U16(characterMap + 6);
        for (int end = characterMap + 14; end < characterMap + 14 + stride; end += 2)
        {
            // Segments are sorted by their ends, so the first that ends at or after the character
            // is the only one that can contain it.
            if (U16(end) < character)
                continue;
            int start = end + stride + 2,
                delta = start + stride,
                range = delta + stride;
            if (U16(start) > character)
                return 0;
            // A non-zero range is a distance in bytes from the range's own place to the segment's
            // list of glyphs.
            int index = U16(range) == 0 ? character : U16(range + U16(range) + 2 * (character - U16(start)));
            // The sum wraps at 16 bits: character 65 with delta 65500 gives 65565, which becomes
            // glyph 29. A listed 0 means no glyph and must not be shifted by the delta.
            return index == 0 ? 0 : (index + U16(delta)) & 0xFFFF;
        }
        return 0;
    }

    /// <summary>
    /// Glyphs past the end of the advances share the last one: with 3 advances, glyph 10 reads
    /// entry 2.
    /// </summary>
    public float Advance(int glyph) =>
        U16(tables["hmtx"] + 4 * Math.Min(glyph, U16(tables["hhea"] + AdvanceCountInHhea) - 1)) * emsPerUnit;

    public List<Vector2[]> Contours(int glyph)
    {
        // Equal offsets mark a glyph without an outline, such as a space. Reading on would take
        // the next glyph's header for its own.
        if (Location(glyph) == Location(glyph + 1))
            return [];
        int at = tables["glyf"] + Location(glyph);
        // A negative contour count marks a glyph composed of others.
        return I16(at) < 0 ? ReadComposite(at + GlyphHeaderSize) : ReadSimple(at + GlyphHeaderSize, I16(at));
    }

    int FindCharacterMap()
    {
        const int SegmentedFormat = 4;
        int table = tables["cmap"];
        // Throws when the font has no map in this format, so such a font fails in the constructor.
        return Enumerable
            .Range(0, U16(table + 2))
            .Select(i => table + I32(table + 8 + 8 * i))
            .First(map => U16(map) == SegmentedFormat);
    }

    /// <summary>
    /// The short format stores offsets halved. Contours also asks for the glyph after its own,
    /// which works for the last glyph because the table has one entry more than there are glyphs.
    /// </summary>
    int Location(int glyph) =>
        U16(tables["head"] + LocationFormatInHead) == 0
            ? 2 * U16(tables["loca"] + 2 * glyph)
            : I32(tables["loca"] + 4 * glyph);

    List<Vector2[]> ReadSimple(int ends, int contourCount)
    {
        int at = ends + 2 * contourCount;
        // The last contour's end is the index of the last point, so one more is the number of
        // points.
        var flags = new byte[U16(at - 2) + 1];
        // Skips the hinting instructions and their two-byte length.
        at += 2 + U16(at);
        for (int i = 0; i < flags.Length; )
        {
            byte flag = data[at++];
            // The byte after a repeating flag counts further copies, so a 3 there fills four
            // points.
            int run = (flag & Repeats) != 0 ? 1 + data[at++] : 1;
            flags.AsSpan(i, run).Fill(flag);
            i += run;
        }

        var points = new Vector2[flags.Length];
        // All x steps are stored before the first y step, so these two calls cannot be swapped.
        ReadAxis(ref at, flags, points, 0, ShortX, SameX);
        ReadAxis(ref at, flags, points, 1, ShortY, SameY);

        var contours = new List<Vector2[]>();
        for (int i = 0, first = 0; i < contourCount; i++)
        {
            int end = U16(ends + 2 * i) + 1;
            contours.Add(Flatten(points[first..end], flags[first..end]));
            first = end;
        }
        return contours;
    }

    void ReadAxis(ref int at, byte[] flags, Vector2[] points, int axis, byte isShort, byte isSame)
    {
        // Steps are summed as whole font units and scaled only when stored, so rounding does not
        // build up along the contour.
        for (int i = 0, value = 0; i < flags.Length; i++)
        {
            // This bit has two meanings. For a one-byte step it is the sign, so a 7 without it
            // moves by -7; otherwise it means that the coordinate is unchanged and has no bytes.
            bool same = (flags[i] & isSame) != 0;
            if ((flags[i] & isShort) != 0)
                value += same ? data[at++] : -data[at++];
            else if (!same)
                value += Next16(ref at);
            points[i][axis] = value * emsPerUnit;
        }
    }

    static Vector2[] Flatten(Vector2[] points, byte[] flags)
    {
        var line = new List<Vector2>();
        for (int i = 0; i < points.Length; i++)
        {
            if ((flags[i] & OnCurve) != 0)
            {
                line.Add(points[i]);
                continue;
            }
            // Adding the length first keeps the index before point 0 from going negative; CurveEnd
            // wraps it round.
            Vector2 control = points[i],
                from = CurveEnd(i + points.Length - 1),
                to = CurveEnd(i + 1);
            // Starts at 1 because the curve's beginning is added by the point before it, which for
            // the first point is the contour's last.
            for (int step = 1; step <= CurveSteps; step++)
            {
                float t = (float)step / CurveSteps;
                line.Add(Vector2.Lerp(Vector2.Lerp(from, control, t), Vector2.Lerp(control, to, t), t));
            }

            // Two control points in a row imply a point on the curve halfway between them.
            Vector2 CurveEnd(int neighbour) =>
                (flags[neighbour %= points.Length] & OnCurve) != 0
                    ? points[neighbour]
                    : (points[neighbour] + control) / 2;
        }
        return [.. line];
    }

    List<Vector2[]> ReadComposite(int at)
    {
        var contours = new List<Vector2[]>();
        int flags;
        do
        {
            flags = U16(at);
            int part = U16(at + 2);
            bool words = (flags & WordOffsets) != 0;
            var offset = words ? new Vector2(I16(at + 4), I16(at + 6)) : new((sbyte)data[at + 4], (sbyte)data[at + 5]);
            at += words ? 8 : 6;
            // The scale stands on the left and so applies first, which leaves the offset unscaled.
            var placement = ReadScale(ref at, flags) * Matrix3x2.CreateTranslation(offset * emsPerUnit);
            contours.AddRange(Contours(part).Select(c => Array.ConvertAll(c, p => Vector2.Transform(p, placement))));
        } while ((flags & MoreParts) != 0);
        return contours;
    }

    /// <summary>
    /// Relies on arguments being evaluated from left to right, as each Fixed moves the position on
    /// by two bytes.
    /// </summary>
    Matrix3x2 ReadScale(ref int at, int flags) =>
        (flags & HasScale) != 0 ? Matrix3x2.CreateScale(Fixed(ref at))
        : (flags & HasTwoScales) != 0 ? Matrix3x2.CreateScale(Fixed(ref at), Fixed(ref at))
        : (flags & HasMatrix) != 0 ? new(Fixed(ref at), Fixed(ref at), Fixed(ref at), Fixed(ref at), 0, 0)
        : Matrix3x2.Identity;

    /// <summary>
    /// A stored 16384 is 1 and 8192 is 0.5.
    /// </summary>
    float Fixed(ref int at) => Next16(ref at) / FixedOne;

    int Next16(ref int at)
    {
        int value = I16(at);
        at += 2;
        return value;
    }

    int U16(int at) => BinaryPrimitives.ReadUInt16BigEndian(data.AsSpan(at));

    int I16(int at) => BinaryPrimitives.ReadInt16BigEndian(data.AsSpan(at));

    int I32(int at) => BinaryPrimitives.ReadInt32BigEndian(data.AsSpan(at));
}
