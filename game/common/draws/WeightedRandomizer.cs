/*
 * Turns weights into running totals and returns the first index whose total exceeds a random draw,
 * so an index's chance is its share of the sum. An instance builds the totals once for repeated
 * draws, while OneShotRandom builds them for a single one. Both normalise the caller's array in
 * place.
 */
namespace Norvane.Common;

/// <summary>Picks an index by weight.</summary>
public sealed class WeightedRandomizer(float[] weights)
{
    private readonly float[] thresholds = WeightsToThresholds(weights);

    public int RandomIndex() => RandomFrom(thresholds);

    public static int OneShotRandom(float[] weights) => RandomFrom(WeightsToThresholds(weights));

    /// <summary>Normalises <paramref name="weights"/> in place. The last bound is open, so that rounding never leaves a gap.</summary>
    public static float[] WeightsToThresholds(float[] weights)
    {
        NormalizeWeights(weights);
        var bounds = new float[weights.Length];
        var sum = 0f;
        // Weights 1, 1, 2 have become 0.25, 0.25, 0.5 here, which gives bounds 0.25, 0.5 and 1;
        // the next line then opens the last one.
        for (var i = 0; i < bounds.Length; i++) bounds[i] = sum += weights[i];
        if (bounds.Length > 0) bounds[^1] = float.PositiveInfinity;
        return bounds;
    }

    public static void NormalizeWeights(float[] weights)
    {
        var sum = (float)weights.Sum(weight => (double)weight);
        for (var i = 0; i < weights.Length; i++) weights[i] /= sum;
    }

    public static int RandomFrom(float[] thresholds)
    {
        var draw = Rng.Game.Value;
        for (var i = 0; i < thresholds.Length; i++)
        {
            if (thresholds[i] > draw) return i;
        }
        // An empty array ends up here, as it has no bound to compare.
        throw new InvalidOperationException("Random shouldn't get here");
    }
}
