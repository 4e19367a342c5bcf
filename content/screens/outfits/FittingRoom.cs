/*
 * Builds the podium of the outfit screen with its character, a glow, confetti and the components
 * that respond to purchases and page changes. The character's visuals are passed out so that the
 * item pages can dress the same model. The tab variable is watched twice: the stage disappears on
 * the powerups page, and the weapon is visible on the weapons page alone.
 */
using Gloomrun.Content.Models;
using Norvane.Duskhollow.Customization;

namespace Gloomrun.Content.Screens;

/// <summary>The podium of the outfit screen, and the character who tries things on there.</summary>
internal static class FittingRoom
{
    /// <summary>
    /// Checkout derives its own height from this, so the name and the price move along with the
    /// podium.
    /// </summary>
    public const float FloorDown = 760;

    public static SceneObject Build(OutfitPanelStateVariable tab, out CharacterVisuals model)
    {
        var figure = CharacterViews.CloseUp(withWeapon: true).With(new ChangeCharacterVisualsDynamically());
        // The local copy is needed because a lambda cannot capture an out parameter, and the
        // weapon listener below uses the visuals in two.
        var visuals = model = figure.Get<CharacterVisuals>();
        var stage = Ui.Stage(figure, 600, 740, viewHeight: 2.96f, centerHeight: 1.28f).Named("Character").Turns(figure);
        // The stage is centred at 760 - 320 = 440 and is 740 tall, so it ends at 810, 50 below the
        // podium's position. The confetti does not play when enabled, but waits for a purchase.
        return new SceneObject("Fitting room")
        {
            Ui.Glow(760, Palette.Lilac with { A = 0.35f }).AtTop(540),
            Ui.Podium(430).AtTop(FloorDown),
            stage.AtTop(FloorDown - 320),
            Ui.Confetti(playsOnEnable: false).AtTop(600).Set(burst => (burst.Count, burst.Speed) = (40, 1500)).As(out var confetti),
            new CustomizationSoundTriggers { purchaseSound = Voices.Purchase },
            new ItemPurchaseTrigger { OnPurchaseEvent = confetti.Play },
            new ToggleMultiObjectConditionListener
            {
                variable = tab, condition = OutfitPanelStateVariable.IsNot(OutfitPanelState.PowerUps), objects = [stage],
            },
            new GenericConditionListener
            {
                variable = tab,
                condition = OutfitPanelStateVariable.Is(OutfitPanelState.Weapons),
                Up = () => visuals.SetHideWeapon(false),
                Down = () => visuals.SetHideWeapon(true),
            },
        };
    }
}
