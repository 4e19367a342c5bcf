/*
 * Ties the tracks of clips to scene objects and writes blended offsets to them. The constructor
 * finds each track's object by name and gives each object that is moved one joint, whose index is
 * also its place in Pose, Below and Own. For each frame the animator calls Rest, lets its layers
 * sample into Pose, and then calls Show, which sets that pose on top of the transforms remembered
 * when the joints were made.
 */
namespace Gloomrun.Engine;

/// <summary>How far one object is from where it was built.</summary>
internal record struct Offset(Vector3 Move, Quaternion Turn, Vector3 Scale)
{
    public static readonly Offset None = new(default, Quaternion.Identity, Vector3.One);

    public static Offset Lerp(in Offset from, in Offset to, float t) =>
        new(Vector3.Lerp(from.Move, to.Move, t), Quaternion.Lerp(from.Turn, to.Turn, t), Vector3.Lerp(from.Scale, to.Scale, t));
}

/// <summary>The objects that a set of clips moves. What no clip moves is never written, so code may move it.</summary>
internal sealed class AnimationRig
{
    private readonly List<Joint> joints = [];
    private readonly Dictionary<AnimationClip, int[]> jointOfTrack = [];

    /// <summary>
    /// The tree must still stand as it was built, because Join takes the present transforms as the
    /// base for every later pose.
    /// </summary>
    public AnimationRig(SceneObject root, IEnumerable<AnimationClip> clips)
    {
        var byName = new Dictionary<string, SceneObject> { [""] = root };
        // The first object found with a name keeps it, and "" stays with the root.
        foreach (var node in root.Descendants(includeInactive: true)) byName.TryAdd(node.Name, node);
        foreach (var clip in clips)
        {
            jointOfTrack[clip] = [.. clip.Tracks.Select(track => Join(byName.GetValueOrDefault(track.Target), track.Channel))];
        }
        Pose = new Offset[joints.Count];
        (Below, Own) = (new Offset[joints.Count], new Offset[joints.Count]);
        Rest();
    }

    public Offset[] Pose { get; }

    /// <summary>Room for a layer to blend in, kept so that no frame clears it afresh.</summary>
    public Offset[] Below { get; }

    public Offset[] Own { get; }

    /// <summary>
    /// Without this an additive layer would build on the last frame's pose, and its offsets would
    /// pile up.
    /// </summary>
    public void Rest() => Array.Fill(Pose, Offset.None);

    public void Sample(AnimationClip clip, float time, Span<Offset> pose, bool additive) =>
        Sample(clip, PlacesOf(clip), time, pose, additive);

    /// <summary>The joint that each track of the clip moves, or -1.</summary>
    public int[] PlacesOf(AnimationClip clip) => jointOfTrack[clip];

    public void Sample(AnimationClip clip, int[] places, float time, Span<Offset> pose, bool additive)
    {
        // Places run in step with the clip's tracks: places[i] is the joint for Tracks[i].
        for (var i = 0; i < places.Length; i++)
        {
            if (places[i] < 0) continue;
            var (_, channel, valueAt) = clip.Tracks[i];
            var value = valueAt(time);
            ref var offset = ref pose[places[i]];
            // Over a move of 3, a value of 2 gives 5 when additive and 2 otherwise.
            if (channel == Channel.Move) offset.Move = additive ? offset.Move + value : value;
            else if (channel == Channel.Turn) offset.Turn = additive ? offset.Turn * Turn.Euler(value) : Turn.Euler(value);
            else offset.Scale = additive ? offset.Scale * value : value;
        }
    }

    public void Show()
    {
        for (var i = 0; i < Pose.Length; i++)
        {
            var joint = joints[i];
            if (joint.Has(Channel.Move)) joint.Target.LocalPosition = joint.Position + Pose[i].Move;
            if (joint.Has(Channel.Turn)) joint.Target.LocalRotation = joint.Rotation * Pose[i].Turn;
            if (joint.Has(Channel.Scale)) joint.Target.LocalScale = joint.Scale * Pose[i].Scale;
        }
    }

    private int Join(SceneObject? target, Channel channel)
    {
        if (target is null) return -1;
        var place = joints.FindIndex(joint => joint.Target == target);
        if (place < 0)
        {
            place = joints.Count;
            joints.Add(new Joint(target, target.LocalPosition, target.LocalRotation, target.LocalScale));
        }
        // One bit for each channel: an object that is moved and scaled has 1 + 4 = 5, so Show
        // leaves its rotation alone.
        joints[place].Channels |= 1 << (int)channel;
        return place;
    }

    private sealed record Joint(SceneObject Target, Vector3 Position, Quaternion Rotation, Vector3 Scale)
    {
        public int Channels { get; set; }

        public bool Has(Channel channel) => (Channels & 1 << (int)channel) != 0;
    }
}
