/*
 * Finds the element with the highest or lowest key in one pass, without sorting. The first
 * WithMaxValue does the work, the shorter overloads fix its direction, and the distance helpers
 * supply the distance to a point as the key.
 */
namespace Norvane.Basics;

/// <summary>Best by key. Among equals the first wins.</summary>
public static class LinqExtensions
{
    public static T? WithMaxValue<T>(this IEnumerable<T> collection, Func<T, float> func, bool invert, bool defaultIfEmpty)
    {
        using var items = collection.GetEnumerator();
        // An empty sequence either throws or gives the default of T, which is null only for types
        // that can be null.
        if (!items.MoveNext()) return defaultIfEmpty ? default : throw new InvalidOperationException("The sequence has no element.");
        // The first element seeds the search, so no artificial starting key is needed and negative
        // keys work.
        var (best, bestValue) = (items.Current, func(items.Current));
        while (items.MoveNext())
        {
            var value = func(items.Current);
            // The strict comparison keeps the earlier of two equals: lowest of keys 3, 1, 1 is the
            // second element. Comparisons with NaN are false, so a NaN key never replaces the
            // best, but one in first place stays.
            if (invert ? value < bestValue : value > bestValue) (best, bestValue) = (items.Current, value);
        }
        return best;
    }

    public static T? WithMaxValue<T>(this IEnumerable<T> collection, Func<T, float> func, bool defaultIfEmpty = false) =>
        collection.WithMaxValue(func, invert: false, defaultIfEmpty);

    public static T? WithMinValue<T>(this IEnumerable<T> collection, Func<T, float> func, bool defaultIfEmpty = false) =>
        collection.WithMaxValue(func, invert: true, defaultIfEmpty);

    /// <summary>
    /// No points give the zero vector, which looks the same as a real point at the origin.
    /// </summary>
    public static Vector3 GetClosestTo(this IEnumerable<Vector3> points, Vector3 target) =>
        points.WithMinValue(point => Vector3.Distance(point, target), defaultIfEmpty: true);

    public static Vector3 GetFurthestFrom(this IEnumerable<Vector3> points, Vector3 target) =>
        points.WithMaxValue(point => Vector3.Distance(point, target), defaultIfEmpty: true);

    /// <summary>
    /// The target's position is read once, before the search. The target itself is not left out if
    /// it is among the objects.
    /// </summary>
    public static SceneObject? GetClosestTo(this IEnumerable<SceneObject> objects, SceneObject target) =>
        objects.GetClosestTo(target.Position);

    public static SceneObject? GetFurthestFrom(this IEnumerable<SceneObject> objects, SceneObject target) =>
        objects.GetFurthestFrom(target.Position);

    public static SceneObject? GetClosestTo(this IEnumerable<SceneObject> objects, Vector3 point) =>
        objects.WithMinValue(other => Vector3.Distance(other.Position, point), defaultIfEmpty: true);

    public static SceneObject? GetFurthestFrom(this IEnumerable<SceneObject> objects, Vector3 point) =>
        objects.WithMaxValue(other => Vector3.Distance(other.Position, point), defaultIfEmpty: true);

    /// <summary>
    /// Keeps the component's own type in the result; the distance is taken from its scene object,
    /// and an empty sequence gives null.
    /// </summary>
    public static T? GetClosestTo<T>(this IEnumerable<T> components, Vector3 point) where T : Component =>
        components.WithMinValue(other => Vector3.Distance(other.SceneObject.Position, point), defaultIfEmpty: true);

    public static T? GetFurthestFrom<T>(this IEnumerable<T> components, Vector3 point) where T : Component =>
        components.WithMaxValue(other => Vector3.Distance(other.SceneObject.Position, point), defaultIfEmpty: true);
}
