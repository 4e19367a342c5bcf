/*
 * Registers on creation with the holder above, which then reports whether requiredTag is present;
 * only a changed report reaches the two hooks.
 */
namespace Norvane.Common.TagHolder;

/// <summary>Reacts when the holder above it gains or loses a tag.</summary>
public abstract class TagBehaviour : Component
{
    public required string requiredTag;
    public bool invert;

    /// <summary>
    /// Null until the first report, so that one runs a hook even if it is false.
    /// </summary>
    private bool? isUp;

    public void SetIsTagUp(bool value)
    {
        if (isUp == value) return;
        isUp = value;
        if (value != invert) BehaviourActive();
        else BehaviourInactive();
    }

    protected abstract void BehaviourActive();

    protected abstract void BehaviourInactive();

    protected override void OnCreated() => SceneObject.GetAbove<TagHolder>().RegisterTagBehaviour(this);
}
