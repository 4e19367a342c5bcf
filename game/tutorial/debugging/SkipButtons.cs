/*
 * Wires two debug buttons to skip the active tutorial or all of them.
 */
namespace Norvane.Basics.TutorialSystem;

public sealed class SkipTutorialButton : Component
{
    /// <summary>
    /// The lambda looks the manager up at the click, so it need not exist yet when the button is
    /// created.
    /// </summary>
    protected override void OnCreated() => SceneObject.Get<Button>().Clicked += () => TutorialSystemManager.Instance.DebugSkipActiveTutorial();
}

public sealed class SkipAllTutorialsButton : Component
{
    protected override void OnCreated() => SceneObject.Get<Button>().Clicked += () => TutorialSystemManager.Instance.DebugSkipAllTutorials();
}
