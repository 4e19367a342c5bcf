namespace Norvane.Duskhollow.Customization;

/// <summary>Dresses the view on its object in what the player has equipped, once.</summary>
public class LoadPlayerVisuals : Component
{
    protected CharacterVisuals Visuals => field ??= SceneObject.Get<CharacterVisuals>();

    protected override void OnStart() => Dress();

    protected void Dress()
    {
        var manager = CustomizationManager.Instance;
        Visuals.ApplyCharacter(manager.CharactersWardrobe.Equipped);
        Visuals.ApplySkin(manager.SkinsWardrobe.Equipped);
        Visuals.ApplyWeapon(manager.WeaponsWardrobe.Equipped);
    }
}
