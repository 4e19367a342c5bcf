/*
 * Puts a chosen item and transaction into the purchase panel when the step begins, and the earlier
 * item back when it ends. The instance keeps both the panel and that item between the two calls.
 */
using Norvane.Basics.TutorialSystem;
using Norvane.Duskhollow.Customization;
using Norvane.Duskhollow.Transactions;

namespace Norvane.Duskhollow.Tutorial;

/// <summary>Has the purchase panel offer an item at a price of its own for the length of the step.</summary>
public sealed class OverrideShopTransactionBehaviour : TutorialStepBehaviourNode
{
    public required CustomizationAssetBase itemAsset;
    public required Transaction transaction;

    public override TutorialStepBehaviourInstance GenerateInstance() => new NodeInstance(this);

    private sealed class NodeInstance(OverrideShopTransactionBehaviour node) : TutorialStepBehaviourInstance
    {
        private OutfitPurchasePanel panel = null!;
        private CustomizationAssetBase? previous;

        protected override void OnStepBegin()
        {
            panel = World.Get<OutfitPurchasePanel>();
            // Read before Refresh, which is about to give the panel another item.
            previous = panel.Item;
            panel.Refresh(node.itemAsset, node.transaction);
        }

        /// <summary>
        /// The null transaction keeps the step's own price from carrying over to the restored item.
        /// </summary>
        protected override void OnStepEnd() => panel.Refresh(previous, null);
    }
}
