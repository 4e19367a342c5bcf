namespace Norvane.Duskhollow.Customization;

/// <summary>Gives the light of a decoration the colour of its wearer.</summary>
public sealed class CharacterDependantLight : Component
{
    protected override void OnCreated() =>
        SceneObject.GetAbove<SkinDecoration>().OnSetup(view => SceneObject.Get<Light>().Color = view.Character?.Color ?? Color.White);
}
