namespace Gloomrun.Content.Levels;

/// <summary>A way of drawing walls. All stay below the waist, so that they hide nobody.</summary>
public abstract class WallStyle
{
    /// <summary>How high a lantern stands on a gatepost; null for a kind that bears none.</summary>
    public virtual float? PostHeight => null;

    /// <summary>A stretch along z, centred on the origin.</summary>
    public abstract void Stretch(MeshBuilder m, float length, Rng rng);

    /// <summary>What stands at an end or a corner.</summary>
    public abstract void Post(MeshBuilder m);

    /// <summary>The middles of equal steps along a stretch, about <paramref name="step"/> apart.</summary>
    protected static IEnumerable<float> Along(float length, float step)
    {
        var count = Math.Max(1, (int)MathF.Round(length / step));
        return Enumerable.Range(0, count).Select(index => ((index + 0.5f) / count - 0.5f) * length);
    }
}
