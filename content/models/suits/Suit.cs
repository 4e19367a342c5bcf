using Norvane.Duskhollow.Customization;
using Norvane.Common.TagHolder;

namespace Gloomrun.Content.Models;

/// <summary>Clothes for the shared skeleton.</summary>
/// <param name="made">What looks the same on everyone.</param>
/// <param name="dyed">Drawn in white; it takes the wearer's own cloth colour.</param>
internal sealed class Suit(Action<MeshBuilder> made, Action<MeshBuilder>? dyed = null)
{
    private static readonly Figure Kerchief = new(m => m.Kerchief(Palette.Ember));

    private readonly Figure fixedParts = new(made);
    private readonly Figure? cloth = dyed is null ? null : new Figure(dyed);

    public SceneObject Build() => new("Suit")
    {
        new TagHolder(),
        new SuitOutfit(),
        Part(fixedParts),
        cloth is null ? [] : new[]
        {
            Part(cloth).With(new CostumeDetail { materialTag = "Cloth" }),
            Part(Kerchief).With(new CostumeDetail { requiredTag = "Kerchief" }),
        },
    };

    private static SceneObject Part(Figure figure) => figure.Skinned("Cloth", []).With(new SuitOutfitMesh { boneIds = Skeleton.Names });
}
