namespace Norvane.Duskhollow.Tasks;

/// <summary>
/// An item is touched as it comes into reach, which may be before its step starts or while the crewmate is busy or dead.
/// This touches it again once it can answer, so that nobody is left standing on an item that does nothing.
/// </summary>
public sealed class RetouchItemsInReach : Component
{
    private CrewmateCharacter crewmate = null!;
    private Task.Step? readyFor;

    protected override void OnCreated() => crewmate = SceneObject.GetAbove<CrewmateCharacter>();

    protected override void OnUpdate()
    {
        var step = crewmate is { IsActive: true, CanInteract: true } ? crewmate.ActiveTask?.activeStep : null;
        if (step == readyFor) return;
        readyFor = step;
        if (step is not null) crewmate.taskItemTriggerArea.RetriggerEntrances();
    }
}
