namespace Gloomrun.Engine;

/// <summary>All the content of one run: first what is written in code, then the data files that refer to it.</summary>
public sealed class AssetLibrary
{
    private readonly List<Asset> assets = [];
    private readonly Dictionary<string, List<Asset>> byName = [];
    private readonly Dictionary<Asset, string> files = [];
    private readonly List<string> problems = [];
    private readonly List<(Type Type, string Name, string Place)> expected = [];

    public IReadOnlyList<Asset> All => assets;

    /// <summary>Load handles that have not been released.</summary>
    public int HeldHandles { get; internal set; }

    public void Add(params IEnumerable<Asset> newAssets)
    {
        foreach (var asset in newAssets) Add(asset, file: null);
    }

    public void AddScene(string name, Func<SceneObject> build) => Add(new CodeScene(build) { Name = name });

    public void AddTemplate<T>(string name, Func<SceneObject> build, string folder = "") where T : Component =>
        Add(new Template<T>(build) { Name = name, Folder = folder });

    /// <summary>
    /// Code that will look a data asset up by name says so here. A name that the data lacks is then told before the
    /// mistakes that follow from it, such as a picture made for that name that the data's own entry cannot find.
    /// </summary>
    /// <param name="place">Where in the code the name is written.</param>
    public void Expect<T>(string name, string place) where T : Asset => expected.Add((typeof(T), name, place));

    /// <summary>Reads data files; see <see cref="DataReader"/> for their form. Mistakes are logged as errors.</summary>
    /// <param name="types">The classes that the files may name.</param>
    public void AddData(IEnumerable<(string Path, string Text)> dataFiles, IEnumerable<Type> types) =>
        new DataReader(this, types).Read(dataFiles);

    /// <summary>Every mistake in the content, each with its file and field.</summary>
    public List<string> Check()
    {
        var found = new List<string>(problems);
        foreach (var asset in assets) asset.Check(new ContentCheck(PlaceOf(asset), found));
        return found;
    }

    /// <summary>Once the data's assets are declared, and before they are filled in.</summary>
    internal void CheckExpected()
    {
        foreach (var (type, name, place) in expected.Where(wanted => Find(wanted.Type, wanted.Name) is null))
        {
            var holders = files.Where(entry => type.IsInstanceOfType(entry.Key)).Select(entry => entry.Value).Distinct().ToArray();
            Report(holders switch
            {
                [var file] => $"{place} names '{name}', which {file} doesn't have",
                [] => $"{place} names '{name}', which no data file has",
                _ => $"{place} names '{name}', which none of {string.Join(", ", holders)} has",
            });
        }
        expected.Clear();
    }

    internal Asset? Find(Type type, string name)
    {
        if (!byName.TryGetValue(name, out var named)) return null;
        foreach (var asset in named)
        {
            if (type.IsInstanceOfType(asset)) return asset;
        }
        return null;
    }

    internal void Add(Asset asset, string? file)
    {
        if (file is not null) files[asset] = file;
        if (Find(asset.GetType(), asset.Name) is { } other) Report($"{PlaceOf(asset)}: the name is taken by {PlaceOf(other)}");
        assets.Add(asset);
        if (!byName.TryGetValue(asset.Name, out var named)) byName[asset.Name] = named = [];
        named.Add(asset);
    }

    internal void Report(string problem)
    {
        problems.Add(problem);
        Log.Error(problem);
    }

    private string PlaceOf(Asset asset) => $"{files.GetValueOrDefault(asset) ?? asset.GetType().Name}: {asset.Name}";
}
