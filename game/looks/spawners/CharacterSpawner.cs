/*
 * Supplies the model template for a character, spawns it under the view and prepares the new
 * instance.
 */
namespace Norvane.Duskhollow.Customization;

public sealed class CharacterSpawner(CharacterVisuals view) : SingleModelSpawner<CharacterAsset, CharacterInstance>
{
    protected override Template? GetAssetRef(CharacterAsset asset) => asset.modelRef;

    protected override SceneObject GetSpawnParent() => view.SceneObject;

    protected override void ConfigureInstance(CharacterInstance instance)
    {
        instance.animator?.KeepsStateWhileDisabled = true;
        instance.asset = Asset;
        instance.SceneObject.LocalPosition = default;
        // Fills the points that decorations look up, so it must happen before any piece is
        // attached to this model.
        instance.RefreshDecorationTable(view.decorationPointsTable);
        instance.TagHolder.SetTags(view.Tags);
    }
}
