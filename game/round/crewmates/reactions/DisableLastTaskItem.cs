using Norvane.Duskhollow.Session;
using Norvane.Duskhollow.Tasks;

namespace Norvane.Duskhollow.Crewmate;

/// <summary>Clears away the item that its crewmate carried last when the round is over.</summary>
public sealed class DisableLastTaskItem : Component
{
    private TaskItem? lastItem;

    protected override void OnStart()
    {
        SceneObject.Get<CrewmateCharacter>().TransformedToItem += item => lastItem = item;
        World.Get<GameplaySession>().SessionOver += () => lastItem?.SceneObject.Active = false;
    }
}
