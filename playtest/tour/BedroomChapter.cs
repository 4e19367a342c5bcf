/*
 * Photographs the bedroom from a late save: once through its dialogs, and once per set of looks
 * through all its rooms. Enter boots the save and opens the bedroom, and the callers then work
 * with the host and player it returns. Furnish leans on Decorator to buy the pieces and to climb
 * from one room to the next.
 */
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
        tour.Shot("bedroom-description", after: 1.5f);
        player.Tap("OK");
        player.Tap("Star video");
        // Two taps leave the piece partly paid for the picture; the third, after it, brings up the
        // choice of looks.
        player.Tap("Star");
        player.Tap("Star");
        tour.Shot("bedroom-paying", after: 1.5f);
        player.Tap("Star");
        tour.Shot("bedroom-choice", after: 1.5f);
        player.Tap(Decorator.FreeLook);
        tour.Shot("bedroom-delivery", after: 0.25f);
        host.Wait(1);
        player.Drag(Screen.Center, new Vector2(0, -400));
        tour.Shot("bedroom-climbing", after: 0.3f);
        tour.Shot("bedroom-locked", after: 1.5f);
    }

    private static void Furnish(Tour tour, string look, string name)
    {
        var (host, player) = Enter(tour, level: 24);
        var decorator = new Decorator(host);
        player.Tap("Music");
        for (var room = 1; room <= ProgressConfigs.Instance.bedroomDefinitions.Length; room++)
        {
            // Bare rooms look the same in both passes, so only the pass with the free look takes
            // them.
            if (look == Decorator.FreeLook) tour.Shot($"bedroom-{room}-bare", after: 1.5f);
            while (player.CanTap("Star")) decorator.BuyPiece(look);
            // The loop above ends once no star can be tapped, which is how a room counts as
            // furnished.
            tour.Shot($"bedroom-{room}-{name}-looks", after: 1.5f);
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
}
