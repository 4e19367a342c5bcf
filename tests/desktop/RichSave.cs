/*
 * Makes a full save by playing the real game once through its menus, shop, decorating and a round,
 * and gives tests copies of the stored entries. The first use of Entries pays for that run and
 * later ones copy its result. StartOn goes the other way and starts the game on files that a test
 * has already laid out in a folder.
 */
using Gloomrun.Content.Screens;
using Gloomrun.Desktop;

namespace Gloomrun.Tests.Desktop;

/// <summary>The save of a player who has touched everything that is stored.</summary>
internal static class RichSave
{
    /// <summary>
    /// These are keys in the form of Type.FullName, with a plus before a nested type; the value
    /// under each is a JSON text.
    /// </summary>
    public const string Wallet = "Norvane.Duskhollow.Progress.ProgressManager+BalanceSaveData";
    public const string Map = "Norvane.Duskhollow.Progress.MapProgress+State";
    public const string Looks = "Norvane.Duskhollow.Customization.CustomizationManager+SaveState";

    /// <summary>
    /// Lazy runs Make once even when threads race for it, and if Make throws, later readers get the
    /// same exception.
    /// </summary>
    private static readonly Lazy<KeyValuePair<string, object>[]> Made = new(Make);

    /// <summary>
    /// A new dictionary each time, so a test can replace entries without touching another's.
    /// </summary>
    public static Dictionary<string, object> Entries => new(Made.Value);

    /// <summary>The real game on the save in the folder, as the desktop loads it, started and on the menu.</summary>
    public static HeadlessHost StartOn(string folder)
    {
        var host = new HeadlessHost(dataFolder: folder) { FrameSeconds = 0.1f };
        host.Boot();
        new Newcomer(host).PlayUntil(() => World.ActiveName == AppScreens.MenuSceneName);
        return host;
    }

    private static KeyValuePair<string, object>[] Make()
    {
        var start = new LaterSave { Level = 15, Coins = 2777, Gems = 30, Stars = 40, Owned = ["Speed", "Speed", "Pirate"] };
        using var host = new HeadlessHost(preferences: start.ToPreferences()) { FrameSeconds = 0.05f };
        var (player, decorator) = (host.Player, new Decorator(host));
        host.Boot();
        // The order matters, as a tap needs the screen that the earlier ones opened.
        Tap("Settings", "Music", "Sounds", "Vibration", "Outfits", "Powerups", "Mystery", "Buy");
        host.Wait(6);
        Tap("Home", "Daily", "Get gift", "Open", "Collect");
        host.Restart();
        host.Boot();

        Tap("Bedroom", "Star video", "Music");
        for (var piece = 0; piece < 7; piece++)
        {
            // Climb comes first only when Star cannot be tapped.
            if (!player.CanTap("Star")) decorator.Climb();
            decorator.BuyPiece(Decorator.FreeLook);
        }
        Tap("Star", "Menu", "Play");
        new CarefulPlayer(host).Play();
        AfterRound.ReturnToMenu(host);
        Popup.Spawn<RateUsPopup>().Rate();
        // The far date keeps the notification in the future, and the callback does nothing.
        new NotificationSchedule(host.Preferences, host.Clock, (_, _) => { }).Schedule(new Notification("", "Soon", "", new DateTime(2090, 1, 1), null, null));
        host.Restart();
        return [.. host.Preferences.Entries];

        void Tap(params string[] names) => Array.ForEach(names, name => player.Tap(name));
    }
}
