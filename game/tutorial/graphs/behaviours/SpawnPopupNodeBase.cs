/*
 * Opens a popup of type T when the step begins and, if finishStepOnClosed is set, finishes the
 * step when that popup closes.
 */
namespace Norvane.Basics.TutorialSystem;

/// <summary>The popup stays open if something else ends the step.</summary>
public abstract class SpawnPopupNodeBase<T> : TutorialStepBehaviourNode where T : Popup
{
    public bool finishStepOnClosed = true;

    public override TutorialStepBehaviourInstance GenerateInstance() => new Instance(this);

    private sealed class Instance(SpawnPopupNodeBase<T> node) : TutorialStepBehaviourInstance
    {
        private T popup = null!;

        protected override void OnStepBegin()
        {
            popup = Popup.Spawn<T>();
            if (node.finishStepOnClosed) popup.Closed += step.OnFinishTrigger;
        }

        /// <summary>
        /// Removing a handler that was never added does nothing, so finishStepOnClosed need not be
        /// checked.
        /// </summary>
        protected override void OnStepEnd() => popup.Closed -= step.OnFinishTrigger;
    }
}
