/*
 * Counts sightings of the crewmate up and down, and raises an event only when the count moves
 * between zero and above zero.
 */
namespace Norvane.Duskhollow.Crewmate;

/// <summary>Tells when the first impostor sees its crewmate, and when the last one has lost it.</summary>
public sealed class TriggerByVisibilityFromImpostor : Component
{
    public Action? IsSeenByAnyEvent;
    public Action? IsSeenByNoneEvent;

    private ChangeChecker<bool> visilibytChangeChecker = null!;
    private int visibilityCount;

    protected override void OnStart()
    {
        visilibytChangeChecker = new ChangeChecker<bool>(false, OnVisibility);
        var triggers = SceneObject.GetAbove<CrewmateCharacter>().triggers;
        triggers.SeenByImpostor += () => Count(1);
        triggers.LeftImpostorVision += () => Count(-1);
    }

    private void Count(int change)
    {
        visibilityCount += change;
        // A count that goes 0, 1, 2, 1, 0 raises the seen event at the first step and the unseen
        // event at the last, because the value stays true in between.
        visilibytChangeChecker.Value = visibilityCount > 0;
    }

    private void OnVisibility(bool isSeen) => (isSeen ? IsSeenByAnyEvent : IsSeenByNoneEvent)?.Invoke();
}
