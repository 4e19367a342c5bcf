/*
 * Places pickups of the equipped powerup and charges the inventory for them. PickPowerupPoints
 * must have run before, as it shuffles the points and makes the parent. A crewmate round calls
 * SpawnPowerups directly and keeps its answer in the session, while an impostor round goes through
 * SpawnImpostorPowerups, which places orbs only if the customization toggle is on.
 */
using Norvane.Common.Analytics;
using Norvane.Duskhollow.Analytics;
using Norvane.Duskhollow.Powerups;

namespace Norvane.Duskhollow.Session;

// The equipped powerup is spent on a scatter of orbs.
public sealed partial class GameplaySceneBuilder
{
    public int powerupPickupsToSpawn = 5;
    public required Template<PowerupPickup> powerupPickupTemplate;

    /// <summary>Without any points of its own, the bots' waypoints serve.</summary>
    public required SceneObject powerupSpawnPositionsParent;

    public required IntVariable powerupUsageVariable;

    private SceneObject[] powerupSpawnPoints = [];
    private SceneObject powerupsParent = null!;

    private static AnalyticsAdapter Analytics => AnalyticsManager.Instance.Adapter;

    private void PickPowerupPoints()
    {
        var hasOwnPoints = powerupSpawnPositionsParent.Children.Count > 0;
        powerupSpawnPoints = SpawnPoints.Shuffled(hasOwnPoints ? SpawnPoints.Below(powerupSpawnPositionsParent) : aIMapData.WaypointTransforms);
        powerupsParent = new SceneObject("[POWERUPS]").Spawn();
    }

    private void SpawnImpostorPowerups()
    {
        if (customizationManager.ImpostorPowerupEnabled) SpawnPowerups();
        if (customizationManager.AnalyticsImpostorToggleSent) return;
        Analytics.LogEvent(AnalyticsNames.RoundWithImpostorPowerupOff);
        customizationManager.AnalyticsImpostorToggleSent = true;
    }

    /// <summary>False when there is nothing to place.</summary>
    private bool SpawnPowerups()
    {
        var item = customizationManager.PowerupsWardrobe.Equipped;
        // Leaves before anything is spent or logged when the equipped item carries no powerup or
        // no pickups are wanted.
        if (item.powerup is not { } powerup || powerupPickupsToSpawn <= 0) return false;

        // Take on the shuffled array gives random points; with 5 wanted and 3 points, 3 orbs
        // appear. The cost is one item however many are placed.
        foreach (var point in powerupSpawnPoints.Take(powerupPickupsToSpawn)) SpawnPowerupPickupAt(point, powerup);
        customizationManager.PowerupInventory.Spend(item, 1);
        powerupUsageVariable.Value++;
        Analytics.LogEvent(AnalyticsNames.PowerupSpent, "powerup", item.Name);
        Analytics.LogEvent(AnalyticsNames.RoundPlayedWithPowerups);
        return true;
    }

    private void SpawnPowerupPickupAt(SceneObject point, PowerupAsset powerup) =>
        powerupPickupTemplate.SpawnAt(point.Position, powerupsParent).powerup = powerup;
}
