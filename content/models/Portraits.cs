/*
 * Makes portraits and icons by handing ModelSprite a delegate that builds a model. Dressed puts a
 * character together from its assets, while Head works straight from an Animal and needs none.
 * Both end in Finished, which settles tags, detail and renderers. Asset lookups sit inside the
 * delegates, so they happen when a delegate is called and not when the sprite is created.
 */
using Norvane.Duskhollow.Customization;
using Norvane.Common.TagHolder;

namespace Gloomrun.Content.Models;

/// <summary>Pictures of the catalogue's items, taken from their models.</summary>
internal static class Portraits
{
    private const string Mannequin = "Pellam";

    private static readonly Vector3 FaceOn = new(4, 188, 0);

    /// <summary>
    /// What WithoutLimbs folds away. Ears, neck and hat are not listed, so a head shot keeps them.
    /// </summary>
    private static readonly Bone[] BelowTheChin =
        [Bone.LeftArm, Bone.RightArm, Bone.LeftPaw, Bone.RightPaw, Bone.LeftLeg, Bone.RightLeg, Bone.Tail, Bone.LeftWing, Bone.RightWing];

    /// <summary>The head alone, filling a circle.</summary>
    public static Sprite Face(string character, Animal animal) =>
        new ModelSprite(() => Head(animal)) { Name = $"{character}Portrait", View = FaceOn, Frame = (new(0, 1.23f, 0), 0.74f) };

    public static Sprite Character(string name) => new ModelSprite(() => Dressed(name, null)) { Name = $"{name}Icon", View = FaceOn };

    /// <summary>A skin that is only a hat is shown on the head alone, and so larger.</summary>
    public static Sprite Skin(string name) => new ModelSprite(() =>
    {
        var skin = Assets.Get<SkinAsset>(name);
        var model = Dressed(Mannequin, skin);
        // Follows Dressed, because the Idle pose applied there could otherwise undo these turns.
        if (skin.decorationRefs.Any(piece => piece.Sample.Get<SkinDecoration>().position == DecorationPointId.Chest)) ShowBack(model);
        // Only a skin with no suit of its own and exactly one piece goes on to the head shot; a
        // suit, no piece or two pieces give the whole figure.
        if (skin is not { suitOverride: null, decorationRefs.Length: 1 }) return model;
        model.GetBelow<SuitOutfit>().SceneObject.Active = false;
        return WithoutLimbs(model);
    })
    { Name = $"{name}Icon", View = new(12, 200, 0) };

    public static Sprite Weapon(string name, Figure figure) => new ModelSprite(() =>
    {
        var weapon = figure.Rigid(name);
        weapon.LocalRotation = Turn.Euler(0, 0, 40);
        // The weapon goes under a parent, so the 40 degree tilt belongs to the child and the root
        // stays unturned.
        return Finished(new SceneObject { weapon });
    })
    { Name = $"{name}Icon" };

    private static SceneObject Head(Animal animal)
    {
        var model = animal.Build();
        // Only the height is scaled: the default of 1 changes nothing, and the moth's 0.65 cuts a
        // third off its antennae.
        foreach (var ear in new[] { Bone.LeftEar, Bone.RightEar }) BoneOf(model, ear).LocalScale = new(1, animal.PortraitEars, 1);
        return Finished(WithoutLimbs(model));
    }

    private static void ShowBack(SceneObject model)
    {
        BoneOf(model, Bone.Hips).LocalRotation = Turn.Euler(0, 105, 0);
        // Turns against the hips, so that the head does not follow the body all the way round.
        BoneOf(model, Bone.Head).LocalRotation = Turn.Euler(0, -70, 0);
    }

    private static SceneObject WithoutLimbs(SceneObject model)
    {
        // The body is a single skinned mesh, so a limb cannot be switched off by itself. Its bone
        // is moved into the middle of the head and shrunk instead.
        foreach (var limb in BelowTheChin.Select(bone => BoneOf(model, bone)))
        {
            (limb.Position, limb.LocalScale) = (Skeleton.Head.Center, new Vector3(Skeleton.Hidden));
        }
        return model;
    }

    private static SceneObject BoneOf(SceneObject model, Bone bone) => model.Get<CharacterInstance>().GetBoneFor(bone.Name());

    // A picture's tree never wakes, so it is dressed by hand here and not by a view.
    private static SceneObject Dressed(string characterName, SkinAsset? skin)
    {
        var character = Assets.Get<CharacterAsset>(characterName);
        var model = character.modelRef!.Build();
        var instance = model.Get<CharacterInstance>();
        instance.asset = character;
        // Done before the loop below asks the instance for decoration points.
        instance.RefreshDecorationTable(Assets.Get<DecorationPointTable>("DecorationPoints"));
        (skin?.suitOverride ?? character.defaultSuitAsset)!.modelReference.Spawn(model).Get<SuitOutfit>().SetupFor(instance);
        foreach (var piece in skin?.decorationRefs ?? [])
        {
            piece.Spawn(instance.GetDecorationPoint(piece.Sample.Get<SkinDecoration>().position));
        }
        return Finished(CharacterMotion.Clip("Idle").Pose(model, 0), skin?.skinTags);
    }

    private static SceneObject Finished(SceneObject model, string[]? tags = null)
    {
        // Without tags, or with a tag not among them, a part is told that its tag is down;
        // comparing with true turns the null case into false.
        foreach (var part in model.FindAllBelow<TagBehaviour>()) part.SetIsTagUp(tags?.Contains(part.requiredTag) == true);
        foreach (var detail in model.FindAllBelow<FigureDetail>()) detail.UseMedium();
        // Sets both ways: a MeshRenderer is switched on even if it was off, and other kinds are
        // switched off.
        foreach (var renderer in model.FindAllBelow<Renderer>()) renderer.Enabled = renderer is MeshRenderer;
        return model;
    }
}
