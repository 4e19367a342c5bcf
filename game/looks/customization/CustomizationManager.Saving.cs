/*
 * Saves and restores the player's looks through PersistenceManager. LoadProgress turns a SaveState
 * record into live wardrobes, the powerup inventory and the set of collected stars, and
 * SaveProgress turns them back into a new record. Loading has to come first, because it both
 * fetches the manager and builds the wardrobes that saving reads. Saves happen on pause changes
 * and on destruction, not after each unlock.
 */
using Norvane.Customization;

namespace Norvane.Duskhollow.Customization;

public sealed partial class CustomizationManager
{
    private PersistenceManager persistenceManager = null!;

    /// <summary>
    /// The flag is ignored, so progress is written on resuming as well as on pausing.
    /// </summary>
    protected override void OnPauseChanged(bool paused) => SaveProgress();

    protected override void OnDestroyed() => SaveProgress();

    private void LoadProgress()
    {
        persistenceManager = PersistenceManager.Instance;
        var saveState = persistenceManager.Load<SaveState>(KeepPossible) ?? new SaveState();
        CharactersWardrobe = BuildWardrobe(saveState.chars, configs.Characters, configs.startingChar);
        SkinsWardrobe = BuildWardrobe(saveState.skins, configs.Skins, configs.startingSkin);
        WeaponsWardrobe = BuildWardrobe(saveState.weapons, configs.Weapons, configs.startingWeapon);
        collectedStars.UnionWith(saveState.collectedStars);

        // The inventory is built first because the powerup wardrobe wraps it; PowerupInventory
        // then reads it back from there.
        var inventory = InventorySaveData.ToInventory(saveState.powerupInventory, configs.Powerups);
        PowerupsWardrobe = ConsumableWardrobeSaveData.ToWardrobe(saveState.powerupWardrobe, inventory, configs.defaultPowerup);
    }

    /// <summary>A powerup that only a round hands out is never held between rounds.</summary>
    private void KeepPossible(SaveState record)
    {
        foreach (var entry in record.powerupInventory?.inventoryTable ?? [])
        {
            // An id that matches no configured powerup counts as holdable and keeps its amount.
            var neverHeld = configs.Powerups.Any(item => item.Id == entry.itemID && item.randomReward);
            // Edits the loaded entry in place: -2 becomes 0, 3 stays 3, but 3 of a random-reward
            // powerup becomes 0.
            entry.amount = Math.Clamp(entry.amount, 0, neverHeld ? 0 : int.MaxValue);
        }
    }

    private static Wardrobe<T> BuildWardrobe<T>(WardrobeSaveData? record, T[] items, T starting) where T : CustomizationAssetBase =>
        WardrobeSaveData.ToWardrobe(record, items, starting, items.Where(item => item.autoUnlock));

    private void SaveProgress() => persistenceManager.Store(new SaveState
    {
        chars = WardrobeSaveData.FromWardrobe(CharactersWardrobe),
        skins = WardrobeSaveData.FromWardrobe(SkinsWardrobe),
        weapons = WardrobeSaveData.FromWardrobe(WeaponsWardrobe),
        powerupInventory = InventorySaveData.FromInventory(PowerupInventory),
        powerupWardrobe = ConsumableWardrobeSaveData.FromWardrobe(PowerupsWardrobe),
        collectedStars = [.. collectedStars],
    });

    public sealed class SaveState
    {
        public WardrobeSaveData? chars;
        public WardrobeSaveData? skins;
        public WardrobeSaveData? weapons;
        public InventorySaveData? powerupInventory;
        public ConsumableWardrobeSaveData? powerupWardrobe;
        public string[] collectedStars = [];
    }
}
