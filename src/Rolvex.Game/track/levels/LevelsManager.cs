namespace Rolvex;

// INTERIM
public sealed class LevelsManager
{
    public bool playAnyAtRandom;

    public static LevelsManager instance { get; } = new();
}
