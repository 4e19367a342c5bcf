namespace Norvane.Duskhollow.Customization;

/// <summary>A part of a suit that only some characters wear, or that takes its material from the wearer.</summary>
public sealed class CostumeDetail : Component
{
    public string requiredTag = "";
    public string materialTag = "";

    public void Refresh(CharacterAsset characterAsset)
    {
        if (requiredTag != "") SceneObject.Active = characterAsset.tags.Contains(requiredTag);
        if (materialTag == "") return;
        var own = Array.Find(characterAsset.materialOverrides, entry => entry.id == materialTag);
        if (own?.material is { } material) SceneObject.Get<Renderer>().Material = material;
    }
}
