/*
 * Carries a round from creation to session.Begin. OnCreated readies points and outfit choosers,
 * and OnStart opens the role popup and picks the bots' outfits. When the popup closes,
 * OnRoleSelectionClosed keeps the role and branches: either path spawns characters and cameras,
 * starts the music, fills the task manager and scatters coins and powerups. Both meet in Begin,
 * which comes after the characters are spawned and session.Impostors is set.
 */
using Norvane.Basics.Audio;
using Norvane.Basics.TutorialSystem;
using Norvane.Duskhollow.AI;
using Norvane.Duskhollow.Ads;
using Norvane.Duskhollow.Customization;
using Norvane.Duskhollow.Impostor;

namespace Norvane.Duskhollow.Session;

/// <summary>Asks for the player's role, fills the level for it and starts the round.</summary>
public sealed partial class GameplaySceneBuilder : SceneBuilderBase
{
    /// <summary>Anything but <see cref="PlayerRole.Inactive"/> forces that role.</summary>
    public PlayerRole playerRoleOverride = PlayerRole.Inactive;

    public GameMode gameMode = GameMode.Regular;
    public int impostorCount = 1;
    public int minTasksRequiredForPlayer = 1;
    public IntVariable? minTasksForPlayerOverride;
    public int tasksRequiredModifier;

    /// <summary>The radius of the circle on which several impostors start.</summary>
    public float distance = 3;

    public required Template<ImpostorCharacter> aiImpostorOpponentTemplate;
    public required Template<ImpostorCharacter> aiImpostorAllyTemplate;
    public required AIMapData aIMapData;
    public MusicAsset? musicOverride;
    public bool hideImpostorWeapons = true;
    public FlagVariable? startLockFlag;

    private CustomizationManager customizationManager = null!;
    private PlayerRole role;

    public void SpawnZombie(Vector3 position, Quaternion rotation, OutfitSetup outfit)
    {
        // Zombies side with an impostor player and oppose a crewmate one. They are not added to
        // session.Impostors here.
        var template = session.playerRoleVariable.Value == PlayerRole.Impostor ? aiImpostorAllyTemplate : aiImpostorOpponentTemplate;
        Spawn(template, position, rotation, outfit, hideWeapon: true);
    }

    protected override void OnCreated()
    {
        // Comes before PickPowerupPoints, which may fall back on the map's waypoints.
        aIMapData.Initialize();
        BuildOutfitChoosers();
        base.OnCreated();
        PickPowerupPoints();
        customizationManager = CustomizationManager.Instance;
    }

    protected override void OnStart()
    {
        AdsManager.Instance.OnRoundStarted();
        PlayerRole? forcedRole = playerRoleOverride == PlayerRole.Inactive ? null : playerRoleOverride;
        Popup.Spawn<RoleSelectionPopup>().Begin(OnRoleSelectionClosed, forcedRole, showRoulette: forcedRole is null);
        // Has to be done before the role callback spawns anyone, because spawning indexes into the
        // outfit arrays.
        PickAndLoadOutfits();
    }

    private void OnRoleSelectionClosed(PlayerRole chosen)
    {
        role = chosen;
        if (role == PlayerRole.Impostor) BeginAsImpostor();
        else if (role == PlayerRole.Crewmate) BeginAsCrewmate();
        else throw new InvalidOperationException($"A round cannot be played as {role}.");
    }

    private void BeginAsCrewmate()
    {
        // The player counts towards crewmateCount: with 4, bots take points 0 to 2 and the player
        // point 3.
        var bots = SpawnBotCrewmates(aiAllyCrewmateTemplate, crewmateCount - 1);
        var point = crewmateSpawnPoints[crewmateCount - 1];
        var player = Spawn(playerCrewmateTemplate, point.Position, point.Rotation);
        session.Impostors = SpawnImpostors((index, position, rotation) =>
            Spawn(aiImpostorOpponentTemplate, position, rotation, impostorOutfits[index], hideImpostorWeapons));
        StartMusic();
        FollowWithCameras(playerCameraTemplate, player);

        var workers = CalculateCrewmatesToGiveTasks();
        // One worker among three bots leaves two without tasks. A worker count above the number of
        // bots is harmless: Take returns them all and Skip none.
        taskManager.aiCrewmates = [.. bots.Take(workers)];
        taskManager.player = player;
        taskManager.tasklessCrewmates = [.. bots.Skip(workers)];
        SpawnCoins();
        session.PowerupsSpawned = SpawnPowerups();
        Begin();
    }

    private void BeginAsImpostor()
    {
        var bots = SpawnBotCrewmates(aiOpponentCrewmateTemplate, crewmateCount);
        // Index 0 must be the player, since the camera below follows session.Impostors[0];
        // impostorOutfits[0] is therefore not worn.
        session.Impostors = SpawnImpostors((index, position, rotation) => index == 0
            ? Spawn(playerImpostorTemplate, position, rotation)
            : Spawn(aiImpostorAllyTemplate, position, rotation, impostorOutfits[index]));
        FollowWithCameras(impostorCameraTemplate, session.Impostors[0]);
        StartMusic();

        taskManager.hardTasksFirst = true;
        taskManager.aiCrewmates = bots;
        taskManager.player = null;
        SpawnCoins();
        SpawnImpostorPowerups();
        Begin();
    }

    private void Begin()
    {
        session.OnCharactersSpawn();
        session.Prepare(role, gameMode);
        TutorialSystemManager.Instance.CheckTutorials();
        // With a lock flag, the level is already filled and prepared, but the session begins only
        // after the flag is down.
        if (startLockFlag is { } startLock) Wait.Until(() => !startLock.IsUp, () => session.Begin(role, gameMode));
        else session.Begin(role, gameMode);
    }

    private void StartMusic() =>
        AudioManager.Instance.TransitionToMusic(musicOverride ?? (role == PlayerRole.Crewmate ? crewmateMusic : impostorMusic));

    private int CalculateCrewmatesToGiveTasks()
    {
        // At least one task stays for the player, even if the modifier pushes the sum to zero or
        // below. With 5 tasks, a minimum of 1 and a modifier of 2, 3 are kept and 2 crewmates get
        // work.
        var keptForPlayer = Math.Max(1, (minTasksForPlayerOverride?.Value ?? minTasksRequiredForPlayer) + tasksRequiredModifier);
        return Math.Clamp(taskManager.tasks.Length - keptForPlayer, 0, crewmateCount);
    }
}
