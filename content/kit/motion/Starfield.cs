namespace Gloomrun.Content;

/// <summary>Stars that twinkle in the upper half of the screen; the same ones on every screen.</summary>
internal sealed class Starfield : SpriteSwarm
{
    private const int Count = 34;

    protected override void OnCreated()
    {
        var rng = new Rng(7);
        for (var i = 0; i < Count; i++)
        {
            var place = new Vector2(((i + rng.Value) / Count - 0.5f) * Screen.Width, rng.Range(120f, 840f));
            Specks.Add(new Speck(Art.Named("sparkle"), place, new Vector2(i % 5 == 0 ? 34 : rng.Range(12f, 20f)), 0, Color.White));
        }
    }

    protected override void OnUpdate()
    {
        for (var i = 0; i < Specks.Count; i++)
        {
            Specks[i] = Specks[i] with { Color = Color.White with { A = 0.5f + 0.35f * MathF.Sin(Time.UnscaledNow * (1 + i % 4 * 0.4f) + i) } };
        }
    }
}
