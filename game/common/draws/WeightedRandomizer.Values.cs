namespace Norvane.Common;

/// <summary>Picks a value by weight.</summary>
public sealed class WeightedRandomizer<T>
{
    private readonly T[] values;
    private readonly float[] bounds;

    /// <param name="factors">At least one a value; the share of any spare ones goes to the last value.</param>
    public WeightedRandomizer(T[] values, float[] factors)
    {
        this.values = [.. values];
        bounds = WeightedRandomizer.WeightsToThresholds([.. factors])[..values.Length];
        if (bounds.Length > 0) bounds[^1] = float.PositiveInfinity;
    }

    public IReadOnlyList<T> AllItems => values;

    public T GetNew() => values[WeightedRandomizer.RandomFrom(bounds)];

    public static WeightedRandomizer<T> FromArrays(T[] values, float[] factors) => new(values, factors);

    public static WeightedRandomizer<T> FromGetter(T[] vals, Func<T, float> factorGetter) => new(vals, [.. vals.Select(factorGetter)]);

    public static WeightedRandomizer<T> FromGetters<TSource>(
        IEnumerable<TSource> vals, Func<TSource, T> valueGetter, Func<TSource, float> factorGetter)
    {
        TSource[] sources = [.. vals];
        return new([.. sources.Select(valueGetter)], [.. sources.Select(factorGetter)]);
    }

    public static WeightedRandomizer<T> FromTuples(IEnumerable<(T Value, float Weight)> pairs) =>
        FromGetters(pairs, pair => pair.Value, pair => pair.Weight);

    /// <summary>Every member of a group gets the group's whole weight.</summary>
    public static WeightedRandomizer<T> FromGroupArrays(T[][] groups, float[] factors) =>
        FromTuples(groups.SelectMany((group, index) => group.Select(member => (member, factors[index]))));
}
