/*
 * Recounts the crew on each spawn, death and revival instead of adding up events, so a revival
 * needs no special case: 2 caught of 5 show "2/5", then "1/5".
 */
namespace Norvane.Duskhollow.Session;

/// <summary>How many of the crew are caught.</summary>
public sealed class CrewmateCounterDisplay : Component
{
    private GameplaySession session = null!;

    protected override void OnCreated()
    {
        session = World.Get<GameplaySession>();
        session.SessionPrepared += Refresh;
        session.CharactersSpawn += Refresh;
        session.CrewmateDead += Refresh;
        session.CrewmateRevived += _ => Refresh();
        Refresh();
    }

    private void Refresh() =>
        SceneObject.Get<Text>().Value = $"{session.crewmates.Count(crewmate => !crewmate.IsAlive)}/{session.crewmates.Length}";
}
