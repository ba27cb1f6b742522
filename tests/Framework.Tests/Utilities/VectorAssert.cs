/*
 * Compares vectors by distance, so rounding errors below 0.0002 pass.
 */
namespace Tessark.Tests;

internal static class VectorAssert
{
    public static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.0002f, $"Expected {expected}, but found {actual}.");
}
