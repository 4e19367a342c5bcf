/*
 * Builds the coin template and the magnet that a player carries. A coin has two triggers: the one
 * on its root detects characters, and the one on its body lies on the items layer, where the
 * magnet's sphere looks for it. The magnet's area is switched by the magnetActive flag.
 */
using Norvane.Duskhollow;

namespace Gloomrun.Content.Round;

/// <summary>The coins that lie about a level, and the magnet that draws them in.</summary>
public static class Coins
{
    public const float MagnetReach = 4.5f;

    public static readonly Template<Coin> Template = new(Build) { Name = "Coin" };

    private static readonly Model Disc = new(mesh => mesh.Group(() =>
    {
        mesh.Lathe([(0, -0.05f), (0.3f, -0.05f), (0.3f, 0.05f), (0, 0.05f)], Palette.Lantern, 12);
        // The ring lies at 0.055, just above the disc's top face at 0.05, so that the two surfaces
        // do not coincide.
        mesh.Ring(0.15f, 0.2f, Color.Hex(0xE09A1E), 10).At(0, 0.055f, 0);
    }).Glow(0.7f).Turn(-48, 0, 0));

    private static readonly ParticleEffect Glitter = new()
    {
        Shape = ParticleShape.Sparkle, Burst = 5, Life = (0.3f, 0.45f), Speed = (2.5f, 4), Spread = 60, Drag = 3, Size = (0.35f, 0.55f),
        Colors = [Palette.Lantern, Color.White],
    };

    /// <summary>For the player to carry; it works while the magnet powerup does.</summary>
    public static SceneObject Magnet()
    {
        // The area is switched rather than the magnet itself, because the listener on the magnet
        // must stay active to hear the flag.
        var area = new SceneObject("Pull") { new SphereCollider(MagnetReach) { IsTrigger = true, Detects = Layers.Items }, new CoinPullArea() };
        return new SceneObject("Magnet")
        {
            new ToggleMultiObjectConditionListener { variable = Variables.Flag("magnetActive"), objects = [area] },
            area.Inactive(),
        };
    }

    private static SceneObject Build()
    {
        var disc = Disc.Build("Disc").With(new Hovering { Height = 0.5f, Sway = 28 });
        var body = new SceneObject("Body")
        {
            new SphereCollider(0.3f) { IsTrigger = true, Layer = Layers.Items, Detects = default },
            new CoinLogicBody(),
            new BlobShadow(0.25f),
            disc,
        };
        // Only the body is toggled, so the coin's own component stays active. The pull starts
        // slowly: halfway, at 0.175 seconds, the curve has reached just 0.3.
        var coin = new Coin { value = 5, resetTimer = 20, toToggle = [body], pullDuration = 0.35f, pullCurve = new((0, 0), (0.5f, 0.3f), (1, 1)) };
        coin.CollectEvent = () =>
        {
            Sfx.Coin.Play();
            ParticleEmitter.PlayAt(Glitter, disc.Position);
        };
        return new SceneObject("Coin") { new SphereCollider(0.4f) { IsTrigger = true, Detects = Layers.Characters }, coin, body };
    }
}
