namespace Norvane.Basics.TutorialSystem;

public sealed class TutorialStepInstance(TutorialStepNode node)
{
    private readonly TutorialStepBehaviourInstance[] behaviours = [.. node.behaviours.Select(behaviour => behaviour.GenerateInstance())];
    private TutorialInstance tutorial = null!;

    public TutorialStepNode Node => node;
    public bool IsActive { get; private set; }

    public void Init(TutorialInstance tutorial)
    {
        this.tutorial = tutorial;
        foreach (var behaviour in behaviours) behaviour.Init(this);
    }

    public void Begin()
    {
        IsActive = true;
        foreach (var behaviour in behaviours) behaviour.Begin();
    }

    /// <summary>Ends the step and begins the next. A call that comes late does nothing.</summary>
    public void OnFinishTrigger()
    {
        if (!IsActive) return;
        End();
        tutorial.OnStepFinished();
    }

    internal void End()
    {
        IsActive = false;
        foreach (var behaviour in behaviours) behaviour.End();
    }
}

/// <summary>A behaviour at work. It is never begun once its step is over, and is ended only if it was begun.</summary>
public abstract class TutorialStepBehaviourInstance
{
    private bool isRunning;

    protected TutorialStepInstance step { get; private set; } = null!;

    public void Init(TutorialStepInstance step)
    {
        this.step = step;
        OnInit();
    }

    internal void Begin()
    {
        if (!step.IsActive) return;
        isRunning = true;
        OnStepBegin();
    }

    internal void End()
    {
        if (!isRunning) return;
        isRunning = false;
        OnStepEnd();
    }

    protected virtual void OnInit() { }

    protected virtual void OnStepBegin() { }

    protected virtual void OnStepEnd() { }
}
