/*
 * Ties three tabs, for characters, skins and weapons, to their wardrobes and to the model's method
 * that puts such an item on. The base panel calls FindWardrobe once on creation, and
 * ApplyCharacter whenever the model has to follow.
 */
using Norvane.Customization;

namespace Norvane.Duskhollow.Customization;

public sealed class CharacterSelectionPanel : OutfitSelectionPanelBase<CharacterAsset>
{
    protected override IWardrobe<CharacterAsset> FindWardrobe() => CustomizationManager.Instance.CharactersWardrobe;
    protected override void ApplyCharacter(CharacterVisuals model, CharacterAsset selection, bool wasChange) => model.ApplyCharacter(selection);
}

public sealed class SkinsSelectionPanel : OutfitSelectionPanelBase<SkinAsset>
{
    protected override IWardrobe<SkinAsset> FindWardrobe() => CustomizationManager.Instance.SkinsWardrobe;

    protected override void ApplyCharacter(CharacterVisuals model, SkinAsset selection, bool wasChange)
    {
        model.ApplySkin(selection);
        // Only a new selection fires this; showing or hiding the tab passes false and just puts
        // the skin on.
        if (wasChange) model.FireVisualTrigger("ShopSelect");
    }
}

public sealed class WeaponSelectionPanel : OutfitSelectionPanelBase<WeaponAsset>
{
    protected override IWardrobe<WeaponAsset> FindWardrobe() => CustomizationManager.Instance.WeaponsWardrobe;
    protected override void ApplyCharacter(CharacterVisuals model, WeaponAsset selection, bool wasChange) => model.ApplyWeapon(selection);
}
