/*
 * Finishes the step once the player holds at least one of a given powerup, whether it is gained
 * during the step or was there already. Changes arrive through the inventory's event, and a check
 * one frame in covers the stock held beforehand.
 */
using Norvane.Basics.TutorialSystem;
using Norvane.Duskhollow.Customization;
using Norvane.Duskhollow.Powerups;

namespace Norvane.Duskhollow.Tutorial;

public sealed class FinishOnPlayerHasPowerup : TutorialStepBehaviourNode
{
    public required PowerupItemAsset powerupAsset;

    public override TutorialStepBehaviourInstance GenerateInstance() => new NodeInstance(this);

    private sealed class NodeInstance(FinishOnPlayerHasPowerup node) : TutorialStepBehaviourInstance
    {
        protected override void OnStepBegin()
        {
            var inventory = CustomizationManager.Instance.PowerupInventory;
            inventory.ItemAmountChanged += FinishIfGained;
            // The amount is read when the wait ends, not when it is set up.
            Wait.ForFramesThenDo(() => FinishIfGained(node.powerupAsset, inventory.GetAmount(node.powerupAsset)), 1);
        }

        protected override void OnStepEnd() => CustomizationManager.Instance.PowerupInventory.ItemAmountChanged -= FinishIfGained;

        private void FinishIfGained(PowerupItemAsset item, int amount)
        {
            // The event may concern another powerup or a fall to zero; neither finishes the step.
            if (item.Id == node.powerupAsset.Id && amount > 0) step.OnFinishTrigger();
        }
    }
}
