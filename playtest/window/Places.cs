namespace Gloomrun.Playtest;

/// <summary>The real window cannot be asked where its buttons are, so they are looked up beforehand in a game without one.</summary>
public sealed class Places
{
    private readonly Dictionary<string, Vector2> points = [];

    public Places()
    {
        using var host = new HeadlessHost(preferences: new LaterSave { Level = 9, Coins = 1000, Stars = 3 }.ToPreferences());
        host.Boot();
        Visit("Settings", "Outfits", "Skins");
        Visit([.. Skins, "Buy", "Home", "Bedroom", "Star", "Star", "Star", Decorator.FreeLook, "Menu", "Play"]);
        new CarefulPlayer(host) { StandsStill = true }.Play();
        Visit("No thanks", "Collect");

        void Visit(params string[] names)
        {
            foreach (var name in names) host.Player.TapAt(points[name] = host.Player.Find(name, atMostSeconds: 20).Point);
        }
    }

    /// <summary>Sold for coins, and in view without scrolling.</summary>
    public static string[] Skins { get; } = ["StrawHat", "Beanie", "ChefHat", "FlowerCrown", "Raincoat"];

    public Vector2 this[string name] => points[name];
}
