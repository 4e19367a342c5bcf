/*
 * Asks TutorialSystemManager to check the tutorials on start, on a later enable, or whenever Fire
 * is called.
 */
namespace Norvane.Basics.TutorialSystem;

/// <summary>Gives the graph tutorials a chance to begin.</summary>
public sealed class TutorialCheckTrigger : Component
{
    public bool triggerOnStart = true;
    public bool triggerOnReEnable;

    private bool started;

    public void Fire() => TutorialSystemManager.Instance.CheckTutorials();

    protected override void OnStart()
    {
        started = true;
        if (triggerOnStart) Fire();
    }

    protected override void OnEnabled()
    {
        // An enable that comes before OnStart doesn't fire, because started is still false.
        if (started && triggerOnReEnable) Fire();
    }
}
