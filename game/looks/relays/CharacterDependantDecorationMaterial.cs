/*
 * Swaps the renderer's material when the decoration is set up, if the table has an entry for the
 * view's character.
 */
namespace Norvane.Duskhollow.Customization;

/// <summary>Gives a part of a decoration another material on certain characters.</summary>
public sealed class CharacterDependantDecorationMaterial : Component
{
    public TableEntry[] tableEntries = [];

    protected override void OnCreated() => SceneObject.GetAbove<SkinDecoration>().OnSetup(view =>
    {
        // The first matching entry wins, and with no match the renderer keeps its material.
        var entry = Array.Find(tableEntries, entry => entry.character == view.Character);
        if (entry is not null) SceneObject.Get<Renderer>().Material = entry.material;
    });

    public sealed record TableEntry(Material material, CharacterAsset character);
}
