/*
 * Compares vectors by the straight-line distance between them; a distance equal to the tolerance
 * still passes.
 */
using Xunit;

namespace Rolvex.Testing;

/// <summary>Assertions that the test framework lacks.</summary>
public static class Expect
{
    public static void Near(Vector3 expected, Vector3 actual, float tolerance = 0.001f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, got {actual}.");
}
