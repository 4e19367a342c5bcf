/*
 * Sets up the two scripted rounds, the first as crewmate and the second as impostor. OnStart picks
 * the round from the tutorial manager's state and hands the manager Prepare and Begin, so that it
 * can decide when the characters appear and when play starts. The crewmate round opens with the
 * player alone, and OnFirstTaskFinished adds the impostor and the crew later; the impostor round
 * spawns everyone in Prepare. Bots draw their looks from a shared pool that OnCreated fills and
 * SpawnBot empties.
 */
using Norvane.Basics.Audio;
using Norvane.Duskhollow.Crewmate;
using Norvane.Duskhollow.Customization;
using Norvane.Duskhollow.Impostor;
using Norvane.Duskhollow.Session;

namespace Norvane.Duskhollow.Tutorial;

/// <summary>Fills a scripted round, piece by piece as the tutorial asks. Here <c>crewmateCount</c> counts only the bots.</summary>
public sealed class TutorialGameplaySceneBuilder : SceneBuilderBase
{
    public int crewmatesWithTasks;
    public required Template<ImpostorCharacter> aiImpostorTemplate;
    public WeaponAsset? impostorWeapon;
    public required SceneObject crewmateRespawnPosition;

    private List<CharacterAsset> availableChars = [];
    /// <summary>
    /// Must be set before PrepareAsCrewmate, which is where it is read; null means the usual spawn
    /// point.
    /// </summary>
    private SceneObject? playerSpawnOverride;

    public void Prepare(PlayerRole role)
    {
        if (role == PlayerRole.Impostor) PrepareAsImpostor();
        else if (role == PlayerRole.Crewmate) PrepareAsCrewmate();
        else throw new InvalidOperationException($"A round cannot be played as {role}.");
    }

    public void Begin(PlayerRole role) => session.Begin(role, GameMode.Regular);

    public void PrepareAsCrewmate()
    {
        // Without an override, crewmateCount must be at least 1 and no more than the number of
        // points. With 4, the player starts at index 3.
        var point = playerSpawnOverride ?? crewmateSpawnPoints[crewmateCount - 1];
        var player = SpawnUnitAt(playerCrewmateTemplate, point.Position, point.Rotation);
        AudioManager.Instance.TransitionToMusic(crewmateMusic);
        FollowWithCameras(playerCameraTemplate, player);
        taskManager.player = player;
        session.Prepare(PlayerRole.Crewmate, GameMode.Regular);
    }

    /// <summary>Brings everyone else into the first round.</summary>
    public void OnFirstTaskFinished()
    {
        var impostor = SpawnBot(aiImpostorTemplate, impostorSpawnPoint);
        if (impostorWeapon is not null) impostor.visuals.ApplyWeapon(impostorWeapon);
        var bots = SpawnCrew(aiAllyCrewmateTemplate);
        session.Impostors = [impostor];
        // The first crewmatesWithTasks bots get tasks and the rest do not: with five bots and a
        // value of 2, the split is two and three. A value above the bot count leaves the second
        // list empty.
        taskManager.aiCrewmates = [.. bots.Take(crewmatesWithTasks)];
        taskManager.tasklessCrewmates = [.. bots.Skip(crewmatesWithTasks)];
        session.RestartTimer();
        session.OnCharactersSpawn();
        session.SetCrewmatesCallbacks();
    }

    public void PrepareAsImpostor()
    {
        taskManager.aiCrewmates = SpawnCrew(aiOpponentCrewmateTemplate);
        // The player is the impostor here, so the task manager has no crewmate player to follow.
        taskManager.player = null;
        var player = SpawnUnitAt(playerImpostorTemplate, impostorSpawnPoint.Position, impostorSpawnPoint.Rotation);
        session.Impostors = [player];
        FollowWithCameras(impostorCameraTemplate, player);
        AudioManager.Instance.TransitionToMusic(impostorMusic);
        SpawnCoins();
        session.OnCharactersSpawn();
        session.Prepare(PlayerRole.Impostor, GameMode.Regular);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        var wardrobe = CustomizationManager.Instance.CharactersWardrobe;
        // The player's own character is left out so that no bot is dressed as the player.
        availableChars = [.. wardrobe.AllItems.Where(character => character != wardrobe.Equipped)];
    }

    protected override void OnStart()
    {
        var tutorial = TutorialManager.Instance;
        // This comparison relies on the order of the states: anything up to FirstPlay gets the
        // first round. States past SecondPlay start nothing here.
        if (tutorial.CurrentState <= TutorialManager.TutorialStates.FirstPlay) StartFirstRound(tutorial);
        else if (tutorial.CurrentState == TutorialManager.TutorialStates.SecondPlay) StartSecondRound(tutorial);
    }

    private static void DrawRole(PlayerRole role, Action<PlayerRole> then) =>
        Popup.Spawn<RoleSelectionPopup>().Begin(then, role, showRoulette: true);

    // After a loss the state says how much of the script is to be skipped.
    private void StartFirstRound(TutorialManager tutorial)
    {
        // Handed over before the switch, because the branches go on to call the manager's round
        // methods.
        tutorial.SaveCrewmateRoundCallbacks(session, Prepare, Begin, OnFirstTaskFinished);
        switch (tutorial.FirstPlayTutorialInternalState)
        {
            case FirstPlayStep.NotInitialized:
                DrawRole(PlayerRole.Crewmate, tutorial.OnCrewmateRoundStart);
                break;
            case FirstPlayStep.Greetings:
                tutorial.OnCrewmateRoundStart(PlayerRole.Crewmate);
                break;
            case FirstPlayStep.GameMechanicExplanation:
                // The retry skips the role draw: the player is placed at the respawn point and the
                // round begins at once. The timer is paused until OnFirstTaskFinished restarts it.
                playerSpawnOverride = crewmateRespawnPosition;
                PrepareAsCrewmate();
                Begin(PlayerRole.Crewmate);
                session.Timer.Pause();
                tutorial.OnCrewmateRoundReseted(session, OnFirstTaskFinished);
                break;
        }
    }

    private void StartSecondRound(TutorialManager tutorial)
    {
        tutorial.SaveImpostorRoundCallbacks(session, Prepare, Begin);
        // Only this exact step counts as a retry and goes straight to the round; at any other step
        // the role draw comes first.
        var isRetry = tutorial.SecondPlayTutorialInternalState == SecondPlayStep.ObjectiveUIExplanation;
        if (isRetry) tutorial.OnImpostorRoundStart(PlayerRole.Impostor);
        else DrawRole(PlayerRole.Impostor, tutorial.OnImpostorRoundStart);
    }

    /// <summary>
    /// Take stops at the end of the list, so too few spawn points give fewer bots, not an error.
    /// </summary>
    private List<CrewmateCharacter> SpawnCrew(Template<CrewmateCharacter> template) =>
        [.. crewmateSpawnPoints.Take(crewmateCount).Select(point => SpawnBot(template, point))];

    private T SpawnBot<T>(Template<T> template, SceneObject point) where T : Component, IPlayableCharacter
    {
        var bot = SpawnUnitAt(template, point.Position, point.Rotation);
        // When the pool yields nothing, the bot keeps its template's look.
        if (availableChars.GetRandomOrDefault() is not { } character) return bot;
        bot.visuals.ApplyCharacter(character);
        // Taken out of the pool so that no two bots share a character.
        availableChars.Remove(character);
        return bot;
    }
}
