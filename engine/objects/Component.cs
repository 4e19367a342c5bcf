namespace Gloomrun.Engine;

/// <summary>A piece of behaviour on a <see cref="Engine.SceneObject"/>. The engine calls its <c>On…</c> methods.</summary>
public abstract class Component : IDestroyable
{
    private bool enabled = true;
    private bool hasRoutines;

    public SceneObject SceneObject { get; internal set; } = null!;
    public bool IsDestroyed { get; private set; }

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (IsCreated) RefreshRunning();
        }
    }

    /// <summary>Enabled, on an object that is active in the scene.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    /// <summary>Among components that start in the same frame, lower numbers start first.</summary>
    protected internal virtual int StartOrder => 0;

    internal bool IsCreated { get; private set; }
    internal bool IsStarted { get; set; }

    /// <summary>
    /// Runs the first step at once and the later ones after each frame's updates. The routine ends silently when
    /// this component is disabled or destroyed, and does not begin on an inactive object.
    /// </summary>
    public Routine StartRoutine(IEnumerable<Yield> steps)
    {
        hasRoutines = true;
        return Run.Current.Routines.Start(this, steps);
    }

    public void StopRoutines()
    {
        if (hasRoutines) Run.Current.Routines.StopAll(this);
        hasRoutines = false;
    }

    /// <summary>Takes this component off its object at the end of the frame.</summary>
    public void DestroyComponent() => Run.Current.Lifecycle.Doom(this);

    /// <summary>Once, when the object is first active in a scene. The whole tree it was spawned with is in place.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, before the first update.</summary>
    protected internal virtual void OnStart() { }

    protected internal virtual void OnUpdate() { }

    /// <summary>After all updates, routines, tweens and animation.</summary>
    protected internal virtual void OnLateUpdate() { }

    protected virtual void OnDisabled() { }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroyed() { }

    protected internal virtual void OnPauseChanged(bool paused) { }

    protected internal virtual void OnFocusChanged(bool focused) { }

    protected internal virtual void OnQuit() { }

    /// <summary>As it is added to its object, asleep or not.</summary>
    internal virtual void OnAttached() { }

    internal void Create()
    {
        if (IsCreated || IsDestroyed || !SceneObject.ActiveInScene) return;
        IsCreated = true;
        Log.Guard(static component => component.OnCreated(), this);
    }

    internal void RefreshRunning()
    {
        if (!SceneObject.ActiveInScene) StopRoutines();
        var running = IsCreated && enabled && SceneObject.ActiveInScene;
        if (running == IsActiveAndEnabled) return;
        IsActiveAndEnabled = running;
        if (running)
        {
            Run.Current.Lifecycle.Add(this);
            Log.Guard(static component => component.OnEnabled(), this);
        }
        else
        {
            Run.Current.Lifecycle.Remove(this);
            StopRoutines();
            Log.Guard(static component => component.OnDisabled(), this);
        }
    }

    internal void End()
    {
        if (IsDestroyed) return;
        Enabled = false;
        if (IsCreated) Log.Guard(static component => component.OnDestroyed(), this);
        StopRoutines();
        IsDestroyed = true;
    }
}
