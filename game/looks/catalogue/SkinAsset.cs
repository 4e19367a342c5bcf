namespace Norvane.Duskhollow.Customization;

public sealed class SkinAsset : CustomizationAssetBase
{
    public Template[] decorationRefs = [];

    /// <summary>Null keeps the character's own suit.</summary>
    public SuitAsset? suitOverride;

    /// <summary>Materials for the character model's material groups.</summary>
    public MaterialOverride[] materialOverrides = [];

    public string[] skinTags = [];

    public AssetHandle<Template>[] LoadAll() => Load([.. decorationRefs, suitOverride?.modelReference]);
}
