/*
 * Lends out scene objects by template and takes them back for reuse. SpawnObject gets an object
 * from the template's pool, places and activates it, and notes the pool in instanceLookup;
 * ReleaseObject follows that note, so a caller need not know the template. A template that was not
 * warmed gets a pool of one object at its first spawn.
 */
namespace Norvane.Basics;

/// <summary>One pool of scene objects for each template. Pooled objects outlive scenes.</summary>
public sealed class PoolManager : ComponentSingleton<PoolManager>
{
    public bool logStatus;

    private readonly Dictionary<Template, ObjectPool<SceneObject>> templateLookup = [];
    private readonly Dictionary<SceneObject, ObjectPool<SceneObject>> instanceLookup = [];
    private bool dirty;

    public override bool KeepBetweenScenes => true;

    public static void WarmPool(Template template, int size)
    {
        var manager = Instance;
        // A second pool would replace the first in the lookup, and later spawns would no longer
        // reuse the first one's objects, so warming has to come before the first spawn and happen
        // once.
        if (manager.templateLookup.ContainsKey(template))
        {
            throw new InvalidOperationException($"Pool for template {template.Name} has already been created");
        }
        // The pool calls this whenever it has to grow, too, so late objects are also spawned with
        // the manager's object.
        manager.templateLookup[template] = new ObjectPool<SceneObject>(() => template.Spawn(manager.SceneObject), size);
        manager.dirty = true;
    }

    public static SceneObject SpawnObject(Template template) => SpawnObject(template, Vector3.Zero, Quaternion.Identity);

    public static SceneObject SpawnObject(Template template, Vector3 position, Quaternion rotation)
    {
        var manager = Instance;
        if (!manager.templateLookup.ContainsKey(template)) WarmPool(template, 1);
        var pool = manager.templateLookup[template];
        var clone = pool.GetItem();
        (clone.Position, clone.Rotation, clone.Active) = (position, rotation, true);
        manager.instanceLookup.Add(clone, pool);
        manager.dirty = true;
        return clone;
    }

    public static void ReleaseObject(SceneObject clone)
    {
        clone.Active = false;
        if (!Instance.instanceLookup.Remove(clone, out var pool))
        {
            Log.Warning($"No pool contains the object: {clone.Name}");
            return;
        }
        pool.ReleaseItem(clone);
        Instance.dirty = true;
    }

    public void PrintStatus()
    {
        foreach (var (template, pool) in templateLookup) Log.Info($"Pool of {template.Name}: {pool.CountUsedItems} of {pool.Count} in use");
    }

    protected override void OnUpdate()
    {
        // While logging is off the flag stays set, so turning logStatus on prints earlier changes
        // at the next update.
        if (!logStatus || !dirty) return;
        PrintStatus();
        dirty = false;
    }
}
