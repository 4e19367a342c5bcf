using Norvane.Duskhollow.MainMenu;

namespace Norvane.Duskhollow.Tutorial;

/// <summary>Takes one step for each visit to the menu, as soon as the home tab shows.</summary>
public sealed class TutorialMainMenuTrigger : Component
{
    public required MainMenuStateVariable state;

    protected override void OnStart()
    {
        state.AddChangeListener(StepIfHome);
        StepIfHome();
    }

    protected override void OnDestroyed() => state.RemoveChangeListener(StepIfHome);

    private void StepIfHome()
    {
        if (state.Value != MainMenuState.Home) return;
        state.RemoveChangeListener(StepIfHome);
        TutorialManager.Instance.OnMainMenuEnter();
    }
}

public sealed class TutorialBedroomTrigger : Component
{
    protected override void OnStart() => TutorialManager.Instance.OnBedroomSceneEnter();
}
