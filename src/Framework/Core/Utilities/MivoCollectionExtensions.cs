/*
 * Offers plain static helpers over lists and arrays, with Shuffle working in place and Clone
 * building a new list.
 */
namespace Mivo;

/// <summary>Shuffling, searching and copying of lists.</summary>
public static class MivoCollectionExtensions
{
    public static void Shuffle<T>(IList<T> list)
    {
        // Positions after last are settled; each pass swaps a random element from 0 to last into
        // last, possibly itself.
        for (var last = list.Count - 1; last > 0; last--)
        {
            var drawn = Rng.Range(0, last + 1);
            (list[drawn], list[last]) = (list[last], list[drawn]);
        }
    }

    public static bool Contains<T>(IList<T> list, T item) => list.Contains(item);

    /// <summary>
    /// An empty items array gives true.
    /// </summary>
    public static bool Contains<T>(IList<T> list, T[] items) => items.All(list.Contains);

    public static int IndexOf<T>(T[] array, T item) => Array.IndexOf(array, item);

    /// <summary>
    /// The copy is shallow: both lists hold the same elements.
    /// </summary>
    public static List<T> Clone<T>(IList<T> list) => [.. list];

    /// <summary>Adds the item and gives it back.</summary>
    internal static T Appended<T>(this List<T> list, T item)
    {
        list.Add(item);
        return item;
    }
}
