namespace Barrow.Engine.Tests;

/// <summary>Comparison of points that allows for rounding.</summary>
static class Near
{
    public static void Equal(Vector3 expected, Vector3 actual, float tolerance = 0.001f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, but found {actual}.");
}
