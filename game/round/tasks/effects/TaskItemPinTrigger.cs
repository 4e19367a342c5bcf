/*
 * Ties a screen pin to the item's waiting: the awaiting event spawns it, and a use or a cancelled
 * consumption destroys it. After a cancellation the item waits again, which spawns a new pin.
 */
namespace Norvane.Duskhollow.Tasks;

/// <summary>Pins an item on the screen while it waits for the player.</summary>
public sealed class TaskItemPinTrigger : Component
{
    private TaskItem item = null!;
    private UIPinArea? pinManager;
    private UIPinToWorldObject? pin;

    protected override void OnCreated()
    {
        item = SceneObject.Get<TaskItem>();
        item.AwaitingEvent += OnTurnOnTrigger;
        item.ConsumedEvent += OnTurnOffTrigger;
        item.ConsumeCanceledEvent += OnTurnOffTrigger;
    }

    private void OnTurnOnTrigger()
    {
        if (!item.Task.IsForPlayer) return;
        // The field holds a single pin, so an earlier one must go first or nothing could remove it
        // later.
        OnTurnOffTrigger();
        pinManager ??= World.Find<UIPinArea>();
        pin = pinManager?.SpawnPin();
        pin?.target = SceneObject;
    }

    private void OnTurnOffTrigger()
    {
        pin.OrNull()?.SceneObject.Destroy();
        pin = null;
    }
}
