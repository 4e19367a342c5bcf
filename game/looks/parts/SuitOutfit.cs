using Norvane.Common.TagHolder;

namespace Norvane.Duskhollow.Customization;

/// <summary>The root of a suit model: clothing that moves with the wearer's own skeleton.</summary>
public sealed class SuitOutfit : Component
{
    public TagHolder TagHolder => field ??= SceneObject.Get<TagHolder>();

    public void SetupFor(CharacterInstance characterInstance)
    {
        foreach (var mesh in SceneObject.FindAllBelow<SuitOutfitMesh>(includeInactive: true)) mesh.SetupFor(characterInstance);
        if (characterInstance.asset is not { } wearer) return;
        foreach (var detail in SceneObject.FindAllBelow<CostumeDetail>(includeInactive: true)) detail.Refresh(wearer);
    }
}
