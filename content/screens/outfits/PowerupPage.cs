/*
 * Lays out the powerup page: a showcase picture with an amount badge, texts, a grid of cards, a
 * row for the impostor setting and the reveal of a new powerup. Build wires the pieces into a
 * PowerUpSelectionPanel and gives the caller that panel along with the page. The showcase and the
 * card holder are made first because they are placed on the page and also handed to Prize.
 */
using Norvane.Basics.Audio;
using Norvane.Duskhollow.Customization;
using Norvane.Duskhollow.Powerups;

namespace Gloomrun.Content.Screens;

/// <summary>The selected powerup hovers over the podium; its story, the cards and the impostor switch are on the sheet.</summary>
internal static class PowerupPage
{
    /// <summary>
    /// Shared by the showcase and the reveal. Both hold a 380 picture in a 400 group, so the
    /// revealed prize lies right over the showcase; moving only one would part them.
    /// </summary>
    private const float ShowcaseDown = 485;

    public static SceneObject Build(CharacterVisuals model, OutfitPurchasePanel purchasePanel, out PowerUpSelectionPanel panel)
    {
        var showcase = Ui.Group("Showcase", 400, 400).AtTop(ShowcaseDown).With(
            Ui.Picture(null, 380, 380).Bobs().As(out var picture),
            Ui.Disc(120, Palette.Dusk).At(190, 150).AsObject(out var amountBadge).With(Ui.Label("", 64, width: 90).As(out var amount)));
        // The grid has five columns where the wardrobe page has four, so the holder is scaled
        // down: 5 x 0.81 is 4.05 card widths, close to four full cards.
        var cards = Ui.Group("Cards", 0, 0).AtTop(OutfitsTab.SheetTop + 330).Scaled(0.81f);
        // The out variables come into being as the list is built, so texts and visuals must stand
        // above the panel that uses them.
        return new SceneObject("Powerup page")
        {
            showcase,
            Ui.Label("", 50, width: Checkout.Width).AtTopLeft(Checkout.Inwards, Checkout.Down).As(out var name),
            Ui.Amount("check", "Equipped", 36, Palette.Leaf, Checkout.Width)
                .AtTopLeft(Checkout.Inwards, Checkout.Down + 62).AsObject(out var equipped),
            Ui.Paragraph("", 980, 120, 50).AtTop(OutfitsTab.SheetTop + 110).As(out var description),
            cards,
            ImpostorSwitch().AtTop(OutfitsTab.SheetTop + 600),
            Prize(showcase, cards).AtTop(ShowcaseDown),
            new PowerupUIVisuals { image = picture, amountBadge = amountBadge, amountText = amount }.As(out var visuals),
            (panel = new PowerUpSelectionPanel
            {
                model = model, purchasePanel = purchasePanel, uIVisuals = visuals,
                nameText = name, descriptionText = description, equippedTxt = equipped,
                useDividers = false, buttonPanel = cards, buttonTemplate = new(ItemCards.Powerup),
                contentAreaTemplate = new(() => Ui.Grid(5, ItemCards.Width, ItemCards.Height, 20)),
            }),
        };
    }

    /// <summary>
    /// The mirror is built before the row because the row's click handler needs the
    /// PowerupImpostorToggle inside it.
    /// </summary>
    private static SceneObject ImpostorSwitch()
    {
        // The switch only shows the setting, so taps pass through it to the row, which asks the question.
        var mirror = Ui.Layer("Mirror").Sized(180, 100).AtRight(130).Set(group => group.TakesPointer = false)
            .With(Ui.Switch("Impostor switch").As(out var toggle))
            .With(new PowerupImpostorToggle { toggle = toggle }.As(out var setting));
        return Ui.Tappable("Use as impostor", 1016, 170).OnClick(setting.SpawnPopup).With(
            Ui.Panel(1016, 170, Palette.Lilac.Lighter(0.5f), 40),
            Ui.Icon("roleImpostor", 130).AtLeft(100),
            Ui.Caption("Use as impostor", 50, width: 560).AtLeft(190, 26).LeftAligned(),
            Ui.Caption("Spend one in those rounds too", 34, Palette.Dusk, 560).AtLeft(190, -32).LeftAligned(),
            mirror);
    }

    /// <summary>
    /// The reveal receives the page's own showcase and cards, so what it does to them shows on the
    /// page. It also takes the inputDisabled flag as its animatingFlag, which ties the animation to
    /// whatever else reads that flag.
    /// </summary>
    private static SceneObject Prize(SceneObject showcase, SceneObject cards) => Ui.Group("Prize", 400, 400)
        .With(
            Ui.Group("Star effect", 0, 0).With(Ui.Rays(760), Ui.Sparkles()).As(out var stars),
            Ui.Picture(null, 380, 380).As(out var prize),
            Ui.Title("", size: 76).At(0, 255).As(out var headline))
        .With(
            new SoundEffectTrigger { soundEffect = Sfx.PrizeReveal }.As(out var unlockSound),
            new SoundEffectTrigger { soundEffect = Sfx.Swipe }.As(out var flightSound),
            new PowerupRewardUIVisuals
            {
                powerupVisuals = showcase, image = prize, selectButtonsHolder = cards, starFX = stars, powerupUnlockText = headline,
                unlockSfx = unlockSound, movementSfx = flightSound, animatingFlag = Variables.Flag("inputDisabled"),
            });
}
