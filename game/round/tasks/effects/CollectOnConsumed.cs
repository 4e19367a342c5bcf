/*
 * Carries out an item's consumption as a jump: the item's model leaps to the crewmate, and success
 * is reported when the leap is over.
 */
using Norvane.Duskhollow.Crewmate;

namespace Norvane.Duskhollow.Tasks;

/// <summary>The item hops into whatever the crewmate carries, who need not stop for it.</summary>
public sealed class CollectOnConsumed : ItemJump, ITaskItemConsumeBehaviour
{
    public void StartConsume(TaskItem item, CrewmateCharacter character, Action<bool> callback) =>
        StartRoutine(Collect(item, character, callback));

    private IEnumerable<Yield> Collect(TaskItem item, CrewmateCharacter character, Action<bool> callback)
    {
        // Read once before the jump, so the same model hears both the start and the end. With
        // nothing carried, the crewmate is the target instead.
        var carried = character.transformer.CurrentItem?.model;
        carried?.OnCollectingSomething(item);
        foreach (var frame in Jump(item.model, carried?.collectSpot ?? character.SceneObject)) yield return frame;
        callback(true);
        carried?.OnCollectedSomething(item);
    }
}
