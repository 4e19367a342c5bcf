/*
 * Supplies the pieces from which a builder fills a level. OnCreated collects the crewmate and coin
 * points in random order and makes the parents for spawned objects, so a subclass that overrides
 * it has to call it before using the points or spawning. After that the helpers serve in the order
 * the subclass needs: units go below charactersParent, coins below coinsParent, and cameras are
 * pointed at the player.
 */
using Norvane.Basics.Audio;
using Norvane.Duskhollow.Crewmate;
using Norvane.Duskhollow.Impostor;
using Norvane.Duskhollow.Tasks;

namespace Norvane.Duskhollow.Session;

/// <summary>What filling a level takes, whether for an ordinary round or a scripted one: points, characters, cameras, coins.</summary>
public abstract class SceneBuilderBase : Component
{
    public int crewmateCount = 4;

    /// <summary>How many of the coin points get a formation; below zero, all of them.</summary>
    public int coinSpawnPointsToSelect = 3;

    public CoinFormation coinFormation = CoinFormation.Plus;
    public int formationSize = 3;
    public float coinSpacing = 50;

    public Template<ImpostorCharacter> playerImpostorTemplate = null!;
    public Template<CrewmateCharacter> aiAllyCrewmateTemplate = null!;
    public Template<CrewmateCharacter> aiOpponentCrewmateTemplate = null!;
    public Template<CrewmateCharacter> playerCrewmateTemplate = null!;
    public Template<FollowCamera> impostorCameraTemplate = null!;
    public Template<FollowCamera> playerCameraTemplate = null!;
    public Template<Coin> coinTemplate = null!;
    public MusicAsset impostorMusic = null!;
    public MusicAsset crewmateMusic = null!;

    public SceneObject impostorSpawnPoint = null!;
    public SceneObject crewmateSpawnPositionsParent = null!;
    public SceneObject coinSpawnPositionsParent = null!;
    public GameplaySession session = null!;
    public TaskManager taskManager = null!;
    public FollowCamera gameOverCameraInstance = null!;

    protected SceneObject[] crewmateSpawnPoints = [];

    private SceneObject[] coinSpawnPoints = [];
    private SceneObject charactersParent = null!;
    private SceneObject coinsParent = null!;

    public enum CoinFormation { Plus }

    protected override void OnCreated()
    {
        // Shuffled once here, so that taking the first few later yields a random choice.
        crewmateSpawnPoints = SpawnPoints.Shuffled(SpawnPoints.Below(crewmateSpawnPositionsParent));
        coinSpawnPoints = SpawnPoints.Shuffled(SpawnPoints.Below(coinSpawnPositionsParent));
        charactersParent = new SceneObject("[CHARACTERS]").Spawn(SceneObject);
        coinsParent = new SceneObject("[COINS]").Spawn();
    }

    protected T SpawnUnitAt<T>(Template<T> template, Vector3 position, Quaternion rotation) where T : Component, IPlayableCharacter =>
        template.SpawnAt(position, charactersParent, rotation);

    protected void FollowWithCameras(Template<FollowCamera> cameraTemplate, Component player)
    {
        cameraTemplate.Spawn(SceneObject).Target = player.SceneObject;
        // The game-over camera is an existing instance and just gets its target, whereas the
        // follow camera is spawned.
        gameOverCameraInstance.Target = player.SceneObject;
    }

    protected void SpawnCoins()
    {
        // The full count is written back to the field, which no longer reads negative afterwards.
        if (coinSpawnPointsToSelect < 0) coinSpawnPointsToSelect = coinSpawnPoints.Length;
        if (coinFormation != CoinFormation.Plus) return;
        foreach (var point in coinSpawnPoints.Take(coinSpawnPointsToSelect))
        {
            SpawnCoinLine(point, point.Forward, skipMidpoint: false);
            // Both lines cross at the point, so the second leaves out its middle coin; size 3
            // gives 3 + 2 = 5 coins.
            SpawnCoinLine(point, point.Right, skipMidpoint: true);
        }
    }

    private void SpawnCoinLine(SceneObject point, Vector3 direction, bool skipMidpoint)
    {
        for (var i = 0; i < formationSize; i++)
        {
            // Offsets are centred on the point: size 3 gives -1, 0 and 1, which a spacing of 50
            // turns into -50, 0 and 50. Size 4 gives -1.5, -0.5, 0.5 and 1.5, so there is no
            // midpoint to skip.
            var fromMiddle = i - (formationSize - 1) / 2f;
            if (skipMidpoint && fromMiddle == 0) continue;
            coinTemplate.SpawnAt(point.Position + direction * coinSpacing * fromMiddle, coinsParent);
        }
    }
}
