/*
 * Holds the components that wait to start, those with an update hook, and the objects due for
 * destruction. Add sorts a component into these lists, and both update passes skip it until
 * StartNewComponents has marked it started. Doom only queues, so calling it during a pass leaves
 * the tree unchanged until DestroyDoomed runs.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Gloomrun.Engine;

/// <summary>Starts, updates and destroys a run's components in frame order.</summary>
internal sealed class Lifecycle
{
    // Most components never update, so each type is asked once whether it does.
    private static readonly ConcurrentDictionary<Type, (bool Update, bool LateUpdate)> Hooks = new();

    private readonly LiveList<Component> updating = new();
    private readonly LiveList<Component> lateUpdating = new();
    private readonly List<Component> starting = [];
    private readonly Queue<IDestroyable> doomed = new();

    public void Add(Component component)
    {
        var hooks = Hooks.GetOrAdd(component.GetType(),
            static type => (Overrides(type, nameof(Component.OnUpdate)), Overrides(type, nameof(Component.OnLateUpdate))));
        if (hooks.Update) updating.Add(component);
        if (hooks.LateUpdate) lateUpdating.Add(component);
        if (!component.IsStarted) starting.Add(component);
    }

    /// <summary>
    /// Leaves the starting list alone: the checks in StartNewComponents drop a stale or doubled
    /// entry.
    /// </summary>
    public void Remove(Component component)
    {
        updating.Remove(component);
        lateUpdating.Remove(component);
    }

    public void StartNewComponents()
    {
        // Components that OnStart adds form another batch in this same call, so StartOrder ranks
        // only within a batch.
        while (starting.Count > 0)
        {
            var batch = starting.OrderBy(static component => component.StartOrder).ToArray();
            starting.Clear();
            foreach (var component in batch)
            {
                // One that is inactive here has already left the list, and starts only after
                // another Add.
                if (component.IsStarted || !component.IsActiveAndEnabled) continue;
                component.IsStarted = true;
                Log.Guard(static c => c.OnStart(), component);
            }
        }
    }

    public void Update()
    {
        foreach (var component in updating)
        {
            if (component.IsStarted) Log.Guard(static c => c.OnUpdate(), component);
        }
    }

    public void LateUpdate()
    {
        foreach (var component in lateUpdating)
        {
            if (component.IsStarted) Log.Guard(static c => c.OnLateUpdate(), component);
        }
    }

    public void Doom(IDestroyable thing) => doomed.Enqueue(thing);

    public void DestroyDoomed()
    {
        // Also takes what is doomed while the queue drains.
        while (doomed.TryDequeue(out var thing))
        {
            if (thing is Component component) component.SceneObject.Remove(component);
            else ((SceneObject)thing).DestroyNow();
        }
    }

    /// <summary>
    /// An override in an intermediate base class counts too, since only Component itself as
    /// declaring type means no override.
    /// </summary>
    private static bool Overrides(Type type, string hook) =>
        type.GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!.DeclaringType != typeof(Component);
}
