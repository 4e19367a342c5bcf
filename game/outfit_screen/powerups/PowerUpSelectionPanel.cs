/*
 * Fills a details view with the selected powerup's picture, name, description and equipped mark.
 * The base panel's hooks for dressing the model and for activation both end in ShowDetails, so the
 * details follow each change of selection and each showing of the tab.
 */
using Norvane.Customization;
using Norvane.Duskhollow.Powerups;

namespace Norvane.Duskhollow.Customization;

/// <summary>Shows the selected powerup's details, and leaves the character alone.</summary>
public sealed class PowerUpSelectionPanel : ConsumableSelectionPanelBase<PowerupItemAsset>
{
    public required PowerupUIVisuals uIVisuals;
    public required Text nameText;
    public required Text descriptionText;
    public required SceneObject equippedTxt;

    protected override IWardrobe<PowerupItemAsset> FindWardrobe() => CustomizationManager.Instance.PowerupsWardrobe;
    protected override void ApplyCharacter(CharacterVisuals model, PowerupItemAsset selection, bool wasChange) => ShowDetails(selection);
    protected override void OnActivate() => ShowDetails(Selection);

    protected override void OnEnabled()
    {
        base.OnEnabled();
        wardrobe.Equiped += UpdateEquipped;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        wardrobe.Equiped -= UpdateEquipped;
        // After the base call, which can show the equipped powerup's details and so switch this
        // text on.
        equippedTxt.Active = false;
    }

    private void ShowDetails(PowerupItemAsset powerup)
    {
        uIVisuals.UpdateToMatch(powerup);
        equippedTxt.Active = wardrobe.Equipped == powerup;
        (nameText.Value, descriptionText.Value) = (powerup.Name.ToUpperInvariant(), powerup.description);
    }

    /// <summary>
    /// A tap selects before it equips, so ShowDetails still sees the old powerup and this handler
    /// brings the text up to date.
    /// </summary>
    private void UpdateEquipped(PowerupItemAsset equipped) => equippedTxt.Active = equipped == Selection;
}
