/*
 * Adds a set amount of experience to the default pass at each click of the button on its object.
 */
namespace Norvane.Duskhollow.ExplorerPass;

public sealed class ExplorerPassDebugXPGainButton : Component
{
    public int amount = 1000;

    protected override void OnStart() => SceneObject.Get<Button>().Clicked += () => ExplorerPassProgress.DefaultInstance.AddExperience(amount);
}
