/*
 * Tracks one slot through loading, spawning and release, and leaves the actual work to subclasses.
 * Subclasses call the Report methods as loading proceeds, and set Empty and IsSpawned themselves.
 * ShouldSpawn separates loading from showing, so a model can be loaded while it is kept out of the
 * scene.
 */
namespace Norvane.Duskhollow.Customization;

/// <summary>One model slot of a character view: loads templates, spawns them when told to, and lets them go.</summary>
public abstract class ModelSpawner
{
    public event Action? LoadingStarted;
    public event Action? LoadingComplete;
    public event Action? LoadingCanceled;
    public event Action<SceneObject>? SpawnedModel;

    public bool Empty { get; protected set; } = true;
    public bool IsSpawned { get; protected set; }
    public bool Loaded { get; private set; }
    public bool Loading { get; private set; }

    public bool ShouldSpawn
    {
        get;
        set
        {
            // Changing the value while nothing is loaded only stores it.
            if (field == value) return;
            field = value;
            if (!value && IsSpawned)
            {
                Report("Despawn");
                Despawn();
            }
            else if (value && Loaded && !IsSpawned)
            {
                Report("Spawn");
                Spawn();
            }
        }
    } = true;

    public void Release()
    {
        Log.Info("Releasing");
        // Nothing is held or under way, so no event is raised.
        if (!Loaded && !Loading) return;
        // Runs while Loaded and Loading still hold their old values, so a subclass can read them.
        PerformRelease();
        var wasLoading = Loading;
        Loaded = Loading = false;
        // LoadingCanceled is only for a load cut short; letting go of a finished one is silent.
        if (!wasLoading) return;
        Report("Canceled Loading");
        LoadingCanceled?.Invoke();
    }

    public void RefreshSpawn()
    {
        // Rebuilds the models from what is already loaded. If ShouldSpawn is off, they are only
        // removed.
        if (IsSpawned) Despawn();
        if (ShouldSpawn && Loaded) Spawn();
    }

    protected abstract void PerformRelease();

    protected abstract void Spawn();

    protected abstract void Despawn();

    protected void ReportLoadingStarted()
    {
        Report("Started Loading");
        Loading = true;
        LoadingStarted?.Invoke();
    }

    protected void ReportLoadingOver()
    {
        Report("Finished Loading");
        (Loaded, Loading) = (true, false);
        // The flags are set first, so a handler that turns ShouldSpawn on spawns the model at
        // once.
        LoadingComplete?.Invoke();
    }

    protected void ReportSpawned(Component model)
    {
        Report("Spawned Model");
        SpawnedModel?.Invoke(model.SceneObject);
    }

    private void Report(string what) => Log.Info($"{what} ({GetType().Name})");
}
