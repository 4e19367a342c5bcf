/*
 * Small helpers for picking a random element and for finding the places of a value.
 */
namespace Norvane.Basics;

public static class CollectionExtensions
{
    /// <param name="source">The game's own random source unless another is given.</param>
    public static T? GetRandomOrDefault<T>(this IEnumerable<T> collection, Rng? source = null)
    {
        // A sequence that is no list is copied once, so the count and the pick see the same
        // elements.
        var items = collection as IReadOnlyList<T> ?? [.. collection];
        return items.Count == 0 ? default : items[(source ?? Rng.Game).Range(0, items.Count)];
    }

    /// <summary>
    /// Equals copes with null; looking for 5 in 5, 3, 5 gives 0 and 2.
    /// </summary>
    public static int[] FindAllIndices<T>(this IEnumerable<T> collection, T value) =>
        [.. collection.Index().Where(entry => Equals(entry.Item, value)).Select(entry => entry.Index)];
}
