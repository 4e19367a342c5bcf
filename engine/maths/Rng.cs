namespace Gloomrun.Engine;

/// <summary>A seeded random source.</summary>
public sealed class Rng(int seed)
{
    private readonly Random random = new(seed);

    /// <summary>For everything that decides how the game goes.</summary>
    public static Rng Game => Run.Current.GameRandom;

    /// <summary>For looks and sounds, so that decoration never changes how a seed plays.</summary>
    public static Rng Decor => Run.Current.DecorRandom;

    /// <summary>From 0 up to 1.</summary>
    public float Value => random.NextSingle();

    /// <summary>From <paramref name="min"/> up to but not including <paramref name="max"/>.</summary>
    public int Range(int min, int max) => max <= min ? min : random.Next(min, max);

    public float Range(float min, float max) => float.Lerp(min, max, Value);

    public Vector2 InsideCircle()
    {
        var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
        return new Vector2(cos, sin) * MathF.Sqrt(Value);
    }

    public Vector3 OnSphere()
    {
        var height = Range(-1f, 1f);
        var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
        var radius = MathF.Sqrt(1 - height * height);
        return new Vector3(cos * radius, height, sin * radius);
    }

    public void Shuffle<T>(IList<T> items)
    {
        for (var i = items.Count - 1; i > 0; i--)
        {
            var other = Range(0, i + 1);
            (items[i], items[other]) = (items[other], items[i]);
        }
    }
}
