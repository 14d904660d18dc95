namespace Barrow.Engine;

/// <summary>The running app's seeded random numbers, for the main thread.</summary>
public static class Rng
{
    /// <summary>From 0 up to, but not including, 1.</summary>
    public static float Value => App.Current.Random.NextSingle();

    /// <summary>
    /// From <paramref name="min"/> up to, but not including, <paramref name="max"/>; an empty range gives its start.
    /// </summary>
    public static int Range(int min, int max) => max > min ? App.Current.Random.Next(min, max) : min;

    public static float Range(float min, float max) => float.Lerp(min, max, Value);

    /// <summary>A vector whose every coordinate lies within <paramref name="reach"/> of 0.</summary>
    public static Vector3 InCube(float reach) => new(Range(-reach, reach), Range(-reach, reach), Range(-reach, reach));

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
