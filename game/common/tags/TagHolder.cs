namespace Norvane.Common.TagHolder;

/// <summary>Tags on a model, by which one part of an outfit switches another: a helmet hides the ears.</summary>
public sealed class TagHolder : Component
{
    private readonly List<TagBehaviour> tagBehaviours = [];
    private HashSet<string> activeTags = [];

    public void RegisterTagBehaviour(TagBehaviour behaviour) => tagBehaviours.Add(behaviour);

    public void SetTags(IEnumerable<string>? tags)
    {
        activeTags = [.. tags ?? []];
        foreach (var behaviour in tagBehaviours.ToArray()) behaviour.SetIsTagUp(activeTags.Contains(behaviour.requiredTag));
    }

    public void ResetTags() => SetTags([]);
}
