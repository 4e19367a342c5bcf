namespace Gloomrun.Engine;

/// <param name="Speed">How fast the clip runs at the moment; null is 1.</param>
public sealed record AnimationState(string Name, AnimationClip Clip, Func<Animator, float>? Speed);

/// <summary>
/// States and the ways between them; the first state is where it begins, and the first way that is open is taken.
/// A layer replaces only what its clip moves, so an arm can swing while the legs run on.
/// </summary>
public sealed class AnimationLayer
{
    /// <summary>As the start of a way: every state but the one it leads to.</summary>
    public const string Any = "*";

    private readonly List<AnimationState> states = [];

    /// <summary>Adds to the layers below in place of replacing them.</summary>
    public bool Additive { get; init; }

    public IReadOnlyList<AnimationState> States => states;

    internal List<Way> Ways { get; } = [];

    public AnimationLayer State(string name, AnimationClip clip, Func<Animator, float>? speed = null)
    {
        states.Add(new AnimationState(name, clip, speed));
        return this;
    }

    public AnimationLayer When(string from, string to, Func<Animator, bool> condition, float fade = 0.12f) =>
        Add(new Way(from, to, fade, condition, null, false));

    /// <summary>Taking this way uses the trigger up.</summary>
    public AnimationLayer OnTrigger(string from, string to, string trigger, float fade = 0.06f, Func<Animator, bool>? condition = null) =>
        Add(new Way(from, to, fade, condition, trigger, false));

    /// <summary>Once the clip has played through.</summary>
    public AnimationLayer AtEnd(string from, string to, float fade = 0.12f) => Add(new Way(from, to, fade, null, null, true));

    internal AnimationState? Find(string name)
    {
        foreach (var state in states)
        {
            if (state.Name == name) return state;
        }
        return null;
    }

    private AnimationLayer Add(Way way)
    {
        Ways.Add(way);
        return this;
    }

    internal sealed record Way(string From, string To, float Fade, Func<Animator, bool>? Condition, string? Trigger, bool AtEnd);
}
