namespace Norvane.Duskhollow.Customization;

/// <summary>Dresses the view in the player's outfit and, while enabled, follows whatever is equipped next.</summary>
public sealed class ChangeCharacterVisualsDynamically : LoadPlayerVisuals
{
    private CustomizationManager? manager;

    protected override void OnStart()
    {
        manager = CustomizationManager.Instance;
        OnEnabled();
    }

    protected override void OnEnabled()
    {
        if (manager is null) return;
        manager.CharactersWardrobe.Equiped += Visuals.ApplyCharacter;
        manager.SkinsWardrobe.Equiped += Visuals.ApplySkin;
        manager.WeaponsWardrobe.Equiped += Visuals.ApplyWeapon;

        // The outfit may have changed while the view was hidden. Not while the view only sets its models up out of
        // sight, though: a load begun then would be cut into by the set-up, and lose a model.
        if (!Visuals.IsPlacingModelsOutOfSight) Dress();
    }

    protected override void OnDisabled()
    {
        manager?.CharactersWardrobe.Equiped -= Visuals.ApplyCharacter;
        manager?.SkinsWardrobe.Equiped -= Visuals.ApplySkin;
        manager?.WeaponsWardrobe.Equiped -= Visuals.ApplyWeapon;
    }
}
