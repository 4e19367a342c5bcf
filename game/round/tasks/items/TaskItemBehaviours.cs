using Norvane.Duskhollow.Crewmate;

namespace Norvane.Duskhollow.Tasks;

/// <summary>On an item: how it is used up. The callback says whether that succeeded.</summary>
public interface ITaskItemConsumeBehaviour
{
    void StartConsume(TaskItem item, CrewmateCharacter character, Action<bool> callback);
}

/// <summary>On the model of a carried item: what it does to the <c>other</c> item that it is brought to.</summary>
public interface ITaskItemInteractBehaviour
{
    /// <param name="keyframeCallback">Marks the moment at which the other item shows the effect.</param>
    void StartInteract(TaskItem self, TaskItem other, CrewmateCharacter character, Action<bool> callback, Action keyframeCallback);
}
