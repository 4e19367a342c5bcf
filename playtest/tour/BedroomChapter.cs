using Norvane.Duskhollow.Progress;

namespace Gloomrun.Playtest;

/// <summary>Each room bare, then furnished in its first looks, and in its second.</summary>
internal static class BedroomChapter
{
    public static void FirstLooks(Tour tour) => Furnish(tour, Decorator.FreeLook, "first");

    public static void SecondLooks(Tour tour) => Furnish(tour, Decorator.VideoLook, "second");

    public static void Screens(Tour tour)
    {
        var (host, player) = Enter(tour, level: 9);
        player.Tap("Room progress");
        Settled(tour, "bedroom-description");
        player.Tap("OK");
        player.Tap("Star video");
        player.Tap("Star");
        player.Tap("Star");
        Settled(tour, "bedroom-paying");
        player.Tap("Star");
        Settled(tour, "bedroom-choice");
        player.Tap(Decorator.FreeLook);
        host.Wait(0.25f);
        tour.Shot("bedroom-delivery");
        host.Wait(1);
        player.Drag(Screen.Center, new Vector2(0, -400));
        host.Wait(0.3f);
        tour.Shot("bedroom-climbing");
        Settled(tour, "bedroom-locked");
    }

    private static void Furnish(Tour tour, string look, string name)
    {
        var (host, player) = Enter(tour, level: 24);
        var decorator = new Decorator(host);
        player.Tap("Music");
        for (var room = 1; room <= ProgressConfigs.Instance.bedroomDefinitions.Length; room++)
        {
            if (look == Decorator.FreeLook) Settled(tour, $"bedroom-{room}-bare");
            while (player.CanTap("Star")) decorator.BuyPiece(look);
            Settled(tour, $"bedroom-{room}-{name}-looks");
            decorator.Climb();
        }
    }

    private static (HeadlessHost, Player) Enter(Tour tour, int level)
    {
        tour.BootFrom(new LaterSave { Level = level, Gems = 20, Stars = 120 });
        tour.Player.Tap("Bedroom");
        tour.Player.Find("Star");
        return (tour.Host, tour.Player);
    }

    private static void Settled(Tour tour, string name)
    {
        tour.Host.Wait(1.5f);
        tour.Shot(name);
    }
}
