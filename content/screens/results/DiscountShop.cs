/*
 * Builds a shop of discounted skins and weapons, with a character on a podium to try them on.
 * RandomShopPopup gets the card templates, the row and the buy button, while the handlers here
 * keep the screen in step: a selection goes through TryOn, a purchase through the success or
 * failure callback. The screen is made first because the shop needs its pieces, and the shop is
 * attached last, with its callbacks in place.
 */
using Gloomrun.Content.Models;
using Norvane.Duskhollow.Customization;
using Norvane.Duskhollow.UI;

namespace Gloomrun.Content.Screens;

internal static class DiscountShop
{
    public static SceneObject Popup()
    {
        var model = CharacterViews.CloseUp(withWeapon: true);
        var character = model.Get<CharacterVisuals>();
        // The model starts in the equipped character, so bargains are tried on over the player's
        // current look.
        character.ApplyCharacter(CustomizationManager.Instance.CharactersWardrobe.Equipped);
        var screen = new SceneObject("Discount shop")
        {
            Ui.RayBurst(Palette.Night, Color.Hex(0x3E9BD8), raysY: 200),
            Ui.Title("Pedlar's Bargains", size: 96).AtTop(250).PopsIn(),
            Ui.Podium(520).AtTop(1010),
            Ui.Stage(model, 760, 760, viewHeight: 2.9f, centerHeight: 1.25f).AtTop(690).Turns(model),
            Ui.Label("", 52).AtTop(1075).As(out var name),
            Ui.Panel(220, 130, Palette.Ember, 36).AtTopLeft(180, 480).Tilted(12).Pulses().With(Ui.Label("SALE", 64, width: 190)),
            Ui.Panel(1000, 400).AtTop(1320).SlidesIn(0, -120).FadesIn()
                .With(Ui.Row(26, ItemCards.Height).Scaled(1.18f).AsObject(out var items)),
            Ui.Label("Tap a bargain to try it on", 52).AtTop(1620).FadesIn(0.2f).AsObject(out var hint),
            PriceTags.BuyButton(out var price, 520, 160).AtTop(1630).PopsIn().As(out var buy).With(
                Ui.Panel(210, 70, Palette.Ember, 24).AtTopRight(20, 0).Tilted(-8)
                    .With(Ui.Caption("", 36, Color.White, 180).As(out var fullPrice))),
            Ui.Button("No thanks", Palette.Lilac, 420, 120, sound: ButtonPresetType.Back).AtBottom(110).PopsIn(0.5f).As(out var skip),
            Ui.Button("Continue", Palette.Leaf, 420, 120).AtBottom(110).PopsIn().Inactive().As(out var onward),
            Ui.Confetti(playsOnEnable: false).AtTop(700).As(out var confetti),
            CurrencyBar.Build(),
        };
        // Buying is turned off on the cards themselves; the one large button is passed as
        // selectionBuyButton instead.
        var shop = new RandomShopPopup
        {
            skinButtonTemplate = new(() => ItemCards.Outfit(new SkinSelectButton { buyEnabled = false })),
            weaponButtonTemplate = new(() => ItemCards.Outfit(new WeaponSelectButton { buyEnabled = false })),
            itemsPanel = items,
            character = character,
            selectionBuyButton = buy,
            selectionPriceTag = price,
            buyableItemsVar = Variables.Int("shopOffersLeft"),
        };

        // Made once and kept, because the closure remembers the running shake: a second failure
        // within its 0.35 seconds plays the error sound but starts no new shake.
        var answer = PriceTags.Feedback(buy.SceneObject);
        shop.onPurchaseFailure = () => answer(false);
        shop.onPurchaseSuccess = () =>
        {
            answer(true);
            confetti.Play();
            character.FireVisualTrigger("ShopSelect");
            (skip.SceneObject.Active, onward.SceneObject.Active) = (false, true);
            // Relies on the count already leaving out the item just bought. At zero the shop
            // closes after two seconds, and Continue can close it sooner.
            if (shop.buyableItemsVar.Value == 0) Tween.After(2, shop, shop.CloseOnce);
        };
        shop.SkinSelectionChanged += skin => TryOn(skin, "TryOn");
        shop.WeaponSelectionChanged += weapon => TryOn(weapon, "ShowWeapon");
        skip.Clicked += shop.OnSkipButton;
        onward.Clicked += shop.CloseOnce;
        if (Device.IsDebug) screen.Add(Ui.IconButton("reroll").AtTopRight(120, 480).OnClick(shop.GenerateNewShop));
        return screen.With(shop, new ShopName("post_round"), new CustomizationSoundTriggers { purchaseSound = Voices.Purchase });

        // An old price is shown only when both prices use the same currency: 500 coins cut to 300
        // gives "Was 500", but 500 coins against 20 gems gives "Bargain". The hint is hidden
        // because the buy button takes up nearly the same spot. A null item leaves everything as
        // it was.
        void TryOn(CustomizationAssetBase? item, string animation)
        {
            if (item is null) return;
            var paidAlike = item.purchaseTransaction.currency == item.discountTransaction.currency;
            (hint.Active, fullPrice.Value) = (false, paidAlike ? $"Was {item.purchaseTransaction.currencyPrice}" : "Bargain");
            name.Value = ItemCards.NameOf(item);
            character.PlayAnimation(animation);
        }
    }
}
