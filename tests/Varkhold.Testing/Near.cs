/*
 * Compares vectors by the distance between them, so the tolerance bounds the whole offset, not
 * each axis; the two-dimensional form sets z to 0.
 */
namespace Varkhold.Testing;

/// <summary>Assertions that forgive rounding.</summary>
public static class Near
{
    public static void Equal(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected} but found {actual}.");

    public static void Equal(Vector2 expected, Vector2 actual, float tolerance = 1e-3f) =>
        Equal(new Vector3(expected, 0), new Vector3(actual, 0), tolerance);
}
