/*
 * Fails a test by throwing when two points are not closer together than a tolerance.
 */
namespace LastLane.Harness;

/// <summary>Compares vectors, allowing for rounding.</summary>
public static class VectorAssert
{
    public static void Near(Vector3 expected, Vector3 actual, float tolerance = 0.0002f)
    {
        // Negating the comparison makes a NaN distance fail too, which a plain test for "too far"
        // would let pass.
        if (!(Vector3.Distance(expected, actual) < tolerance))
            throw new InvalidOperationException($"Expected {expected}, but found {actual}.");
    }
}
