/*
 * Builds the cards that serve as item buttons on the outfit pages. Card makes the common part and
 * fills in the fields of the button component it is given, such as icon, label and price tag.
 * Outfit and Powerup then add their own marks for what is owned or equipped, so they must call
 * Card before they use those fields. MysteryCountdown comes into play later, when a powerup card
 * starts.
 */
using Norvane.Duskhollow;
using Norvane.Duskhollow.Customization;
using Norvane.Duskhollow.Powerups;
using Norvane.Duskhollow.Transactions;

namespace Gloomrun.Content.Screens;

/// <summary>The look of an item button: a card in its rarity's colour, with a strip for the price along the bottom.</summary>
public static class ItemCards
{
    public const float Width = 240;
    public const float Height = 280;

    private static readonly Color Strip = Palette.Ink with { A = 0.75f };

    /// <summary>For a character, a skin or a weapon. Owning it replaces the price.</summary>
    public static SceneObject Outfit<T>(WardrobeSelectButton<T> button) where T : CustomizationAssetBase
    {
        // Both captions share the place of the price at the bottom. The "Equipped" plate has the
        // strip's exact size, 204 by 54, so it covers that strip.
        var card = Card(button).With(
            Ui.Caption("Owned", 32, Color.White, 180).AtBottom(44).AsObject(out button.boughtIndicator),
            Ui.Plate(204, 54, Palette.Ink).AtBottom(44).As(out var equipped).Inactive().With(Ui.Caption("Equipped", 32, Palette.Leaf, 180)));
        button.equippedIcon = equipped;
        // Read once, while the card is built. Enabling the star afterwards would not add one.
        if (!button.starCollectEnabled) return card;
        return card.With(Ui.Group("Star", 0, 0).AtTopRight(26, 22)
            .With(Ui.Picture(null, 84, 84).As(out var star).Pulses(0.12f))
            .With(new StarIndicator { image = star, toCollect = Art.Named("star") }));
    }

    /// <summary>A powerup keeps its price, so the equipped one gets a tick instead.</summary>
    public static SceneObject Powerup()
    {
        var button = new PowerUpSelectButton();
        // "None" marks an item that cannot be bought. The pattern also fails while item is still
        // null, so a card without an item does not show the word.
        var card = Card(button).With(
            Ui.Caption("None", 34, Color.White).AtBottom(44).ShownWhile(() => button.item is { isBuyableItem: false }),
            Ui.Disc(80, Color.White).AtTopRight(28, 26).As(out var tick).PopsIn().Inactive().With(Ui.Icon("check", 58)));
        button.equippedIcon = tick;
        // Must come after Card, which creates the icon at 200 by 200 and assigns it to the button.
        button.icon.SceneObject.Sized(160, 160);
        return card.With(new MysteryCountdown(button));
    }

    /// <summary>"FryingPan" reads "Frying Pan".</summary>
    public static string NameOf(CustomizationAssetBase item) =>
        string.Concat(item.Name.Select((letter, i) => i > 0 && char.IsUpper(letter) ? $" {letter}" : $"{letter}"));

    private static Widget<Button> Card<T>(ItemButton<T> button) where T : CustomizationAssetBase
    {
        // The selection plate is 264 by 304 behind a ground of 240 by 280, so it shows as a rim 12
        // wide. The pictures and the label start empty, to be filled once the button has an item.
        var card = Ui.Tappable("Item", Width, Height, sound: null).With(
            Ui.Plate(Width + 24, Height + 24, Color.Hex(0xFF8A1F), 48).AsObject(out button.selectionIndicator),
            Ui.Picture(null, Width, Height).As(out var ground),
            Ui.Picture(null, 200, 200).AtTop(110).As(out button.icon),
            Ui.Label("", 40, width: 210).AtTop(110).As(out button.label),
            Ui.Plate(204, 54, Strip).AtBottom(44),
            PriceTags.Build(34, 180, withVideoIcon: false).AtBottom(44).As(out button.priceTag),
            Ui.Picture(null, 60, 60).AtTopLeft(44, 44).As(out var method));
        button.onPurchaseEnded = PriceTags.Feedback(card);
        // Card art is found by the rarity's enum name, with "card" in front, so a new rarity needs
        // a picture named that way. The method icon has entries for three currencies. The others
        // have no picture here.
        return card.With(
            button,
            new ImageColorByButtonItemRarity
            {
                image = ground,
                entries = Enum.GetValues<CustomizationItemRarity>()
                    .ToDictionary(rarity => rarity, Sprite (rarity) => Art.Named($"card{rarity}")),
            },
            new PurchaseMethodIcon
            {
                image = method,
                entries = new()
                {
                    [Transaction.Currency.Ad] = Art.Named("video"),
                    [Transaction.Currency.MapProgress] = Art.Named("flag"),
                    [Transaction.Currency.BedroomProgress] = Art.Named("bed"),
                },
            });
    }

    /// <summary>The random powerup's card must not invite a video that cannot be watched yet.</summary>
    private sealed class MysteryCountdown(PowerUpSelectButton button) : Component
    {
        /// <summary>
        /// This waits for the start because Powerup creates the button without an item. The item
        /// must be set by then.
        /// </summary>
        protected override void OnStart()
        {
            if (!button.item.randomReward) return;
            // The countdown writes to the price label itself, so it takes the place of the price.
            // Card has already assigned the price tag at this point.
            SceneObject.Add(
                new CooldownText { text = button.priceTag!.priceLabel, timer = RandomPowerupCooldown.Instance.PowerupRewardCooldown });
        }
    }
}
