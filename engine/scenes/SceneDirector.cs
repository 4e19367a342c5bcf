namespace Gloomrun.Engine;

/// <summary>Holds a run's top-level objects and swaps one scene for the next.</summary>
public sealed class SceneDirector
{
    private readonly Queue<SceneLoad> loads = new();

    public event Action<string>? Unloaded;
    public event Action<string, string>? ActiveChanged;
    public event Action<string>? Loaded;

    public string ActiveName { get; private set; } = "";

    internal List<SceneObject> Roots { get; } = [];

    public SceneLoad Load(string name)
    {
        var load = new SceneLoad(Assets.Get<SceneAsset>(name));
        loads.Enqueue(load);
        return load;
    }

    internal void AdvanceLoad()
    {
        if (!loads.TryPeek(out var load)) return;
        load.Progress = SceneLoad.Ready;
        if (!load.AllowActivation) return;
        Activate(loads.Dequeue());
    }

    private void Activate(SceneLoad load)
    {
        var previous = ActiveName;
        DestroyRoots(static root => !root.KeptBetweenScenes);
        if (previous != "") Log.Guard(Unloaded, previous);
        ActiveName = load.Scene.Name;
        Log.Guard(static scene => scene.Build().Spawn(), load.Scene);
        load.Progress = 1;
        Log.Guard(() => ActiveChanged?.Invoke(previous, ActiveName));
        Log.Guard(Loaded, ActiveName);
    }

    internal void DestroyEverything()
    {
        DestroyRoots(static root => !root.KeptBetweenScenes);
        DestroyRoots(static _ => true);
    }

    // Newest first: a manager that stores its record as it goes still finds the older ones it relies on.
    // Tearing down can itself spawn objects, and those go too.
    private void DestroyRoots(Predicate<SceneObject> isDoomed)
    {
        while (Roots.FindLast(isDoomed) is { } root) root.DestroyNow();
    }
}
