namespace Rolvex;

/// <summary>Helpers for track signatures and for putting segments together.</summary>
public static partial class TrackUtils
{
    public const BlockColour DEFAULT_COLOUR = BlockColour.Blank;
    public const char PartSeparator = '.';

    /// <summary>Splits one part of a signature into its segment id and its optional colour initial.</summary>
    public static bool TryDecodeColour(string part, out BlockColour colour, out string id)
    {
        colour = DEFAULT_COLOUR;
        id = part;
        if (part.Length == 0)
            return false;
        if (char.IsAsciiDigit(part[^1]))
            return true;

        id = part[..^1];
        colour = char.ToUpperInvariant(part[^1]) switch
        {
            'B' => BlockColour.Blue,
            'G' => BlockColour.Green,
            'O' => BlockColour.Orange,
            'P' => BlockColour.Purple,
            'R' => BlockColour.Red,
            'Y' => BlockColour.Yellow,
            _ => DEFAULT_COLOUR,
        };
        return colour != DEFAULT_COLOUR;
    }

    public static SegmentDto CloneSegmentDto(SegmentDto source) =>
        RecordJson.Read<SegmentDto>(RecordJson.Write(source));
}
