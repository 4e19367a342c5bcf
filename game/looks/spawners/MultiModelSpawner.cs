/*
 * Loads the templates that an asset names and turns them into the model instances of one slot.
 * SetAsset clears the old models and handles, then starts a load; completed handles are counted,
 * and loading is reported over once the count equals the number of handles. Spawn and Despawn
 * build and destroy Instances from the handles held, while subclasses supply the templates, the
 * parents and the final set-up.
 */
namespace Norvane.Duskhollow.Customization;

/// <summary>A slot whose asset names a list of models. One that fails to load is left out, and the others stand.</summary>
public abstract class MultiModelSpawner<TAsset, TModel> : ModelSpawner where TAsset : Asset where TModel : Component
{
    private AssetHandle<Template>[] loadHandles = [];
    private int completedHandles;

    public TAsset? Asset { get; private set; }
    public TModel[] Instances { get; private set; } = [];

    public void SetAsset(TAsset? asset)
    {
        if (asset == Asset) return;
        Log.Info($"Model change from {Asset?.Name ?? "null"} to {asset?.Name ?? "null"}");
        Asset = asset;
        if (IsSpawned) Despawn();
        if (!Empty) Release();
        Empty = asset is null;
        if (asset is not null) Load(asset);
    }

    protected abstract IEnumerable<Template?> GetAssetRefs(TAsset asset);

    /// <summary>Null while there is no character model to put it on.</summary>
    protected abstract SceneObject? GetSpawnParentFor(TModel template);

    protected abstract void ConfigureInstances();

    protected override void PerformRelease()
    {
        foreach (var handle in loadHandles) handle.Release();
        loadHandles = [];
    }

    protected override void Spawn()
    {
        IsSpawned = true;
        var spawned = new List<TModel>();
        foreach (var handle in loadHandles)
        {
            // The parent is chosen from the template's sample, before anything is spawned. A null
            // parent skips the model, so Instances can be shorter than loadHandles.
            if (handle.Failed || GetSpawnParentFor(handle.Asset.Sample.Get<TModel>()) is not { } parent) continue;
            spawned.Add(handle.Asset.Spawn(parent).Get<TModel>());
        }
        Instances = [.. spawned];
        ConfigureInstances();
    }

    protected override void Despawn()
    {
        IsSpawned = false;
        foreach (var instance in Instances) instance.OrNull()?.SceneObject.Destroy();
        Instances = [];
    }

    private void Load(TAsset asset)
    {
        Log.Info("Loading Started");
        completedHandles = 0;
        loadHandles = [.. GetAssetRefs(asset).OfType<Template>().Select(Assets.Load)];
        foreach (var handle in loadHandles) handle.Completed += OnHandleCompleted;
        ReportLoadingStarted();
        // Without templates no handle will ever complete, so the end is reported here. It follows
        // the start report, because CharacterVisuals counts starts up and ends down.
        if (loadHandles.Length == 0) ReportLoadingOver();
    }

    private void OnHandleCompleted()
    {
        if (++completedHandles == loadHandles.Length) ReportLoadingOver();
    }
}
