namespace Gloomrun.Content.Levels;

/// <summary>The evening light over a level: lilac shade, warm pools under the lamps, and night closing in beyond the walls.</summary>
internal sealed class Twilight(Rect bounds)
{
    private static readonly Color Evening = new(0.96f, 0.94f, 0.99f), Night = new(0.56f, 0.54f, 0.8f);

    private readonly List<(Vector2 At, float Reach, Color Color)> pools = [];

    public void AddPool(Vector3 at, float reach, Color color) => pools.Add((at.XZ(), reach, color));

    public Color Ambient(Vector2 point) => Color.Lerp(Evening, Night, MathF.Sqrt(Maths.Clamp01(Vector2.Distance(point, bounds.Clamp(point)) / 10)));

    public Color Shade(Color color, Vector2 point)
    {
        var shaded = color * Ambient(point);
        foreach (var (at, reach, light) in pools)
        {
            var strength = 1 - Vector2.DistanceSquared(point, at) / (reach * reach);
            if (strength > 0) shaded = Color.Lerp(shaded, Color.Lerp(color, light, 0.55f), strength * strength);
        }
        return shaded;
    }
}
