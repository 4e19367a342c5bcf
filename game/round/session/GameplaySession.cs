/*
 * Holds the round's clock, task requirement and state, and raises the events that mark its stages.
 * Prepare hands out the tasks under a paused clock and attaches the listeners that can end the
 * round; Begin prepares if that hasn't happened, then starts the clock and makes the session
 * active. From then on the time limit, finished tasks or crewmate deaths lead to OnEndCondition.
 * Prepare adds a TaskFinished handler on each call, so it belongs once in a round.
 */
using Norvane.Duskhollow.Crewmate;
using Norvane.Duskhollow.Impostor;
using Norvane.Duskhollow.Progress;
using Norvane.Duskhollow.Scenes.DailyChallenges;
using Norvane.Duskhollow.Tasks;

namespace Norvane.Duskhollow.Session;

/// <summary>The round of the current level: its clock, its task requirement and the events that all else in it follows.</summary>
public sealed partial class GameplaySession : Component
{
    public float timeLimit = 45;
    public float lastChanceTimeBonus = 30;
    public int crewmateModeTaskRequirement = 4;
    public int impostorModeTaskRequirement = 3;
    public required TaskManager taskManager;
    public required PlayerRoleVariable playerRoleVariable;
    public required GameModeVariable gameModeVariable;
    public required MatchOutcomeVariable matchOutcomeVariable;
    public required BoolVariable sesionOverVariable;
    public required FloatVariable gracePeriodDurationVariable;
    public required EventVariable sessionOverEventVariable;

    private ProgressManager progressManager = null!;

    public event Action? CharactersSpawn;
    public event Action? SessionPrepared;
    public event Action? SessionBegun;
    public event Action? LastChanceTriggered;
    public event Action? LastChanceDenied;
    public event Action? LastChanceActivated;
    public event Action<bool>? SessionActiveChanged;
    public event Action? SessionOver;
    public event Action? CrewmateDead;
    public event Action<CrewmateCharacter>? CrewmateRevived;
    public event Action? TimerResarted;
    public event Action? TimerPaused;

    public Timer Timer { get; private set; } = new();
    public bool HasPrepared { get; private set; }
    public bool HasBegun { get; private set; }

    /// <summary>The round is running; end conditions count only now.</summary>
    public bool SessionActive { get; private set; }

    public bool PowerupsSpawned { get; set; }
    public ImpostorCharacter[] Impostors { get; set; } = [];
    public bool IsMapLevel { get; private set; }
    public DailyChallengeDefinition? DailyChallenge { get; private set; }

    public CrewmateCharacter[] crewmates => taskManager.allCrewmates;
    public CrewmateCharacter? PlayerCrewmate => taskManager.player;
    /// <summary>
    /// Held at zero once the clock passes the limit: 46 seconds of 45 give 0, not -1.
    /// </summary>
    public float RemainingTime => Math.Max(0, timeLimit - Timer.ElapsedSeconds);
    public int TaskRequirement => PlayerIsImpostor ? impostorModeTaskRequirement : crewmateModeTaskRequirement;
    /// <summary>
    /// Drops below zero when more tasks are finished than required, such as 3 - 4 = -1, so callers
    /// test for &lt;= 0.
    /// </summary>
    public int TasksToComplete => TaskRequirement - taskManager.TasksCompleted;

    private bool PlayerIsImpostor => playerRoleVariable.Value == PlayerRole.Impostor;

    public void SetupAsMapLevel() => IsMapLevel = true;

    /// <summary>
    /// IsMapLevel is cleared because the result and the coin prize test it before they consider a
    /// challenge.
    /// </summary>
    public void SetupAsDailyChallenge(DailyChallengeDefinition challenge) => (DailyChallenge, IsMapLevel) = (challenge, false);

    public void OnCharactersSpawn() => CharactersSpawn?.Invoke();

    /// <summary>Hands out the tasks, with the clock standing at zero.</summary>
    public void Prepare(PlayerRole role, GameMode gameMode)
    {
        // The role comes first, since TaskRequirement and the outcome of an end condition depend
        // on it.
        playerRoleVariable.Value = role;
        gameModeVariable.Value = gameMode;
        Timer = Timer.CreateAndStart();
        Timer.Pause();
        taskManager.BeginTasks();
        taskManager.TaskFinished += _ => CheckTasksCompletion();
        SetCrewmatesCallbacks();
        HasPrepared = true;
        SessionPrepared?.Invoke();
    }

    public void Begin(PlayerRole role, GameMode gameMode)
    {
        // An earlier Prepare has already fixed the role and mode, so these arguments matter only
        // when it hasn't run.
        if (!HasPrepared) Prepare(role, gameMode);
        Timer.Unpause();
        // Set before SessionBegun is raised, so that a listener calling RunWhenSessionHasBegun
        // gets its callback run at once. Added to the event while it is being raised, that
        // callback would be missed.
        HasBegun = true;
        SetActive(true);
        SessionBegun?.Invoke();
        FireRoundStartAnalytics();
    }

    /// <summary>Listens to every crewmate now in play. Call it again after spawning more; nobody is heard twice.</summary>
    public void SetCrewmatesCallbacks()
    {
        foreach (var crewmate in crewmates)
        {
            // Removing a handler that isn't attached does nothing, so the same pair serves new and
            // known crewmates.
            crewmate.Dead -= OnCrewmateDead;
            crewmate.Dead += OnCrewmateDead;
            crewmate.Revived -= OnCrewmateRevived;
            crewmate.Revived += OnCrewmateRevived;
        }
    }

    public void RunWhenSessionHasBegun(Action callback)
    {
        if (HasBegun) callback();
        else SessionBegun += callback;
    }

    public void PauseTimer()
    {
        // Only the clock stops: SessionActive stays as it is, so tasks and deaths can still end
        // the round.
        Timer.Pause();
        TimerPaused?.Invoke();
    }

    public void RestartTimer()
    {
        // timeLimit is left alone, so a bonus from a last chance still counts after the restart.
        Timer.Restart();
        TimerResarted?.Invoke();
    }

    public void OnGiftBoxCollect() => Log.Warning("Giftbox collectible does nothing");

    protected override void OnCreated() => progressManager = ProgressManager.Instance;

    private void SetActive(bool active)
    {
        // Set before the event, so listeners that read the property see the value they are passed.
        SessionActive = active;
        SessionActiveChanged?.Invoke(active);
    }

    private void OnCrewmateRevived(CrewmateCharacter crewmate) => CrewmateRevived?.Invoke(crewmate);
}
