using Norvane.Basics.TutorialSystem;
using Norvane.Duskhollow.Customization;
using Norvane.Duskhollow.Powerups;

namespace Norvane.Duskhollow.Tutorial;

/// <summary>Singles out a powerup's button and waits for it to be selected. The powerup tab must be showing.</summary>
public sealed class ForceEnablePowerupButtonBehaviour : TutorialStepBehaviourNode
{
    public required TransformVariable trackingVariable;
    public required PowerupItemAsset powerupAsset;

    public override TutorialStepBehaviourInstance GenerateInstance() => new NodeInstance(this);

    private sealed class NodeInstance(ForceEnablePowerupButtonBehaviour node) : TutorialStepBehaviourInstance
    {
        private PowerUpSelectionPanel panel = null!;
        private CanvasGroup cg = null!;

        protected override void OnStepBegin()
        {
            panel = World.Get<PowerUpSelectionPanel>();
            var item = CustomizationManager.Instance.FindAssetInstanceById<PowerupItemAsset>(node.powerupAsset.Id);
            var targetButton = panel.buttonPanel.FindAllBelow<PowerUpSelectButton>().First(button => button.item == item);
            cg = targetButton.SceneObject.Add(new CanvasGroup { IgnoresGroupsAbove = true });
            node.trackingVariable.Value = targetButton.SceneObject;
            panel.AfterSelectionChanged += FinishIfChosen;

            // After a restart it may be selected already, and then no tap could change the selection to it.
            Wait.ForFramesThenDo(() => FinishIfChosen(panel.Selection), 1);
        }

        protected override void OnStepEnd()
        {
            panel.AfterSelectionChanged -= FinishIfChosen;
            node.trackingVariable.Value = null;
            cg.DestroyComponent();
        }

        private void FinishIfChosen(PowerupItemAsset item)
        {
            if (item.Id == node.powerupAsset.Id) step.OnFinishTrigger();
        }
    }
}
