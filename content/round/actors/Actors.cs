/*
 * Registers the builder of each character in the asset library under its spawn name, along with
 * the popup for a caught teammate. The builders are handed over as methods and are not called
 * here.
 */
using Norvane.Duskhollow.Crewmate;
using Norvane.Duskhollow.Impostor;

namespace Gloomrun.Content.Round;

/// <summary>The characters of a round, by the names that rounds spawn them by.</summary>
public static class Actors
{
    public static void AddTo(AssetLibrary library)
    {
        library.AddTemplate<CrewmateCharacter>("PlayerCrewmate", Crewmates.Player);
        library.AddTemplate<CrewmateCharacter>("BotCrewmate", Crewmates.Ally);
        library.AddTemplate<CrewmateCharacter>("OpponentCrewmate", Crewmates.Opponent);
        library.AddTemplate<ImpostorCharacter>("PlayerImpostor", Impostors.Player);
        // The plain Bot name means an opponent here but a teammate among the crewmates, so the two
        // groups don't run in parallel.
        library.AddTemplate<ImpostorCharacter>("BotImpostor", Impostors.Opponent);
        library.AddTemplate<ImpostorCharacter>("AllyImpostor", Impostors.Ally);
        library.AddPopup<CrewmateDeathAnouncementPopup>(CatchNews.Popup);
    }
}
