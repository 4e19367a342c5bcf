using System.Collections;
using System.Runtime.InteropServices;

namespace Gloomrun.Engine;

/// <summary>
/// A node of the scene: a place, components and children. A new object is asleep, so a whole tree can be written as
/// nested initialisers and wired up; it wakes when it is spawned or added to an object that is awake.
/// </summary>
public partial class SceneObject(string name = "") : IDestroyable, IEnumerable
{
    private readonly List<Component> components = [];
    private readonly List<SceneObject> children = [];
    private bool active = true;
    private bool isSceneRoot;
    private bool dying;

    public string Name { get; set; } = name;
    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => children;
    public bool IsDestroyed { get; private set; }

    /// <summary>For walks that run every frame; the tree must not change meanwhile.</summary>
    public ReadOnlySpan<SceneObject> ChildSpan => CollectionsMarshal.AsSpan(children);

    public ReadOnlySpan<Component> Components => CollectionsMarshal.AsSpan(components);

    /// <summary>This object's own switch.</summary>
    public bool Active
    {
        get => active;
        set
        {
            active = value;
            RefreshActivity();
        }
    }

    /// <summary>Awake and switched on, as are all objects above it.</summary>
    public bool ActiveInScene { get; private set; }

    /// <summary>The place among its siblings; later ones are drawn on top. Values past the end mean last.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.children is not { } siblings) return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    internal bool KeptBetweenScenes { get; private set; }

    /// <summary>Counts components added and removed, so that a search of them can be kept until it changes.</summary>
    internal int ComponentChanges { get; private set; }

    public T Add<T>(T component) where T : Component
    {
        component.SceneObject = this;
        components.Add(component);
        ComponentChanges++;
        component.OnAttached();
        component.Create();
        if (component.IsCreated) component.RefreshRunning();
        return component;
    }

    /// <summary>Adds a child, keeping its local placement. A null child is skipped, for parts that are optional.</summary>
    public void Add(SceneObject? child) => child?.SetParent(this, keepWorldPlacement: false);

    public void Add(IEnumerable<SceneObject> newChildren)
    {
        foreach (var child in newChildren) Add(child);
    }

    /// <summary>Wakes this tree under <paramref name="parent"/>, or at the top of the active scene.</summary>
    public SceneObject Spawn(SceneObject? parent = null)
    {
        SetParent(parent, keepWorldPlacement: false);
        return this;
    }

    /// <summary>Moves this object under another; null means the top of the active scene.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPlacement = true)
    {
        if (dying) return;
        var world = keepWorldPlacement ? (Position, Rotation, WorldScale) : default;
        Detach();
        Parent = parent;
        isSceneRoot = parent is null;
        (parent?.children ?? Run.Current.Scenes.Roots).Add(this);
        Moved();
        if (keepWorldPlacement) (Position, Rotation, WorldScale) = world;
        Engine.UiRect.Refit(this, stayInPlace: keepWorldPlacement);
        if (parent is { IsDestroyed: true }) DestroyNow();
        else RefreshActivity();
    }

    /// <summary>Lets this top-level object outlive scene changes.</summary>
    public void KeepBetweenScenes() => KeptBetweenScenes = true;

    /// <summary>Destroys this tree at the end of the frame.</summary>
    public void Destroy() => Run.Current.Lifecycle.Doom(this);

    public void DestroyChildren()
    {
        foreach (var child in children) child.Destroy();
    }

    public void DestroyNow()
    {
        if (dying) return;
        var tree = Descendants(includeInactive: true).Where(node => !node.dying).ToArray();
        foreach (var node in tree) node.dying = true;
        RefreshActivity();
        foreach (var component in tree.SelectMany(node => node.components).ToArray()) component.End();
        foreach (var node in tree) node.IsDestroyed = true;
        Detach();
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    IEnumerator IEnumerable.GetEnumerator() => children.GetEnumerator();

    internal void Remove(Component component)
    {
        component.End();
        components.Remove(component);
        ComponentChanges++;
    }

    private void Detach()
    {
        if (isSceneRoot) Run.Current.Scenes.Roots.Remove(this);
        Parent?.children.Remove(this);
    }

    private bool ShouldBeActive => active && !dying && (Parent?.ActiveInScene ?? isSceneRoot);

    // The whole tree changes first, then every component is created, then every one is enabled.
    private void RefreshActivity()
    {
        if (ShouldBeActive == ActiveInScene) return;
        var pending = Run.Current.Shared<List<Component>>();
        var first = pending.Count;
        MarkActivity(pending);
        var end = pending.Count;
        for (var i = first; i < end; i++) pending[i].Create();
        for (var i = first; i < end; i++) pending[i].RefreshRunning();
        pending.RemoveRange(first, end - first);
    }

    private void MarkActivity(List<Component> changed)
    {
        if (ShouldBeActive == ActiveInScene) return;
        ActiveInScene = !ActiveInScene;
        changed.AddRange(Components);
        foreach (var child in children) child.MarkActivity(changed);
    }
}
