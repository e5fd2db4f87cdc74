namespace Rolvex.Engine;

/// <summary>
/// The game's random numbers. Mere decoration uses a generator of its own, so that it cannot change a race.
/// </summary>
public static class Rng
{
    static Random Source => Runtime.Current.Random;

    /// <summary>Uniform from 0 to 1.</summary>
    public static float Value => Source.NextSingle();

    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>An empty range gives its lower bound.</summary>
    public static int Range(int min, int maxExclusive) => maxExclusive > min ? Source.Next(min, maxExclusive) : min;

    public static void Reseed(int seed) => Runtime.Current.Random = Independent(seed);

    // Every generator is made here, so that nothing else can draw numbers a seed does not decide.
#pragma warning disable RS0030
    /// <summary>A generator of its own, apart from the race's: the same seed gives the same numbers everywhere.</summary>
    public static Random Independent(int seed) => new(seed);

    /// <summary>A generator of its own with an arbitrary seed, for what no race or test depends on.</summary>
    public static Random Independent() => new();
#pragma warning restore RS0030
}
