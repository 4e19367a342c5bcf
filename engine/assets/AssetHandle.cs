namespace Gloomrun.Engine;

/// <summary>A hold on an asset that is being readied. It completes on the next frame, whether or not that went well.</summary>
public sealed class AssetHandle<T> where T : Asset
{
    private bool released;

    internal AssetHandle(T asset)
    {
        Asset = asset;
        Run.Current.Assets.HeldHandles++;
        Run.Current.Post(Complete);
    }

    public event Action? Completed;

    public T Asset { get; }
    public bool IsDone { get; private set; }

    /// <summary>The template could not be built; the reason is in the log.</summary>
    public bool Failed { get; private set; }

    /// <summary>Gives up the hold. A load still under way never reports.</summary>
    public void Release()
    {
        if (!released) Run.Current.Assets.HeldHandles--;
        released = true;
    }

    private void Complete()
    {
        if (IsDone || released) return;
        try
        {
            _ = (Asset as Template)?.Sample;
        }
        catch (Exception exception)
        {
            Failed = true;
            Log.Error($"Could not load '{Asset.Name}': {exception}");
        }
        IsDone = true;
        Completed?.Invoke();
    }
}
