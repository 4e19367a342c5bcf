namespace Gloomrun.Engine;

/// <summary>The current run's content.</summary>
public static class Assets
{
    private static AssetLibrary Library => Run.Current.Assets;

    public static T Get<T>(string name) where T : Asset =>
        Find<T>(name) ?? throw new KeyNotFoundException($"No {typeof(T).Name} is named '{name}'.");

    public static T? Find<T>(string name) where T : Asset => (T?)Library.Find(typeof(T), name);

    /// <summary>In the order they were added.</summary>
    public static T[] All<T>() where T : Asset => [.. Library.All.OfType<T>()];

    public static T[] InFolder<T>(string folder) where T : Asset =>
        Array.FindAll(All<T>(), asset => asset.Folder == folder.Trim('/'));

    public static T[] WithLabel<T>(string label) where T : Asset => Array.FindAll(All<T>(), asset => asset.Labels.Contains(label));

    /// <summary>Readies an asset by the next frame. The handle must be released.</summary>
    public static AssetHandle<T> Load<T>(T asset) where T : Asset => new(asset);
}
