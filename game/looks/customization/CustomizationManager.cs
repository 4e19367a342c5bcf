/*
 * Owns the wardrobes for characters, skins, weapons and powerups, and answers what is owned, worn
 * or waiting to pay out stars. OnInit loads the saved state, builds the post-round shop on the
 * weapon and skin wardrobes, and only then subscribes to the wardrobes' events. Enable sends an
 * item to the wardrobe of its type, and the Enabled events of the three outfit wardrobes are
 * merged into AnyItemEnabled. Powerups are consumables and stay outside Enable, AnyItemEnabled and
 * the star counts. Stars are tracked by asset id in one set shared with saving.
 */
using Norvane.Customization;
using Norvane.Duskhollow.Analytics;
using Norvane.Duskhollow.Powerups;
using Norvane.Duskhollow.Progress;

namespace Norvane.Duskhollow.Customization;

/// <summary>The owner of the player's looks: what exists, what is owned and what is worn.</summary>
public sealed partial class CustomizationManager : ConfigSingleton<CustomizationConfigs, CustomizationManager>
{
    /// <summary>
    /// Ids of the items whose star prize was taken. Loading merges into this set and saving copies
    /// it out.
    /// </summary>
    private readonly HashSet<string> collectedStars = [];
    private RandomShopGenerator postRoundShopGenerator = null!;

    public event Action? StarCollected;

    /// <summary>A character, skin or weapon was enabled.</summary>
    public event Action<CustomizationAssetBase>? AnyItemEnabled;

    /// <summary>Raised before <see cref="ImpostorPowerupEnabled"/> takes the new value.</summary>
    public event Action<bool>? OnImpostorPowerupEnabled;

    public override bool KeepBetweenScenes => true;

    public Wardrobe<CharacterAsset> CharactersWardrobe { get; private set; } = null!;
    public Wardrobe<SkinAsset> SkinsWardrobe { get; private set; } = null!;
    public Wardrobe<WeaponAsset> WeaponsWardrobe { get; private set; } = null!;
    public ConsumableWardrobe<PowerupItemAsset> PowerupsWardrobe { get; private set; } = null!;
    public Inventory<PowerupItemAsset> PowerupInventory => PowerupsWardrobe.Inventory;

    public SkinAsset defaultSkin => configs.startingSkin;
    public WeaponAsset defaultWeapon => configs.startingWeapon;
    public PowerupItemAsset EmptyPowerup => configs.defaultPowerup;
    public bool GodModeOn => configs.shopGodModeOnVariable.Value;

    /// <summary>Lets the rounds report the impostor-powerups switch once a run.</summary>
    public bool AnalyticsImpostorToggleSent { get; set; }

    /// <summary>Never saved: every run starts with the authored value.</summary>
    public bool ImpostorPowerupEnabled
    {
        // The value lives in the config object itself, so other readers of that config see the
        // change too.
        get => configs.impostorPowerupsEnabled;
        set
        {
            // Setting the same value again raises no event.
            if (value == configs.impostorPowerupsEnabled) return;
            OnImpostorPowerupEnabled?.Invoke(value);
            configs.impostorPowerupsEnabled = value;
        }
    }

    /// <summary>
    /// Picks the wardrobe by the item's runtime type; a type without a wardrobe throws.
    /// </summary>
    public bool IsItemEnabled(CustomizationAssetBase item) => item switch
    {
        WeaponAsset weapon => WeaponsWardrobe.IsEnabled(weapon),
        SkinAsset skin => SkinsWardrobe.IsEnabled(skin),
        CharacterAsset character => CharactersWardrobe.IsEnabled(character),
        PowerupItemAsset powerup => PowerupsWardrobe.IsEnabled(powerup),
        _ => throw new NotImplementedException(),
    };

