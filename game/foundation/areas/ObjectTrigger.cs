namespace Norvane.Basics;

/// <summary>Fires when an object of one kind enters the trigger on its object, and then not again until it is reset.</summary>
public abstract class ObjectTrigger<T> : Component, ITriggerListener where T : class
{
    public bool allowMultipleTriggers;

    private bool triggered;

    public void Reset() => triggered = false;

    public void OnColliderEnter(Collider other)
    {
        if ((triggered && !allowMultipleTriggers) || ColliderTargets.TryGetTargetFrom<T>(other) is not { } owner) return;
        triggered = true;
        OnTriggered(owner);
    }

    protected abstract void OnTriggered(T obj);
}

/// <summary>The trigger for a <see cref="Collider2D"/>.</summary>
public abstract class ObjectTrigger2D<T> : ObjectTrigger<T> where T : class;
