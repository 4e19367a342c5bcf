namespace Gloomrun.Playtest;

/// <summary>The real window cannot be asked where its buttons are, so they are looked up beforehand in a game without one.</summary>
public sealed class Places
{
    private readonly Dictionary<string, Vector2> points = [];

    public Places()
    {
        using (var host = new HeadlessHost(preferences: new LaterSave { Level = 9, Coins = 1000, Stars = 3 }.ToPreferences()))
        {
            host.Boot();
            Visit(host, "Settings", "Outfits", "Skins");
            Visit(host, [.. Skins, "Buy", "Home", "Bedroom", "Star", "Star", "Star", Decorator.FreeLook, "Menu", "Play"]);
            Note(host, "Be the Impostor");
            new CarefulPlayer(host) { StandsStill = true }.Play();
            Visit(host, "No thanks", "Collect");
        }

        // The debug controls, which a window shows with --debug.
        using var debugging = new HeadlessHost(preferences: new LaterSave { Level = 9 }.ToPreferences());
        debugging.Device.IsDebug = true;
        debugging.Boot();
        Visit(debugging, "Debug");
        Note(debugging, "Catch the bots");
        Visit(debugging, "Done");
    }

    /// <summary>Sold for coins, and in view without scrolling.</summary>
    public static string[] Skins { get; } = ["StrawHat", "Beanie", "ChefHat", "FlowerCrown", "Raincoat"];

    public Vector2 this[string name] => points[name];

    private void Visit(HeadlessHost host, params string[] names)
    {
        foreach (var name in names) host.Player.TapAt(points[name] = host.Player.Find(name, atMostSeconds: 20).Point);
    }

    private void Note(HeadlessHost host, string name) => points[name] = host.Player.Find(name, atMostSeconds: 20).Point;
}
