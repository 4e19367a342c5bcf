/*
 * Supplies the decoration templates that a skin lists as the models to load.
 */
namespace Norvane.Duskhollow.Customization;

public sealed class SkinSpawner(CharacterVisuals view) : DecorationSpawner<SkinAsset>(view)
{
    protected override IEnumerable<Template?> GetAssetRefs(SkinAsset asset) => asset.decorationRefs;
}
