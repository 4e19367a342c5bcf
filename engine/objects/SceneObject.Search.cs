namespace Gloomrun.Engine;

// Get… insists and throws; Find… may answer null. The type may be an interface.
public partial class SceneObject
{
    public T Get<T>() where T : class => Find<T>() ?? throw Missing<T>("on");

    public T GetAbove<T>() where T : class => FindAbove<T>() ?? throw Missing<T>("on or above");

    public T GetBelow<T>() where T : class => FindBelow<T>(includeInactive: true) ?? throw Missing<T>("on or below");

    public T? Find<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match) return match;
        }
        return null;
    }

    /// <summary>On this object or the nearest one above it.</summary>
    public T? FindAbove<T>() where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>On this object or the first one below it, depth first.</summary>
    public T? FindBelow<T>(bool includeInactive = false) where T : class
    {
        var found = Find<T>();
        for (var i = 0; found is null && i < children.Count; i++)
        {
            if (includeInactive || children[i].active) found = children[i].FindBelow<T>(includeInactive);
        }
        return found;
    }

    public List<T> FindAllBelow<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>This object and all below it, depth first. Switched-off branches are left out unless asked for.</summary>
    public List<SceneObject> Descendants(bool includeInactive = false)
    {
        var found = new List<SceneObject>();
        Collect(found, includeInactive);
        return found;
    }

    public bool IsAtOrBelow(SceneObject ancestor) => this == ancestor || Parent?.IsAtOrBelow(ancestor) == true;

    internal void Collect<T>(List<T> found, bool includeInactive)
    {
        if (this is T self) found.Add(self);
        foreach (var component in components)
        {
            if (component is T match) found.Add(match);
        }
        foreach (var child in children)
        {
            if (includeInactive || child.active) child.Collect(found, includeInactive);
        }
    }

    private InvalidOperationException Missing<T>(string where) => new($"No {typeof(T).Name} {where} '{this}'.");
}
