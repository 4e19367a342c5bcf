namespace Gloomrun.Engine;

internal enum Channel { Move, Turn, Scale }

/// <summary>
/// Motion for named objects, relative to how they were built: moves and turns (Euler degrees) are added, scales
/// multiply. Times run from 0 to 1 over the clip. The name "" is the animator's own object; a name that the model
/// lacks is skipped. Once written a clip never changes, so runs may share it.
/// </summary>
public sealed class AnimationClip(float seconds, bool loops = false)
{
    /// <summary>Leaves everything as the layers below have it.</summary>
    public static AnimationClip Still => new(1, loops: true);

    public float Seconds { get; } = seconds;
    public bool Loops { get; } = loops;

    internal List<(string Target, Channel Channel, Func<float, Vector3> ValueAt)> Tracks { get; } = [];
    internal List<(float Time, Action<Animator> Fire)> Events { get; } = [];

    public AnimationClip Move(string target, Func<float, Vector3> offset) => Track(target, Channel.Move, offset);

    public AnimationClip Turn(string target, Func<float, Vector3> degrees) => Track(target, Channel.Turn, degrees);

    public AnimationClip Scale(string target, Func<float, Vector3> factor) => Track(target, Channel.Scale, factor);

    public AnimationClip Move(string target, params (float Time, float X, float Y, float Z)[] keys) => Move(target, Through(keys));

    public AnimationClip Turn(string target, params (float Time, float X, float Y, float Z)[] keys) => Turn(target, Through(keys));

    public AnimationClip Scale(string target, params (float Time, float X, float Y, float Z)[] keys) => Scale(target, Through(keys));

    /// <summary>Calls the <typeparamref name="T"/> on or above the animator's object. Add events in order of time.</summary>
    public AnimationClip Event<T>(float time, Action<T> call) where T : class
    {
        Events.Add((time, animator => call(animator.SceneObject.GetAbove<T>())));
        return this;
    }

    /// <summary>Freezes a freshly built tree at one moment of this clip, for a picture.</summary>
    public SceneObject Pose(SceneObject root, float time)
    {
        var rig = new AnimationRig(root, [this]);
        rig.Sample(this, time, rig.Pose, additive: false);
        rig.Show();
        return root;
    }

    private AnimationClip Track(string target, Channel channel, Func<float, Vector3> valueAt)
    {
        Tracks.Add((target, channel, valueAt));
        return this;
    }

    private static Func<float, Vector3> Through((float Time, float X, float Y, float Z)[] keys)
    {
        var x = new Curve([.. keys.Select(key => (key.Time, key.X))]);
        var y = new Curve([.. keys.Select(key => (key.Time, key.Y))]);
        var z = new Curve([.. keys.Select(key => (key.Time, key.Z))]);
        return time => new Vector3(x.Evaluate(time), y.Evaluate(time), z.Evaluate(time));
    }
}
