/*
 * Starts a round on click: fires eventVariable, moves the tutorial on if it stands at the main
 * menu, and only then asks for the gameplay scene.
 */
using Norvane.Duskhollow.Analytics;
using Norvane.Duskhollow.Scenes;
using Norvane.Duskhollow.Tutorial;
using Norvane.Duskhollow.UI;

namespace Norvane.Duskhollow.MainMenu;

public sealed class TapToPlayButton : ClickHandler
{
    public required EventVariable eventVariable;

    protected override void OnClick()
    {
        // A press while either is off does nothing, not even the event.
        if (!Enabled || !button.Interactable) return;
        Log.Info("Play!");
        eventVariable.Fire();

        var tutorial = TutorialManager.Instance;
        if (tutorial.CurrentState == TutorialManager.TutorialStates.MainMenu) tutorial.NextStep();
        // Read after NextStep, so a change made by that step counts here.
        if (tutorial.SecondPlayTutorialInternalState == TutorialState.SecondPlay.InternalStates.WaitingStartLevel)
        {
            AnalyticsManager.Instance.Adapter.LogEvent(AnalyticsNames.TutorialStep, AnalyticsNames.paramTutorialStep, "02_playButton");
        }
        SceneChanger.Instance.GoToGameplay();
    }
}
