/*
 * Spawns a suit's model under the active character and sets it up with that character and the
 * view's tags.
 */
namespace Norvane.Duskhollow.Customization;

public sealed class SuitSpawner(CharacterVisuals view) : SingleModelSpawner<SuitAsset, SuitOutfit>
{
    protected override Template? GetAssetRef(SuitAsset asset) => asset.modelReference;

    protected override SceneObject? GetSpawnParent() => view.ActiveCharacterInstance?.SceneObject;

    protected override void ConfigureInstance(SuitOutfit instance)
    {
        // Without an active character there is no parent and so no suit, hence the character is
        // not null here.
        instance.SetupFor(view.ActiveCharacterInstance!);
        instance.TagHolder.SetTags(view.Tags);
    }
}
