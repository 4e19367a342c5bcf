namespace Gloomrun.Engine;

/// <summary>
/// One life of the game, from start to quit. Everything the game reaches through a static member belongs to the
/// current run, so several runs can live side by side and a restart is just a new run on the same preferences.
/// </summary>
public sealed class Run : IDisposable
{
    private const float PhysicsStep = 0.02f;

    [ThreadStatic] private static Run? current;
    private static int slotCount;

    private readonly Queue<Action> answers = new();
    private object?[] shared = new object?[128];
    private double physicsDebt;
    private bool disposed;

    public Run(Platform platform, Action<AssetLibrary> addContent, int seed)
    {
        Platform = platform;
        GameRandom = new Rng(seed);
        DecorRandom = new Rng(~seed);
        MakeCurrent();
        addContent(Assets);
    }

    public static Run Current => current ?? throw new InvalidOperationException("No run is current on this thread.");

    public Platform Platform { get; }
    public AssetLibrary Assets { get; } = new();
    public SceneDirector Scenes { get; } = new();
    public InputSystem Input { get; } = new();
    public bool QuitRequested { get; internal set; }

    /// <summary>
    /// The game has just given something that a kill must not take back. The host stores the game after this frame
    /// instead of at its next regular moment, and clears the request.
    /// </summary>
    public bool CheckpointRequested { get; set; }

    internal GameClock Clock { get; } = new();
    internal Rng GameRandom { get; }
    internal Rng DecorRandom { get; }
    internal Lifecycle Lifecycle { get; } = new();
    internal RoutineRunner Routines { get; } = new();

    public void MakeCurrent() => current = this;

    /// <summary>This run's one <typeparamref name="T"/>: what would be a static field if there were only one run.</summary>
    public T Shared<T>() where T : class, new()
    {
        var slot = Slot<T>.Index;
        if (slot < shared.Length && shared[slot] is { } existing) return (T)existing;
        var made = new T();
        if (slot >= shared.Length) Array.Resize(ref shared, slot * 2);
        shared[slot] = made;
        return made;
    }

    /// <summary>Delivers a service's answer at the start of the next frame. Safe to call from any thread.</summary>
    public void Post(Action answer)
    {
        lock (answers) answers.Enqueue(answer);
    }

    /// <summary>Plays one frame. <paramref name="draw"/> sees it laid out, before anything is destroyed.</summary>
    public void Step(float seconds, Action? draw = null)
    {
        MakeCurrent();
        Clock.Advance(seconds);
        DeliverAnswers();
        Scenes.AdvanceLoad();

        Input.BeginFrame();
        Shared<UiSystem>().DispatchEvents();
        for (physicsDebt += Clock.Delta; physicsDebt >= PhysicsStep; physicsDebt -= PhysicsStep) Shared<PhysicsWorld>().Step();

        Lifecycle.StartNewComponents();
        Lifecycle.Update();
        Routines.Resume();
        Shared<TweenRunner>().Update();
        Shared<AnimationSystem>().Update();
        // Whatever was spawned this frame starts before it is first drawn.
        Lifecycle.StartNewComponents();
        Lifecycle.LateUpdate();
        Shared<UiSystem>().Layout();
        Shared<Mixer>().Update();
        draw?.Invoke();

        Routines.ResumeAtEndOfFrame();
        Lifecycle.DestroyDoomed();
    }

    /// <summary>Tells the game that it goes to the background or comes back; most records are stored on pause.</summary>
    public void NotifyPause(bool paused) => Notify(component => component.OnPauseChanged(paused));

    public void NotifyFocus(bool focused) => Notify(component => component.OnFocusChanged(focused));

    /// <summary>Quits in order: every component hears of it, then every object is destroyed.</summary>
    public void Dispose()
    {
        if (disposed) return;
        disposed = true;
        Notify(component => component.OnQuit());
        Scenes.DestroyEverything();
    }

    private void Notify(Action<Component> message)
    {
        MakeCurrent();
        foreach (var component in World.FindAll<Component>(includeInactive: true))
        {
            if (component.IsCreated && !component.IsDestroyed) Log.Guard(message, component);
        }
    }

    private void DeliverAnswers()
    {
        int due;
        lock (answers) due = answers.Count;
        for (; due > 0; due--)
        {
            Action answer;
            lock (answers) answer = answers.Dequeue();
            Log.Guard(answer);
        }
    }

    private static class Slot<T>
    {
        public static readonly int Index = System.Threading.Interlocked.Increment(ref slotCount);
    }
}
