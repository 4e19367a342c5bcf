/*
 * Opens a pin popup for the length of the step, spawns a pin in its area and aims it at the
 * variable's value, again at each change.
 */
namespace Norvane.Basics.TutorialSystem;

/// <summary>Keeps a pin on whatever a variable points at.</summary>
public sealed class SpawnUIPinNode : TutorialStepBehaviourNode
{
    public required TransformVariable target;
    public Template<UIPinToWorldObject>? pinOverride;

    public override TutorialStepBehaviourInstance GenerateInstance() => new Instance(this);

    private sealed class Instance(SpawnUIPinNode node) : TutorialStepBehaviourInstance
    {
        private TutorialPinPopup pinPopup = null!;
        private UIPinToWorldObject pin = null!;

        protected override void OnStepBegin()
        {
            pinPopup = Popup.Spawn<TutorialPinPopup>();
            pin = pinPopup.pinArea.SpawnPin(node.pinOverride);
            node.target.AddChangeListener(Aim);
            // Aims at the value already held, which the listener alone would leave until the next
            // change.
            Aim();
        }

        protected override void OnStepEnd()
        {
            // Unhooked before the popup closes, so that no later change reaches a pin whose popup
            // is gone.
            node.target.RemoveChangeListener(Aim);
            pinPopup.Close();
        }

        private void Aim() => pin.target = node.target.Value;
    }
}

public sealed class TutorialPinPopup : Popup
{
    public required UIPinArea pinArea;
}
