using Norvane.Duskhollow.Customization;
using Norvane.Common.TagHolder;

namespace Gloomrun.Content.Models;

/// <summary>What sets one character apart. Limbs, eyes and expressions are the same work for all.</summary>
internal sealed class Animal
{
    private readonly Figure body;
    private readonly Figure crest;
    private readonly Figure impostor;

    public Animal()
    {
        body = new Figure(Body);
        crest = new Figure(m => m.Group(() => Crest?.Invoke(m)).On(Bone.Head));
        impostor = new Figure(m => ImpostorLook.Draw(m, Face!));
    }

    public required Color Fur { get; init; }
    public required Color Paws { get; init; }
    public required Face Face { get; init; }

    /// <summary>Markings, muzzle and all else that is fixed to the head.</summary>
    public required Action<MeshBuilder> Head { get; init; }

    /// <summary>The right one; likewise the wing.</summary>
    public Action<MeshBuilder>? Ear { get; init; }

    public Action<MeshBuilder>? Wing { get; init; }
    public Action<MeshBuilder>? Tail { get; init; }

    /// <summary>What grows on top of the head and goes under a hat.</summary>
    public Action<MeshBuilder>? Crest { get; init; }

    /// <summary>Degrees by which hats are pushed back, to clear eyes that sit high.</summary>
    public float HatTilt { get; init; }

    public Color? Feet { get; init; }

    /// <summary>The share of their height at which the ears fit a round portrait.</summary>
    public float PortraitEars { get; init; } = 1;

    public SceneObject Build()
    {
        var bones = Skeleton.Build(Face.EyeHeight);
        bones[(int)Bone.Neck].Add(new TipBack(24));
        bones[(int)Bone.Hat].Add(new TipBack(7));
        bones[(int)Bone.Hat].LocalRotation = Turn.Euler(-HatTilt, 0, 0);
        var fur = body.Skinned("Body", bones);
        var top = Crest is null ? null : crest.Skinned("Crest", bones).With(new DeactivateWithTag { requiredTag = "Hat" });
        var model = new SceneObject("Character")
        {
            new TagHolder(),
            new BlobShadow(0.5f),
            new Animator(CharacterMotion.Controller).As(out var animator),
            bones[0], fur, top,
            impostor.Skinned("Horns", bones).With(new DeactivateWithTag { requiredTag = CharacterViews.ImpostorTag, invert = true }),
        };
        animator.SetFloat(CharacterMotion.BlinkHaste, Fur.R * 7 % 0.4f);
        Renderer[] furry = [.. new[] { fur, top }.OfType<SceneObject>().Select(part => part.Get<Renderer>())];
        return model.With(new CharacterInstance { skeletonRoot = bones[0], materialGroups = [new("Fur", furry)] });
    }

    private void Body(MeshBuilder m)
    {
        m.Group(() =>
        {
            m.Egg(Skeleton.Head, Fur, m.Sides * 2);
            Head(m);
        }).On(Bone.Head);
        Face.Draw(m);
        m.Group(() => Ear?.Invoke(m)).OnBoth(Bone.RightEar);
        m.Group(() => Wing?.Invoke(m)).OnBoth(Bone.RightWing);
        m.Group(() => Tail?.Invoke(m)).On(Bone.Tail);

        m.Lathe([(0.066f, -Skeleton.ArmLength), (0.07f, 0)], Fur, m.Sides * 3 / 4).At(Skeleton.Shoulder).OnBoth(Bone.RightArm);
        m.Sphere(0.098f, Paws).At(Skeleton.Paw).OnBoth(Bone.RightPaw);
        m.Group(() =>
        {
            m.Lathe([(0.075f, 0.08f), (0.09f, 0.32f)], Fur, m.Sides * 3 / 4).At(0.125f, 0, 0);
            m.Ellipsoid(0.115f, 0.085f, 0.165f, Feet ?? Paws).Turn(0, 12, 0).At(0.14f, 0.08f, 0.05f);
        }).OnBoth(Bone.RightLeg);
    }
}
