namespace Rolvex;

/// <summary>The trial of how many races make a level.</summary>
public static class ABTesting
{
    const int DefaultTracksPerLevel = 5;

    public static int GetTracksPerLevel() => DefaultTracksPerLevel;
}
