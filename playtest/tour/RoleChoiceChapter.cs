using Norvane.Basics.UI;
using Norvane.Duskhollow.Session;

namespace Gloomrun.Playtest;

internal static class RoleChoiceChapter
{
    public static void Play(Tour tour)
    {
        var host = tour.Host;
        Popup.Spawn<RoleSelectionPopup>().Begin(_ => { }, null, showRoulette: true);
        host.Wait(1);
        tour.Shot("role-roulette");
        host.Player.Tap("Be the Impostor");
        host.Wait(1);
        tour.Shot("role-impostor");

        host.Restart();
        Popup.Spawn<RoleSelectionPopup>().Begin(_ => { }, PlayerRole.Crewmate, showRoulette: false);
        host.Wait(2);
        tour.Shot("role-friend");
        host.Wait(1.2f);
        tour.Shot("role-who");
    }
}
