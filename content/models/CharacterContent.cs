/*
 * Registers the pictures, character models, accessories, weapons and suits in an asset library
 * under names made from the keys of their tables. AddTo is the single way in; a key such as Pellam
 * becomes the template PellamModel, so renaming a key renames what is looked up.
 */
using Norvane.Duskhollow.Customization;

namespace Gloomrun.Content.Models;

/// <summary>The models and pictures that the catalogue refers to by name.</summary>
public static class CharacterContent
{
    private static readonly string[] Skins =
    [
        "Plain", "StrawHat", "Beanie", "ChefHat", "FlowerCrown", "Raincoat", "Backpack", "PartyHat", "WitchHat", "Pirate", "Detective",
        "HeroCape", "Beekeeper", "Toadstool", "Knight", "Astronaut", "RoyalRobes", "Nightcap", "Headphones", "StarWizard",
    ];

    /// <summary>
    /// Has to stay below Skins: static fields are initialised in the order they are written, and
    /// Skins would still be null here.
    /// </summary>
    private static readonly Sprite[] Pictures =
    [
        .. Cast.All.Select(entry => Portraits.Face(entry.Key, entry.Value)),
        .. Cast.All.Keys.Select(Portraits.Character),
        .. Skins.Select(Portraits.Skin),
        .. Armoury.All.Select(entry => Portraits.Weapon(entry.Key, entry.Value)),
    ];

    public static void AddTo(AssetLibrary library)
    {
        // Each picture is taken of the catalogue's entry of the same name.
        foreach (var skin in Skins) library.Expect<SkinAsset>(skin, $"{nameof(CharacterContent)}.{nameof(Skins)}");
        library.Add(Pictures);
        foreach (var (name, animal) in Cast.All) library.AddTemplate<CharacterInstance>($"{name}Model", animal.Build);
        foreach (var (name, build) in Accessories.All) library.AddTemplate<SkinDecoration>($"{name}Model", build);
        foreach (var (name, figure) in Armoury.All) library.AddTemplate<Weapon>($"{name}Model", () => Armoury.Build(figure));
        foreach (var (name, suit) in EverydaySuits.All.Concat(Costumes.All))
        {
            // The suit goes in under its bare name, while the template it refers to carries the
            // Suit suffix.
            library.Add(new SuitAsset { Name = name, modelReference = new Template(suit.Build) { Name = $"{name}Suit" } });
        }
    }
}
