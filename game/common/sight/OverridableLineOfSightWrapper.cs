/*
 * Merges what a child sensor sees with a list of global items. The child's events are passed on
 * only for items outside that list. Making an item global, or ending that, raises an event only if
 * the child does not see it, so an item already in sight does not enter a second time.
 */
namespace Norvane.Common;

/// <summary>A sensor, plus objects that count as seen wherever they are.</summary>
public sealed class OverridableLineOfSightWrapper<T> : ILineOfSightCheck<T>
{
    private readonly ILineOfSightCheck<T> child;
    private readonly List<T> globalItems = [];

    public OverridableLineOfSightWrapper(ILineOfSightCheck<T> child)
    {
        this.child = child;
        // The lambda reads the event at each call, so listeners added after construction are
        // reached too.
        child.ObjectEntered += item => PassOn(item, ObjectEntered);
        child.ObjectLeft += item => PassOn(item, ObjectLeft);
    }

    public event Action<T>? ObjectEntered;
    public event Action<T>? ObjectLeft;

    /// <summary>
    /// Union yields an item once even if it is both seen and global.
    /// </summary>
    public IEnumerable<T> ObjectsInArea => child.ObjectsInArea.Union(globalItems);

    public void AddGlobal(T item)
    {
        globalItems.Add(item);
        if (!child.ObjectsInArea.Contains(item)) ObjectEntered?.Invoke(item);
    }

    public void RemoveGlobal(T item)
    {
        globalItems.Remove(item);
        if (!child.ObjectsInArea.Contains(item)) ObjectLeft?.Invoke(item);
    }

    public void RetriggerEntrances()
    {
        foreach (var item in ObjectsInArea.ToArray()) ObjectEntered?.Invoke(item);
    }

    private void PassOn(T item, Action<T>? listeners)
    {
        if (!globalItems.Contains(item)) listeners?.Invoke(item);
    }
}
