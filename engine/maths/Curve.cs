/*
 * Finds the pair of keys around a time and blends them with a cubic whose slopes come from the
 * neighbouring keys. Times must strictly rise, as the slopes divide by their gaps; outside the
 * keys the end values hold.
 */
namespace Gloomrun.Engine;

/// <summary>A smooth line through (time, value) keys that never overshoots them. Two keys give a straight line.</summary>
public sealed class Curve(params (float Time, float Value)[] keys)
{
    public static readonly Curve Linear = new((0, 0), (1, 1));

    public float Evaluate(float time)
    {
        if (time <= keys[0].Time) return keys[0].Value;
        var next = 1;
        while (next < keys.Length && keys[next].Time <= time) next++;
        if (next == keys.Length) return keys[^1].Value;

        var (from, to) = (keys[next - 1], keys[next]);
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var blend = t * t * (3 - 2 * t);
        // Zero at both keys, so it bends the line between them without moving it off their values.
        var bend = t * (1 - t) * ((1 - t) * SlopeAt(next - 1) - t * SlopeAt(next));
        return float.Lerp(from.Value, to.Value, blend) + bend * span;
    }

    private float SlopeAt(int key)
    {
        if (key == 0) return SlopeAfter(0);
        if (key == keys.Length - 1) return SlopeAfter(key - 1);
        var (before, after) = (SlopeAfter(key - 1), SlopeAfter(key));
        // A peak or dip gets a flat slope; otherwise the harmonic mean leans to the gentler side,
        // so 1 and 3 give 1.5.
        return before * after <= 0 ? 0 : 2 * before * after / (before + after);
    }

    private float SlopeAfter(int key) => (keys[key + 1].Value - keys[key].Value) / (keys[key + 1].Time - keys[key].Time);
}
