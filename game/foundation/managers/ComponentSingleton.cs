namespace Norvane.Basics;

/// <summary>A manager: one to a run, made the first time anybody asks for it, and again if it has been destroyed.</summary>
public abstract class ComponentSingleton<T> : Component where T : ComponentSingleton<T>, new()
{
    public static T Instance => Existing ?? CreateInstance();

    /// <summary>The manager if there is one; for code that runs during tear-down and must not make another.</summary>
    public static T? Existing => Run.Current.Shared<Slot>().instance.OrNull();

    public abstract bool KeepBetweenScenes { get; }

    /// <summary>Makes the manager now, for the sake of its set-up.</summary>
    public static void Wake() => _ = Instance;

    protected virtual void Init() { }

    protected virtual void AppQuitCleanup() { }

    protected override void OnQuit() => AppQuitCleanup();

    private static T CreateInstance()
    {
        var manager = new SceneObject($"[Manager] {typeof(T).Name}").Spawn().Add(new T());
        Run.Current.Shared<Slot>().instance = manager;
        manager.Init();
        if (manager.KeepBetweenScenes) manager.SceneObject.KeepBetweenScenes();
        return manager;
    }

    private sealed class Slot
    {
        public T? instance;
    }
}
