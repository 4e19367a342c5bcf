using Norvane.Duskhollow.Crewmate;

namespace Norvane.Duskhollow.Tasks;

/// <summary>The carried item jumps into its place and stays there.</summary>
public sealed class DropOnInteractTransformed : ItemJump, ITaskItemInteractBehaviour
{
    public bool attachAtTheEnd;

    // The other item hosts the routine: a carried model is switched off when its carrier becomes a tombstone.
    public void StartInteract(TaskItem self, TaskItem other, CrewmateCharacter character, Action<bool> callback, Action keyframeCallback) =>
        other.StartRoutine(Deliver(self, other, callback, keyframeCallback));

    private IEnumerable<Yield> Deliver(TaskItem self, TaskItem other, Action<bool> callback, Action keyframeCallback)
    {
        var target = other.model.collectSpot;
        self.OnDropOnGroundDisabled();
        other.model.OnCollectingSomething(self);
        foreach (var frame in Jump(self.model, target)) yield return frame;

        keyframeCallback();
        callback(true);
        other.model.OnCollectedSomething(self);
        if (attachAtTheEnd) SceneObject.SetParent(target);
    }
}
