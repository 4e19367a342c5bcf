using Norvane.Duskhollow.Crewmate;

namespace Norvane.Duskhollow.Tasks;

/// <summary>The carried item jumps over to the other, works on it and jumps back. The crewmate stands by meanwhile.</summary>
public sealed class AnimateOnInteractTransformed : Component, ITaskItemInteractBehaviour
{
    public float snapTime = 1;
    public bool staySnapped;
    public Curve heightCurve = Curve.Linear;

    // The other item hosts the routine: a carried model is switched off when its carrier becomes a tombstone.
    public void StartInteract(TaskItem self, TaskItem other, CrewmateCharacter character, Action<bool> callback, Action keyframeCallback) =>
        other.StartRoutine(Work(self, other, character, callback, keyframeCallback));

    private IEnumerable<Yield> Work(TaskItem self, TaskItem other, CrewmateCharacter character, Action<bool> callback, Action keyframe)
    {
        var tool = self.model.SceneObject;
        var (restPosition, restRotation) = (tool.LocalPosition, tool.LocalRotation);
        character.OnItemInteractionStart();
        other.model.OnCollectingSomething(self);
        var jumpOver = TweenUtils.DynamicJumpTo(tool, other.model.collectSpot, snapTime, heightCurve, matchOrientation: true);
        foreach (var frame in jumpOver) yield return frame;

        var finished = false;
        self.model.DoInteractionAnimation(() => finished = true);
        while (!finished && character.IsAlive) yield return Yield.NextFrame;

        var succeeded = finished;
        if (succeeded) keyframe();
        if (staySnapped)
        {
            self.OnDropOnGroundDisabled();
        }
        else
        {
            var jumpBack = TweenUtils.DynamicJumpTo(tool, restPosition, restRotation, snapTime, heightCurve, useLocalValues: true);
            foreach (var frame in jumpBack) yield return frame;
        }

        // One who died and was revived on the way is free already.
        if (succeeded && !character.CanInteract) character.OnItemInteractionOver();
        callback(succeeded);
        if (succeeded) other.model.OnCollectedSomething(self);
    }
}
