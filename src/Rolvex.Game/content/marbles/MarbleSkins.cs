namespace Rolvex.Content;

/// <summary>Every marble look, by family. Ids are saved with the player's collection, so they never change.</summary>
public static partial class MarbleSkins
{
    /// <summary>Ids below this can be collected.</summary>
    public const int Collectable = 80;

    public const byte BombBlack = 249,
        BombRed = 250,
        Decoy = 251,
        QuestionMark = 252,
        Golden = 254,
        Ghost = 255;

    const uint White = 0xFFFFFF,
        Cream = 0xFFF3DC,
        Black = 0x1B1530,
        Red = 0xF2233A,
        Orange = 0xFF8A14,
        Yellow = 0xFFD91A,
        Green = 0x2FCB45,
        Sky = 0x35C4FF,
        Blue = 0x1557F0,
        Navy = 0x14207A,
        Violet = 0x8A3BEA,
        Pink = 0xFF6FB5;

    /// <summary>In order of id.</summary>
    public static IReadOnlyList<MarbleSkin> All { get; } =
        new[] { Teams(), Glass(), Stones(), Prints(), Animals(), Planets(), Sports(), Treats(), Faces(), Specials() }
            .SelectMany(family => family)
            .OrderBy(skin => skin.Id)
            .ToArray();

    /// <summary>The skin with this id; the question mark for an id that has none.</summary>
    public static MarbleSkin ById(int id) => All.FirstOrDefault(skin => skin.Id == id) ?? ById(QuestionMark);
}
