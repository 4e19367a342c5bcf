namespace Gloomrun.Engine;

/// <summary>A back-and-forth jiggle that ends where it began.</summary>
/// <param name="Rate">Swings a second.</param>
/// <param name="Stray">How far, in degrees, a swing may stray from straight back.</param>
public readonly record struct Shake(float Seconds, Vector3 Strength, int Rate = 10, float Stray = 90, bool FadeOut = true)
{
    public Shake(float seconds, float strength, int rate = 10, float stray = 90, bool fadeOut = true)
        : this(seconds, new Vector3(strength), rate, stray, fadeOut) { }

    internal Tween Play<T>(Func<T> read, Action<T, Vector3> offsetFrom)
    {
        var swings = Math.Max(2, (int)(Rate * Seconds));
        var offsets = new Vector3[swings + 1];
        for (var i = 1; i < swings; i++)
        {
            var looseness = Math.Min(Stray / 180, 1);
            var reach = Vector3.One - Vector3.Abs(Rng.Decor.OnSphere()) * looseness;
            offsets[i] = Strength * reach * (i % 2 == 1 ? 1 : -1) * (FadeOut ? 1 - (float)i / swings : 1);
        }
        return Tween.From(read, (from, t) =>
        {
            var swing = Math.Min((int)(t * swings), swings - 1);
            offsetFrom(from, Vector3.Lerp(offsets[swing], offsets[swing + 1], Ease.InOutSine.At(t * swings - swing)));
        }, Seconds).Eased(Ease.Linear);
    }
}
