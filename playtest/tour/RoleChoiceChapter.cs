/*
 * Opens the role popup by itself, with a callback that does nothing: first with the roulette and
 * no role given, then, after a restart, with the crewmate's role and no roulette.
 */
using Norvane.Basics.UI;
using Norvane.Duskhollow.Session;

namespace Gloomrun.Playtest;

internal static class RoleChoiceChapter
{
    public static void Play(Tour tour)
    {
        var host = tour.Host;
        Popup.Spawn<RoleSelectionPopup>().Begin(_ => { }, null, showRoulette: true);
        tour.Shot("role-roulette", after: 1);
        host.Player.Tap("Be the Impostor");
        tour.Shot("role-impostor", after: 1);

        host.Restart();
        Popup.Spawn<RoleSelectionPopup>().Begin(_ => { }, PlayerRole.Crewmate, showRoulette: false);
        tour.Shot("role-friend", after: 2);
        tour.Shot("role-who", after: 1.2f);
    }
}
