/*
 * Puts the selected item's name to the left of the podium and, to the right, a buy button, an
 * explanation or a waiting notice. Build hands these right-hand parts to an OutfitPurchasePanel
 * and passes that panel out, so the item pages can work with the same one. The name takes another
 * path: ItemName watches the panel's Item and rewrites the label when it changes.
 */
using Norvane.Duskhollow.Customization;
using Norvane.Duskhollow.Powerups;
using Norvane.Duskhollow.UI;

namespace Gloomrun.Content.Screens;

/// <summary>Either side of the podium: the name of what is selected, and its price.</summary>
internal static class Checkout
{
    public const float Width = 290;
    public const float Inwards = 165;
    /// <summary>
    /// 740 from the top, 20 above the podium's 760. It follows FloorDown when the podium moves.
    /// </summary>
    public const float Down = FittingRoom.FloorDown - 20;

    public static SceneObject Build(out OutfitPurchasePanel panel)
    {
        var buy = PriceTags.BuyButton(out var tag, Width).Tracked("buyButton").AtTopRight(Inwards, Down);
        // Writes to the same label as the price, so it starts disabled and leaves the price alone.
        var countdown = new CooldownText { text = tag.priceLabel, Enabled = false };
        var (explanation, waiting) = (Note(""), Waiting());
        panel = new OutfitPurchasePanel
        {
            purchaseButton = buy.Part, priceTag = tag, cooldownText = countdown, offlineButton = waiting,
            nonPurchaseExplanationText = explanation.Part, onPurchaseEnded = PriceTags.Feedback(buy),
        };
        return new SceneObject("Checkout")
        {
            Ui.Label("", 54, width: Width).AtTopLeft(Inwards, Down).As(out var name).With(new ItemName(panel, name)),
            buy, explanation, waiting, countdown, panel,
        };
    }

    /// <summary>Words where the buy button would be.</summary>
    public static Widget<Text> Note(string words) => Ui.Label(words, 46, Palette.Lantern).Sized(Width, 130).AtTopRight(Inwards, Down)
        .Set(text => (text.Wraps, text.HugsUpTo) = (true, null));

    private static SceneObject Waiting()
    {
        // A valid time in the powerup cooldown is what counts as being online here.
        static bool IsOnline() => RandomPowerupCooldown.Instance.PowerupRewardCooldown.IsTimeValid;
        var explain = new NoInternetPopupTrigger { autoFire = false, textOverride = "The mystery powerup needs a connection." };
        // The offline button sits 70 lower to get a tall tap area, and its line is raised by 70
        // again, so both lines appear at the same height.
        return Ui.Group("Waiting", Width, 60).AtTopRight(Inwards, Down - 104).With(
            Ui.Amount("clock", "Next one in", 36, width: Width).ShownWhile(IsOnline),
            Ui.Tappable("Offline", Width, 200, ButtonPresetType.Error).At(0, -70).ShownWhile(() => !IsOnline()).OnClick(explain.Fire)
                .With(Ui.Amount("noConnection", "No connection", 36, width: Width).At(0, 70)).With(explain));
    }

    /// <summary>Powerups are named on their own page.</summary>
    private sealed class ItemName(OutfitPurchasePanel panel, Text label) : Component
    {
        /// <summary>
        /// Null at first, like a panel without an item, so until something is selected the label
        /// keeps its empty text.
        /// </summary>
        private CustomizationAssetBase? shown;

        protected override void OnLateUpdate()
        {
            if (panel.Item == shown) return;
            shown = panel.Item;
            label.Value = shown is null or PowerupItemAsset ? "" : ItemCards.NameOf(shown);
        }
    }
}
