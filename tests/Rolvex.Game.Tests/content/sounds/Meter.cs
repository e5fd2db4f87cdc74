namespace Rolvex.Tests;

/// <summary>Measures sound.</summary>
static class Meter
{
    /// <summary>The mean power, relative to full scale.</summary>
    public static double Decibels(float[] samples) => 10 * Math.Log10(samples.Average(sample => sample * sample));
}
