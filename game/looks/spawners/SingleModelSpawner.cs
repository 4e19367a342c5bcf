/*
 * Narrows the many-model slot to one model: the template is passed on as a list of one, the parent
 * no longer depends on the template, and subclasses configure a single instance.
 */
namespace Norvane.Duskhollow.Customization;

/// <summary>A slot whose asset names one model.</summary>
public abstract class SingleModelSpawner<TAsset, TModel> : MultiModelSpawner<TAsset, TModel> where TAsset : Asset where TModel : Component
{
    public TModel? Instance => Instances is [var only] ? only.OrNull() : null;

    protected abstract Template? GetAssetRef(TAsset asset);

    protected abstract SceneObject? GetSpawnParent();

    protected abstract void ConfigureInstance(TModel instance);

    protected sealed override IEnumerable<Template?> GetAssetRefs(TAsset asset) => [GetAssetRef(asset)];

    protected sealed override SceneObject? GetSpawnParentFor(TModel template) => GetSpawnParent();

    protected sealed override void ConfigureInstances()
    {
        // Instances is empty after a null or failed template or a missing parent; then nothing is
        // configured or reported.
        if (Instance is not { } instance) return;
        ConfigureInstance(instance);
        ReportSpawned(instance);
    }
}
