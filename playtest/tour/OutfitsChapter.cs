/*
 * Walks one booted save through the outfit screen in a single run, so each stop starts from
 * whatever the steps before it left open, and a moved or dropped step changes the later ones. The
 * local Show does its taps in order, then takes the picture after its delay. What is no tap, such
 * as the drag, the wheel or taking the backend offline, stands between the Show calls that picture
 * it.
 */
using Norvane.Basics.UI;
using Norvane.Common;
using Norvane.Duskhollow.Customization;

namespace Gloomrun.Playtest;

/// <summary>The four tabs of the outfit screen, a purchase, the random powerup and the impostor switch.</summary>
internal static class OutfitsChapter
{
    public static void Play(Tour tour)
    {
        tour.BootFrom(new LaterSave { Level = 8, Coins = 1250, Gems = 12, Stars = 4, Owned = ["Wexley", "StrawHat", "Speed", "Speed"] });
        var (host, player) = (tour.Host, tour.Player);

        Show("characters", 1, "Outfits", "Dorvin");
        // Single throws unless exactly one turner is active, so the press is sure to land on the
        // preview in view.
        var preview = World.FindAll<RotateByAnalogDelta>().Single(turner => turner.IsActiveAndEnabled).action.PressedOn!.Get<UiRect>().OnScreen;
        player.Press(preview.Center);
        player.MoveTo(preview.Center + new Vector2(Screen.Width / 4, 0));
        Show("turned", 0.5f);
        // Let go only after the picture, which therefore shows the drag still held.
        player.Release();
        Show("skins", 1.5f, "Skins", "Raincoat");
        Show("purchase", 0.4f, "Buy");
        player.Wheel(new Vector2(540, 500), -20);
        Show("bedroom-prize", 1.5f, "StarWizard");
        Show("weapons", 1.5f, "Weapons", "Fish");
        Show("powerups", 1, "Powerups", "Speed");
        Show("mystery-won", 1.2f, "Mystery", "Buy");
        Show("mystery-flight", 2.5f);
        Show("mystery-cooldown", 2);
        host.Services.Backend.Online = false;
        host.PauseFor(TimeSpan.FromMinutes(2));
        Show("mystery-offline", 1);
        Show("mystery-explained", 1, "Offline");
        Show("impostor-question", 1, "OK", "Use as impostor");
        Show("home", 1, "Save them", "Home");
        Popup.Spawn<OutfitUnlockedPopup>().Init(Assets.Get<SkinAsset>("Nightcap").buttonSprite);
        Show("unlocked", 1.2f);

        void Show(string name, float afterSeconds, params string[] taps)
        {
            // Without names nothing is tapped, and the picture shows what time alone has changed.
            foreach (var tap in taps) player.Tap(tap);
            tour.Shot($"outfits-{name}", after: afterSeconds);
        }
    }
}
