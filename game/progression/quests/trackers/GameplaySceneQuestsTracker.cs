/*
 * Turns events of the GameplaySession above it into quest counters. OnStart subscribes; deaths,
 * revivals and tasks are counted as they happen, rounds and wins when the session ends.
 */
using Norvane.Duskhollow.Session;

namespace Norvane.Duskhollow.Quests;

/// <summary>Beside the round: counts what the player achieves in it.</summary>
public sealed class GameplaySceneQuestsTracker : Component
{
    public required IntVariable playRounds;
    public required IntVariable winImpostor;
    public required IntVariable winCrewmate;
    public required IntVariable winGameMode;
    public required IntVariable caughtCrewmate;
    public required IntVariable revivedCrewmate;
    public required IntVariable completeTasks;

    private GameplaySession session = null!;

    private PlayerRole Role => session.playerRoleVariable.Value;

    protected override void OnStart()
    {
        session = SceneObject.GetAbove<GameplaySession>();
        session.SessionOver += OnSessionOver;
        // Role is read at each death, not when subscribing.
        session.CrewmateDead += () => Count(caughtCrewmate, when: Role == PlayerRole.Impostor);
        session.CrewmateRevived += crewmate => Count(revivedCrewmate, when: !crewmate.IsPlayer);
        session.taskManager.TaskFinished += task => Count(completeTasks, when: task.Crewmate is { IsPlayer: true });
    }

    private void OnSessionOver()
    {
        // Added before the result is checked, so lost rounds count too.
        playRounds.Add();
        if (session.Result is not { playerWon: true }) return;
        (Role == PlayerRole.Crewmate ? winCrewmate : winImpostor).Add();
        // Comes on top of the role's counter: an impostor's win outside Regular raises playRounds,
        // winImpostor and winGameMode.
        Count(winGameMode, when: session.gameModeVariable.Value != GameMode.Regular);
    }

    private static void Count(IntVariable counter, bool when)
    {
        if (when) counter.Add();
    }
}
