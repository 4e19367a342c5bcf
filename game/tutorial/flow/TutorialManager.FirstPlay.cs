/*
 * Scripts the crewmate round from its start through the first pickup to a win or a loss. The
 * callbacks are saved before OnCrewmateRoundStart, which uses them, and later calls report the
 * pickup and the outcome. OnFirstPlayStateChange turns the current step into dialogue. A loss
 * reloads the level once its rows are closed, and the step set just before the reload decides
 * where the retry resumes.
 */
using Norvane.Duskhollow.Scenes;
using Norvane.Duskhollow.Session;

namespace Norvane.Duskhollow.Tutorial;

// The round as a crewmate. The player is alone until they have picked something up.
public sealed partial class TutorialManager
{
    private Action? onTransformationDialogueCloseCallback;
    private bool firstPlayLoseBeforeTransformation;
    private bool pickedUpInThisRound;

    public FirstPlayStep FirstPlayTutorialInternalState
    {
        get => configs.firstPlayTutorialAsset.Value;
        set => configs.firstPlayTutorialAsset.Value = value;
    }

    public void SaveCrewmateRoundCallbacks(
        GameplaySession session, Action<PlayerRole> prepare, Action<PlayerRole> begin, Action onTransformationDialogueClose)
    {
        (prepareRoundCallback, beginRoundCallback) = (prepare, begin);
        (this.session, onTransformationDialogueCloseCallback) = (session, onTransformationDialogueClose);
    }

    public void OnCrewmateRoundStart(PlayerRole role) => StartRound(role);

    public void OnCrewmateRoundReseted(GameplaySession session, Action onTransformationDialogueClose)
    {
        (this.session, onTransformationDialogueCloseCallback) = (session, onTransformationDialogueClose);
        // Cleared before OnStateChange, which reads it to choose the rows. The step itself isn't
        // raised, since a retry shows the one already set.
        pickedUpInThisRound = false;
        OnStateChange();
    }

    public void PrepareToResetCrewmateRound() => FirstPlayTutorialInternalState = FirstPlayStep.GameMechanicExplanation;

    public void OnPlayerTransformation()
    {
        if (InternalState is not FirstPlayStep.MovementExplanation) return;
        // Set before NextStep, so that the rows about the first pickup are chosen.
        pickedUpInThisRound = true;
        session?.PauseTimer();
        NextStep();
    }

    public void OnFirstRoundWin()
    {
        OnPlayerInput();
        if (CurrentState != TutorialStates.FirstPlay) return;
        FirstPlayTutorialInternalState = FirstPlayStep.Completed;
        NextStep();
    }

    public void OnFirstRoundLost()
    {
        // Must be read before Lose overwrites the step. It decides both the text of the loss and
        // the step to retry from.
        firstPlayLoseBeforeTransformation = FirstPlayTutorialInternalState < FirstPlayStep.GameMechanicExplanation;
        FirstPlayTutorialInternalState = FirstPlayStep.Lose;
        OnStateChange();
    }

    private void OnFirstPlayStateChange()
    {
        var firstPlay = configs.firstPlayTutorialAsset;
        switch (firstPlay.Value)
        {
            case FirstPlayStep.Greetings or FirstPlayStep.ObjectiveUIExplanation:
                ShowCurrentRows(firstPlay, NextStep);
                break;
            case FirstPlayStep.MovementExplanation:
                ExplainMovement();
                ShowCurrentRows(firstPlay);
                break;
            case FirstPlayStep.GameMechanicExplanation:
                // A retry starts here with nothing picked up, so it says its own rows in place of those that speak of the first pickup.
                BlockPlayerInput = true;
                // After a pickup the onRetry rows are dropped, and without one the afterPickup
                // rows. A row with neither mark shows both times.
                var rows = firstPlay.RowsOf(FirstPlayStep.GameMechanicExplanation).FindAll(row => pickedUpInThisRound ? !row.onRetry : !row.afterPickup);
                // ShowDialogueRow never runs its callback when there are no rows, so it is called
                // directly here, or player input would stay blocked.
                if (rows.Count == 0) OnTransformationDialogueClosed();
                else ShowDialogueRow(rows, OnTransformationDialogueClosed);
                break;
            // This guarded case must stand above the plain one to be reached. It borrows the icon
            // of the first Lose row, so the config needs at least one.
            case FirstPlayStep.Lose when firstPlayLoseBeforeTransformation:
                CloseInputTutorialPopup();
                var icon = firstPlay.RowsOf(FirstPlayStep.Lose)[0].icon;
                var row = new DialogueConfig<FirstPlayStep> { state = FirstPlayStep.Lose, text = firstPlay.TimeLoseTextOverride, icon = icon };
                ShowDialogueRow([row], RetryFirstRound);
                break;
            case FirstPlayStep.Lose:
                ShowCurrentRows(firstPlay, RetryFirstRound);
                break;
            default:
                ShowCurrentRows(firstPlay);
                break;
        }
    }

    private void OnTransformationDialogueClosed()
    {
        BlockPlayerInput = false;
        onTransformationDialogueCloseCallback?.Invoke();
    }

    private void RetryFirstRound()
    {
        // This manager outlives the scene, so the step set here is the one the reloaded level
        // finds.
        if (firstPlayLoseBeforeTransformation) FirstPlayTutorialInternalState = FirstPlayStep.Greetings;
        else PrepareToResetCrewmateRound();
        SceneChanger.Instance.ReloadCurrentLevel();
    }
}
