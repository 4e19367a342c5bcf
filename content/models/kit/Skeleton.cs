namespace Gloomrun.Content.Models;

/// <summary>The bones, parents first. Objects and clips know them by their names in lower case.</summary>
internal enum Bone
{
    Root, Hips, Chest, Neck, Head, Hat, LeftEar, RightEar, LeftArm, RightArm, LeftPaw, RightPaw, Grip, LeftLeg, RightLeg, Tail, Cape,
    LeftWing, RightWing, Eyes, HappyEyes, DazedEyes, Smile, Laugh, Frown,
}

/// <summary>
/// The one skeleton that every character has, so that everything fits everyone. Models are written in the space of the
/// whole character, with arms that hang straight down; clips place the paws and the arms stretch to reach them.
/// </summary>
internal static class Skeleton
{
    /// <summary>A face that is not being pulled waits inside the head at this size.</summary>
    public const float Hidden = 0.001f;

    public const float ArmLength = 0.26f;

    public static readonly Blob Head = new(new(0, 1.14f, 0), new(0.49f, 0.42f, 0.43f), Pear: 0.13f);
    public static readonly Blob Torso = new(new(0, 0.51f, 0), new(0.265f, 0.31f, 0.235f), Pear: 0.22f);
    public static readonly Vector3 Shoulder = new(0.19f, 0.66f, 0);
    public static readonly Vector3 Paw = Shoulder - Vector3.UnitY * ArmLength;
    public static readonly string[] Names = [.. Enum.GetNames<Bone>().Select(name => name.ToLowerInvariant())];

    private static readonly Vector3 Left = new(-1, 1, 1);

    public static string Name(this Bone bone) => Names[(int)bone];

    public static Vector3 Place(this Bone bone) => Joint(bone).Place;

    /// <summary>The bones in order, the root first.</summary>
    public static SceneObject[] Build(float eyeHeight)
    {
        var bones = new SceneObject[Names.Length];
        foreach (var bone in Enum.GetValues<Bone>())
        {
            var (parent, place) = Joint(bone);
            var made = bones[(int)bone] = new SceneObject(bone.Name()) { LocalPosition = place - Joint(parent).Place };
            if (bone is Bone.Eyes) made.LocalPosition += Vector3.UnitY * eyeHeight;
            if (bone is Bone.HappyEyes or Bone.DazedEyes or Bone.Laugh or Bone.Frown) made.LocalScale = new Vector3(Hidden);
            if (bone is not Bone.Root) bones[(int)parent].Add(made);
        }
        return bones;
    }

    /// <summary>Hands a finished piece to the bone that carries it.</summary>
    public static void On(this Piece piece, Bone bone) => piece.At(-Joint(bone).Place).Bone((int)bone);

    /// <summary>Hands a piece on the right to its bone, and its mirror image to the bone on the left.</summary>
    public static void OnBoth(this Piece piece, Bone right)
    {
        piece.Mirror().On(right - 1);
        piece.On(right);
    }

    private static (Bone Parent, Vector3 Place) Joint(Bone bone) => bone switch
    {
        Bone.Root => (Bone.Root, default),
        Bone.Hips => (Bone.Root, new(0, 0.3f, 0)),
        Bone.Chest => (Bone.Hips, new(0, 0.36f, 0)),
        Bone.Neck => (Bone.Chest, new(0, 0.9f, 0.06f)),
        Bone.Head => (Bone.Neck, new(0, 0.8f, 0)),
        Bone.RightEar => (Bone.Head, new(0.28f, 1.42f, 0)),
        Bone.RightArm => (Bone.Chest, Shoulder),
        Bone.RightPaw => (Bone.Chest, Paw),
        Bone.Grip => (Bone.RightPaw, Paw),
        Bone.RightLeg => (Bone.Hips, new(0.125f, 0.3f, 0)),
        Bone.RightWing => (Bone.Chest, new(0.06f, 0.62f, -0.2f)),
        Bone.LeftEar or Bone.LeftArm or Bone.LeftPaw or Bone.LeftLeg or Bone.LeftWing => (Joint(bone + 1).Parent, Joint(bone + 1)
            .Place * Left),
        Bone.Tail => (Bone.Hips, new(0, 0.34f, -0.18f)),
        Bone.Cape => (Bone.Chest, new(0, 0.76f, -0.1f)),
        Bone.Eyes => (Bone.Head, default),
        _ => (Bone.Head, Head.Center),
    };
}
