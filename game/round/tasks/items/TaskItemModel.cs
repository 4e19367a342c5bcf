namespace Norvane.Duskhollow.Tasks;

/// <summary>The visible part of a task item. It leaves its item to hang under the crewmate who turned into it.</summary>
public sealed class TaskItemModel : Component
{
    public bool disableColliderWhenPickedup;
    public Animator? animator;
    public MaterialOverrider? materialOverrider;
    public SceneObject? collectPointOverride;
    public Action? DeadEvent;
    public Action? RevivedEvent;
    public Action? CollectingSomethingEvent;
    public Action? CollectedSomethingEvent;
    public string interactionAnimationTrigger = "Interaction";

    private Action? interactionCallback;

    public event Action<int>? ProgressChanged;

    /// <summary>Where things jump to.</summary>
    public SceneObject collectSpot => collectPointOverride ?? SceneObject;

    public void OnPickedUp()
    {
        if (disableColliderWhenPickedup) SceneObject.Find<Collider>()?.Enabled = false;
    }

    /// <summary>From now on it wears whatever its carrier wears, such as invisibility.</summary>
    public void OnAttachedTo(SceneObject target)
    {
        if (target.Find<MaterialOverrider>() is { } carrier) materialOverrider?.SetParent(carrier);
    }

    public void OnDropped() => materialOverrider?.SetParent(null);

    public void OnDead() => DeadEvent?.Invoke();

    public void OnRevived() => RevivedEvent?.Invoke();

    public void FireProgressChanged(int value) => ProgressChanged?.Invoke(value);

    public void OnCollectingSomething(TaskItem item) => CollectingSomethingEvent?.Invoke();

    public void OnCollectedSomething(TaskItem item) => CollectedSomethingEvent?.Invoke();

    public void DoInteractionAnimation(Action callback)
    {
        interactionCallback = callback;
        if (animator is null) InteractionAnimationFinished();
        else animator.SetTrigger(interactionAnimationTrigger);
    }

    /// <summary>The interaction animation calls this at its end.</summary>
    public void InteractionAnimationFinished()
    {
        var callback = interactionCallback;
        interactionCallback = null;
        callback?.Invoke();
    }

    protected override void OnCreated()
    {
        animator?.KeepsStateWhileDisabled = true;
        materialOverrider ??= SceneObject.Add(new MaterialOverrider());
    }
}
