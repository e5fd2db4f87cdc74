namespace Rolvex;

// What a block's type name says about it.
public sealed partial class Block
{
    const string FinishBasket = "FINISH_BASKET";

    static readonly string[] MachinePrefixes =
    [
        "SHUFFLER_",
        "TELEPORT_",
        "MENU_SHUFFLER_",
        "MENU_STATION",
        FinishBasket,
    ];

    bool? isMachine;

    public bool IsShuffler() => isMachine ??= TypeStartsWith(MachinePrefixes);

    public bool IsFunnel() => TypeStartsWith("TANK_");

    public bool IsFinishBasket() => typeDto.name == FinishBasket;

    public bool isRail() => TypeStartsWith("RAIL");

    /// <summary>The closed top of a side branch: marbles never come out of it.</summary>
    public bool isDeadEnd() =>
        typeDto.name is "RAIL_START_END" or "START_END" or "START_2LANES_END" or "START_3LANES_END";

    /// <summary>Keeps its own colour when its segment is painted.</summary>
    public bool IsException() => typeDto.name == "FINISH_LINE";

    public bool IsGenericBlock() => typeDto.isGeneric;

    bool TypeStartsWith(params ReadOnlySpan<string> prefixes)
    {
        foreach (string prefix in prefixes)
        {
            if (typeDto.name.StartsWith(prefix, StringComparison.Ordinal))
                return true;
        }
        return false;
    }
}
