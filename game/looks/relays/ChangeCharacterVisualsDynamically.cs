namespace Norvane.Duskhollow.Customization;

/// <summary>Dresses the view in the player's outfit and, while enabled, follows whatever is equipped next.</summary>
public sealed class ChangeCharacterVisualsDynamically : LoadPlayerVisuals
{
    private CustomizationManager? manager;

    protected override void OnStart()
    {
        manager = CustomizationManager.Instance;
        OnEnabled();
        base.OnStart();
    }

    protected override void OnEnabled()
    {
        manager?.CharactersWardrobe.Equiped += Visuals.ApplyCharacter;
        manager?.SkinsWardrobe.Equiped += Visuals.ApplySkin;
        manager?.WeaponsWardrobe.Equiped += Visuals.ApplyWeapon;
    }

    protected override void OnDisabled()
    {
        manager?.CharactersWardrobe.Equiped -= Visuals.ApplyCharacter;
        manager?.SkinsWardrobe.Equiped -= Visuals.ApplySkin;
        manager?.WeaponsWardrobe.Equiped -= Visuals.ApplyWeapon;
    }
}
