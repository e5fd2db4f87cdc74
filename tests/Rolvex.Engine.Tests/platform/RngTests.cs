/*
 * Checks that a seed repeats both random streams and that cosmetic draws leave Rng.Value where it
 * was. Each NextNumbersAfter call starts a new host with seed 7, makes its cosmetic draws, then
 * takes one number from each stream.
 */
namespace Rolvex.Engine.Tests;

public class RngTests
{
    [Fact]
    public void The_cosmetic_stream_repeats_with_its_seed_and_never_moves_the_races()
    {
        var (race, cosmetic) = NextNumbersAfter(cosmeticDraws: 0);

        Assert.Equal((race, cosmetic), NextNumbersAfter(cosmeticDraws: 0));
        Assert.Equal(race, NextNumbersAfter(cosmeticDraws: 100).Race);
        Assert.NotEqual(race, cosmetic);

        static (float Race, float Cosmetic) NextNumbersAfter(int cosmeticDraws)
        {
            using var host = new HeadlessHost(seed: 7);
            for (int i = 0; i < cosmeticDraws; i++)
                _ = Rng.Cosmetic.Value;
            return (Rng.Value, Rng.Cosmetic.Value);
        }
    }
}
