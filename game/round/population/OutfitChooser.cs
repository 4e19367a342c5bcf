using Norvane.Customization;
using Norvane.Duskhollow.Customization;

namespace Norvane.Duskhollow.Session;

/// <summary>Draws a rarity, then an item of it that neither the player nor an earlier draw wears.</summary>
public sealed class OutfitChooser<T> where T : CustomizationAssetBase
{
    private readonly CustomizationItemRarity[] rarities = Enum.GetValues<CustomizationItemRarity>();
    private readonly HashSet<T> selectedAssets;
    private readonly WeightedRandomizer rarityRandomizer;
    private readonly T[] allItems;
    private readonly T? defaultItem;
    private readonly T playerItem;

    /// <param name="weights">For the default item, then for each rarity.</param>
    public OutfitChooser(float[] weights, Wardrobe<T> wardrobe, T? defaultItem, params IEnumerable<T> preSelected)
    {
        rarityRandomizer = new WeightedRandomizer(weights);
        allItems = [.. wardrobe.AllItems];
        playerItem = wardrobe.Equipped;
        this.defaultItem = defaultItem;
        selectedAssets = [playerItem, .. preSelected];
        if (defaultItem is not null) selectedAssets.Add(defaultItem);
    }

    /// <summary>The default item, which may be none, when nothing of the drawn rarity is left.</summary>
    public T? ChooseOne()
    {
        var rarity = GetSkinRarity();
        var pick = Array.FindAll(allItems, item => item.rarity == rarity && !selectedAssets.Contains(item)).GetRandomOrDefault() ?? defaultItem;
        if (pick is not null) selectedAssets.Add(pick);
        return pick;
    }

    /// <summary>For when all are taken: one that is already in use, and the player's own only if there is no other.</summary>
    public T ChooseAgain() =>
        Array.FindAll(allItems, item => item != playerItem && selectedAssets.Contains(item)).GetRandomOrDefault() ?? playerItem;

    public CustomizationItemRarity? GetSkinRarity() => rarityRandomizer.RandomIndex() is > 0 and var index ? rarities[index - 1] : null;
}

public static class OutfitChooser
{
    private static CustomizationManager Wardrobes => CustomizationManager.Instance;

    public static OutfitChooser<SkinAsset> BuildSkinsChooser() => new([20, 50, 20, 10], Wardrobes.SkinsWardrobe, Wardrobes.defaultSkin);

    public static OutfitChooser<WeaponAsset> BuildWeaponChooser() =>
        new([0, 70, 20, 10], Wardrobes.WeaponsWardrobe, Wardrobes.defaultWeapon);

    public static OutfitChooser<CharacterAsset> BuildCharactersChooser() =>
        new([0, 0, 1, 0], Wardrobes.CharactersWardrobe, defaultItem: null);
}
