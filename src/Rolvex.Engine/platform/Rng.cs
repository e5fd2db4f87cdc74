namespace Rolvex.Engine;

/// <summary>
/// The game's random numbers, in two streams. <see cref="Value"/> and <see cref="Range(int, int)"/> are the race's:
/// only what a race's rules decide draws from them, so that a seed decides a race. <see cref="Cosmetic"/> is for all
/// the rest, which no race may hang on: sounds, looks, names, and what is drawn outside a race.
/// </summary>
public static class Rng
{
    static RandomStream Race => new(Runtime.Current.Random);

    /// <summary>Uniform from 0 to 1, from the race's stream.</summary>
    public static float Value => Race.Value;

    public static float Range(float min, float max) => Race.Range(min, max);

    /// <summary>An empty range gives its lower bound.</summary>
    public static int Range(int min, int maxExclusive) => Race.Range(min, maxExclusive);

    /// <summary>
    /// The stream for what no race's rules read. It is seeded with the runtime, apart from the race's, so a sound
    /// more or less leaves every race as it was.
    /// </summary>
    public static RandomStream Cosmetic => new(Runtime.Current.CosmeticRandom);

    /// <summary>Starts the race's stream again; the cosmetic one goes on.</summary>
    public static void Reseed(int seed) => Runtime.Current.Random = Independent(seed);

    // Every generator is made here, so that nothing else can draw numbers a seed does not decide.
#pragma warning disable RS0030
    /// <summary>A generator of its own, apart from the runtime's: the same seed gives the same numbers everywhere.</summary>
    public static Random Independent(int seed) => new(seed);

    /// <summary>A generator of its own with an arbitrary seed, for what no race or test depends on.</summary>
    public static Random Independent() => new();
#pragma warning restore RS0030
}
