using Norvane.Basics.Audio;

namespace Norvane.Duskhollow.Customization;

public sealed class CharacterAsset : CustomizationAssetBase
{
    /// <summary>The voice it speaks in.</summary>
    public CharactersVoiceOvers.Character character;

    public Template? modelRef;

    /// <summary>Worn when the skin names no suit.</summary>
    public SuitAsset? defaultSuitAsset;

    public Color Color = Color.White;
    public string[] tags = [];

    /// <summary>Materials that a suit's details take, by tag.</summary>
    public MaterialOverride[] materialOverrides = [];

    public AssetHandle<Template>[] LoadAll() => Load(modelRef, defaultSuitAsset?.modelReference);
}
