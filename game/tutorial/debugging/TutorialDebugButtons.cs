/*
 * Wires two debug buttons to the tutorial manager.
 */
namespace Norvane.Duskhollow.Tutorial;

public sealed class TutorialDebugButton : Component
{
    /// <summary>
    /// The instance is read now, not at the click, so the manager must exist by this point.
    /// </summary>
    protected override void OnStart() => SceneObject.Get<Button>().Clicked += TutorialManager.Instance.OnTutorialDebugButton;
}

public sealed class LegacyTutorialSkipAllButton : Component
{
    protected override void OnStart() => SceneObject.Get<Button>().Clicked += TutorialManager.Instance.SkipAll;
}
