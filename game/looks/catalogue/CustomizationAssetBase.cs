using Norvane.Duskhollow.Transactions;

namespace Norvane.Duskhollow.Customization;

public enum CustomizationItemRarity { Rare, Epic, Legendary }

/// <summary>Something the player can own, wear or use.</summary>
public abstract class CustomizationAssetBase : Asset, ISerializeByID
{
    /// <summary>Takes the item out of the catalogue altogether.</summary>
    public bool disabled;

    public bool isBuyableItem = true;

    /// <summary>What saves know the item by. Never change it once shipped.</summary>
    public string id = "";

    public int shopOrder;
    public CustomizationItemRarity rarity;
    public Transaction purchaseTransaction = new();
    public bool dynamicIconColorByPlayer;
    public Sprite? portraitSprite;
    public Sprite? buttonSprite;
    public Sprite? lockedButtonSprite;

    /// <summary>Stars that can be collected once from the owned item.</summary>
    public int starUnlockPrize = 1;

    /// <summary>Owned by a new player.</summary>
    public bool autoUnlock;

    public bool showsOnDiscountShop;
    public Transaction discountTransaction = new();

    public string Id { get => id; set => id = value; }

    public bool CanGoOnRandomShop => showsOnDiscountShop;

    public override void Check(ContentCheck check)
    {
        check.Require(id is { Length: > 0 } && Assets.All<CustomizationAssetBase>().Count(item => item.id == id) == 1, nameof(id),
            "must be set and belong to no other item");
        check.Require(purchaseTransaction is { currencyPrice: >= 0, currency: not Transaction.Currency.Stars }, nameof(purchaseTransaction),
            "must not be negative or in stars");
        check.Require(!showsOnDiscountShop || discountTransaction is { currency: Transaction.Currency.Coins, currencyPrice: > 0 },
            nameof(discountTransaction), "the discount shop sells only for coins");
    }

    /// <summary>Starts loading the given models, skipping those that are not set. The caller releases the handles.</summary>
    protected static AssetHandle<Template>[] Load(params IEnumerable<Template?> models) =>
        [.. models.OfType<Template>().Select(Assets.Load)];
}
