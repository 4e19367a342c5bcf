namespace Norvane.Basics;

/// <summary>Tracks the objects of one kind inside the trigger on its object. Events come once for each collider.</summary>
public abstract class CheckAreaBase<T> : Component, ITriggerListener where T : class
{
    private protected readonly List<(T Target, Collider Collider)> hits = [];
    private protected readonly List<T> objectsInArea = [];

    public event Action<T>? ObjectEntered;
    public event Action<T>? ObjectLeft;

    /// <summary>In the order they came. Walk it by index where it is read every frame.</summary>
    public IReadOnlyList<T> ObjectsInArea => objectsInArea;

    public virtual bool IsValid(T obj) => true;

    public virtual void OnColliderEnter(Collider other)
    {
        if (ColliderTargets.TryGetTargetFrom<T>(other) is not { } target || !IsValid(target)) return;
        hits.Add((target, other));
        if (!objectsInArea.Contains(target)) objectsInArea.Add(target);
        OnEnter(target);
        Announce(target);
    }

    public virtual void OnColliderExit(Collider other)
    {
        for (var i = 0; i < hits.Count; i++)
        {
            if (hits[i].Collider != other) continue;
            RemoveHit(i);
            return;
        }
    }

    protected virtual void OnEnter(T obj) { }

    protected virtual void OnLeave(T obj) { }

    private protected void Announce(T target) => ObjectEntered?.Invoke(target);

    private protected void RemoveHit(int index)
    {
        var target = hits[index].Target;
        hits.RemoveAt(index);
        objectsInArea.Remove(target);
        OnLeave(target);
        ObjectLeft?.Invoke(target);
    }
}

/// <summary>The area for a <see cref="Collider2D"/>.</summary>
public abstract class ObjectCheckArea2D<T> : CheckAreaBase<T> where T : class;
