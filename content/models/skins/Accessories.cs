/*
 * Maps each accessory's name to a function that builds a new scene object for it. Most entries
 * pass a drawing method from Hats or Gear through Hat or OnHead to Worn, which moves the shapes to
 * their bone and adds the SkinDecoration that says where to hang them. HeroBand is wrapped once
 * more to choose its colour by wearer, and WearersGlow is a light without any shapes.
 */
using Norvane.Duskhollow.Customization;

namespace Gloomrun.Content.Models;

/// <summary>The pieces that skins hang on a character, by the names that the catalogue uses.</summary>
internal static class Accessories
{
    /// <summary>
    /// Names are matched with their exact case. A name entered twice raises no error here: the
    /// later entry replaces the earlier.
    /// </summary>
    public static readonly Dictionary<string, Func<SceneObject>> All = new()
    {
        ["StrawHat"] = Hat(Hats.StrawHat),
        ["Beanie"] = Hat(Hats.Beanie),
        ["ChefHat"] = Hat(Hats.ChefHat),
        ["FlowerCrown"] = Hat(Hats.FlowerCrown),
        ["RainHat"] = Hat(Hats.RainHat),
        ["PartyHat"] = Hat(Hats.PartyHat),
        ["WitchHat"] = Hat(Hats.WitchHat),
        ["PirateHat"] = Hat(Hats.PirateHat),
        ["DetectiveCap"] = Hat(Hats.DetectiveCap),
        ["BeeHat"] = Hat(Hats.BeeHat),
        ["ToadstoolCap"] = Hat(Hats.ToadstoolCap),
        ["Crown"] = Hat(Hats.Crown),
        ["Nightcap"] = Hat(Hats.Nightcap),
        ["WizardHat"] = Hat(Hats.WizardHat),
        ["PumpkinLid"] = Hat(Hats.PumpkinLid),
        ["HikersCap"] = OnHead(Gear.HikersCap),
        ["HeroBand"] = BlueUnlessTheWearerIs(OnHead(Gear.HeroBand)),
        ["HeroStar"] = OnHead(Gear.HeroStar),
        ["KnightHelm"] = OnHead(Gear.KnightHelm),
        ["SpaceHelmet"] = OnHead(Gear.SpaceHelmet),
        ["Headphones"] = OnHead(Gear.Headphones),
        ["Backpack"] = Worn(Gear.Backpack, Bone.Chest, DecorationPointId.Chest),
        ["WearersGlow"] = () => new SceneObject("Glow")
        {
            new SkinDecoration { position = DecorationPointId.Hat, localOffset = new(0, 0.8f, 0) },
            new Light { Range = 1.6f, Intensity = 0.5f },
            new CharacterDependantLight(),
        },
    };

    /// <summary>
    /// The piece is built blue, and its table gives red for the characters listed, so that they
    /// don't wear their own colour.
    /// </summary>
    private static Func<SceneObject> BlueUnlessTheWearerIs(Func<SceneObject> build)
    {
        // Both materials are made once and shared by all copies of the piece, so changing one at
        // run time would recolour them all.
        var (blue, red) = (new Material { Color = Color.Hex(0x3D7BFF) }, new Material { Color = Palette.Ember });
        string[] blueCharacters = ["Kestro", "Vantry", "Nimbry"];
        return () =>
        {
            // The characters are looked up in here, each time a piece is built, and not while the
            // table All is being filled.
            var piece = build();
            piece.Get<Renderer>().Material = blue;
            return piece.With(new CharacterDependantDecorationMaterial
            {
                tableEntries = [.. blueCharacters.Select(name => new CharacterDependantDecorationMaterial.TableEntry(red,
                    Assets.Get<CharacterAsset>(name)))],
            });
        };
    }

    // Hats are worn pushed back, so that no brim hides the face from the camera above.
    private static Func<SceneObject> Hat(Action<MeshBuilder> shapes) =>
        OnHead(m => m.Group(() => shapes(m)).Scale(1.12f).Turn(-9, 0, 0).At(0, 1.4f, -0.03f));

    /// <summary>
    /// For shapes already drawn in the space of the whole character, which need no lift or tilt as
    /// hats do.
    /// </summary>
    private static Func<SceneObject> OnHead(Action<MeshBuilder> shapes) => Worn(shapes, Bone.Hat, DecorationPointId.Hat);

    /// <summary>
    /// The bone decides how far the shapes are moved and the point decides where they are hung, so
    /// the two must name the same place.
    /// </summary>
    private static Func<SceneObject> Worn(Action<MeshBuilder> shapes, Bone bone, DecorationPointId point)
    {
        // Subtracting the bone's place puts a shape drawn at that bone on the origin. The Figure
        // is created outside the returned function, so all copies of an accessory share it.
        var figure = new Figure(m => m.Group(() => shapes(m)).At(-bone.Place()));
        return () => figure.Rigid("Accessory").With(new SkinDecoration { position = point });
    }
}
