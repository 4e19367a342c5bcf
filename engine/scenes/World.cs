namespace Gloomrun.Engine;

/// <summary>The current run's active scene, and whatever is kept between scenes.</summary>
public static class World
{
    public static string ActiveName => Director.ActiveName;

    /// <summary>The old scene is destroyed and the new one is not yet built.</summary>
    public static event Action<string> Unloaded { add => Director.Unloaded += value; remove => Director.Unloaded -= value; }

    /// <summary>With the old name and the new, after every <c>OnCreated</c> and before any <c>OnStart</c>.</summary>
    public static event Action<string, string> ActiveChanged { add => Director.ActiveChanged += value; remove => Director.ActiveChanged -= value; }

    /// <summary>Right after <see cref="ActiveChanged"/>.</summary>
    public static event Action<string> Loaded { add => Director.Loaded += value; remove => Director.Loaded -= value; }

    private static SceneDirector Director => Run.Current.Scenes;

    public static SceneLoad Load(string name) => Director.Load(name);

    public static T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name}.");

    /// <summary>The first one on an active object. This searches every object, so keep what it finds.</summary>
    public static T? Find<T>(bool includeInactive = false) where T : class
    {
        foreach (var root in Director.Roots)
        {
            if ((includeInactive || root.Active) && root.FindBelow<T>(includeInactive) is { } found) return found;
        }
        return null;
    }

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        foreach (var root in Director.Roots)
        {
            if (includeInactive || root.Active) root.Collect(found, includeInactive);
        }
        return found;
    }
}
