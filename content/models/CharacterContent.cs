using Norvane.Duskhollow.Customization;

namespace Gloomrun.Content.Models;

/// <summary>The models and pictures that the catalogue refers to by name.</summary>
public static class CharacterContent
{
    public static void AddTo(AssetLibrary library)
    {
        foreach (var (name, animal) in Cast.All) library.AddTemplate<CharacterInstance>($"{name}Model", animal.Build);
        foreach (var (name, suit) in EverydaySuits.All.Concat(Costumes.All))
        {
            var model = new Template(suit.Build) { Name = $"{name}Model" };
            library.Add(new SuitAsset { Name = name, modelReference = model });
        }
    }
}