    /// <summary>Gives the player a character, a skin or a weapon.</summary>
    public void Enable(CustomizationAssetBase item, bool alsoEquip)
    {
        switch (item)
        {
            case WeaponAsset: EnableIn(WeaponsWardrobe); break;
            case SkinAsset: EnableIn(SkinsWardrobe); break;
            case CharacterAsset: EnableIn(CharactersWardrobe); break;
            // Powerups land here as well: they can be queried through IsItemEnabled but not given
            // through this method.
            default: throw new NotImplementedException();
        }

        void EnableIn<T>(Wardrobe<T> wardrobe) where T : CustomizationAssetBase
        {
            // Looks the item up by id, so the wardrobe receives the instance from its own list
            // even if the caller holds another object with the same id. An unknown id throws
            // before anything is changed.
            var own = FindAssetInstanceById<T>(item.Id);
            wardrobe.Enable(own);
            // Equipping comes after enabling, so the item is already owned when it is put on.
            if (alsoEquip) wardrobe.Equip(own);
        }
    }

    public bool HasCollectedStar(CustomizationAssetBase asset) => collectedStars.Contains(asset.Id);

    /// <summary>
    /// Needs all three: a prize above zero, ownership, and an id not yet collected. A locked item
    /// with a prize of 5 therefore does not count.
    /// </summary>
    public bool HasStarToCollect(CustomizationAssetBase item) => item.starUnlockPrize > 0 && IsItemEnabled(item) && !HasCollectedStar(item);

    /// <summary>Only records it: paying the stars is up to the caller.</summary>
    public void RegisterStarCollected(CustomizationAssetBase asset)
    {
        // Adding an id twice leaves the set unchanged, but StarCollected is still raised for each
        // call.
        collectedStars.Add(asset.Id);
        StarCollected?.Invoke();
    }

    /// <summary>Counts owned items with a star prize waiting, not their stars.</summary>
    public int GetCollectableStarCount<T>() where T : CustomizationAssetBase => OutfitItems.OfType<T>().Count(HasStarToCollect);

    /// <summary>
    /// The base type lets characters, skins and weapons all through the filter.
    /// </summary>
    public int GetAllCollectableStarCount() => GetCollectableStarCount<CustomizationAssetBase>();

    /// <summary>
    /// Also searches powerups, and throws when no item of type T has the id. Use GetWithID where a
    /// missing outfit item is a normal outcome.
    /// </summary>
    public T FindAssetInstanceById<T>(string id) where T : CustomizationAssetBase =>
        OutfitItems.Concat(PowerupInventory.AllItems).OfType<T>().First(item => item.Id == id);

    /// <summary>Looks among characters, skins and weapons only.</summary>
    public T? GetWithID<T>(string id) where T : CustomizationAssetBase => OutfitItems.OfType<T>().FirstOrDefault(item => item.Id == id);

    public CustomizationAssetBase[] GetNewRandomShop() => postRoundShopGenerator.GetNewRandomShop();

    /// <summary>
    /// Evaluated anew on each use, in the order skins, weapons, characters.
    /// </summary>
    private IEnumerable<CustomizationAssetBase> OutfitItems =>
        SkinsWardrobe.AllItems.Concat<CustomizationAssetBase>(WeaponsWardrobe.AllItems).Concat(CharactersWardrobe.AllItems);

    protected override void OnInit()
    {
        // Must run first: the shop generator and the subscriptions below need the wardrobes it
        // creates.
        LoadProgress();
        ProgressManager.Wake();
        postRoundShopGenerator = new RandomShopGenerator(configs.postRoundShopSetup, WeaponsWardrobe, SkinsWardrobe);

        // Attached after loading, so items unlocked while the save is being restored are not
        // reported as new.
        CharactersWardrobe.Enabled += character => Report(AnalyticsNames.CharacterUnlocked, character);
        SkinsWardrobe.Enabled += skin => Report(AnalyticsNames.SkinUnlocked, skin);
        CharactersWardrobe.Enabled += OnItemEnabled;
        SkinsWardrobe.Enabled += OnItemEnabled;
        WeaponsWardrobe.Enabled += OnItemEnabled;
    }

    private void OnItemEnabled(CustomizationAssetBase item) => AnyItemEnabled?.Invoke(item);

    private static void Report(string eventName, CustomizationAssetBase item) =>
        AnalyticsManager.Instance.Adapter.LogEvent(eventName, "id", item.Name);
}
