/*
 * Points a skinned mesh at the wearer's bones by looking up each stored name on the character, so
 * the clothing follows that skeleton.
 */
namespace Norvane.Duskhollow.Customization;

/// <summary>Binds the skinned mesh on its object to a character's bones, by name.</summary>
public sealed class SuitOutfitMesh : Component
{
    public bool addPrefix;
    public bool forceLowercase = true;
    public string prefix = "characters:";
    public string[] boneIds = [];
    public string rootBoneId = "";

    public void SetupFor(CharacterInstance characterInstance)
    {
        var meshRenderer = SceneObject.Get<JointedRenderer>();
        // Keeps the order of boneIds, and throws if the character lacks one of the names.
        meshRenderer.Bones = characterInstance.GetBonesFor(boneIds);
        // An empty id leaves the renderer's present root bone alone.
        if (rootBoneId != "") meshRenderer.RootBone = characterInstance.GetBoneFor(rootBoneId);
    }

    public string GenerateBoneName(string name)
    {
        var id = addPrefix ? prefix + name : name;
        // Lowercasing comes last and covers the prefix too: with both options on, "Hip" becomes
        // "characters:hip".
        return forceLowercase ? id.ToLowerInvariant() : id;
    }
}
