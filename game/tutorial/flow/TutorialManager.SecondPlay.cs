/*
 * Scripts the impostor round, from the saved callbacks through StartRound to a win or a loss.
 * Closing the explaining rows moves the step on, a loss goes back to an earlier step and reloads
 * the level, and after a win the tutorial waits for the gift box to be opened.
 */
using Norvane.Duskhollow.Scenes;
using Norvane.Duskhollow.Session;

namespace Norvane.Duskhollow.Tutorial;

// The round as the impostor.
public sealed partial class TutorialManager
{
    public SecondPlayStep SecondPlayTutorialInternalState
    {
        get => configs.secondPlayTutorialAsset.Value;
        set => configs.secondPlayTutorialAsset.Value = value;
    }

    public void SaveImpostorRoundCallbacks(GameplaySession session, Action<PlayerRole> prepare, Action<PlayerRole> begin) =>
        (this.session, prepareRoundCallback, beginRoundCallback) = (session, prepare, begin);

    public void OnImpostorRoundStart(PlayerRole role) => StartRound(role);

    /// <summary>The last step is the gift box's to take.</summary>
    public void OnSecondRoundWin()
    {
        OnPlayerInput();
        if (CurrentState == TutorialStates.SecondPlay) SecondPlayTutorialInternalState = SecondPlayStep.Completed;
    }

    public void OnSecondRoundLost()
    {
        SecondPlayTutorialInternalState = SecondPlayStep.Lose;
        OnStateChange();
    }

    public void OnGiftBoxOpen()
    {
        // After a win the step is already Completed, so this NextStep leaves the tutorial for
        // DailyReward.
        if (CurrentState == TutorialStates.SecondPlay) NextStep();
    }

    private void OnSecondPlayStateChange()
    {
        var step = SecondPlayTutorialInternalState;
        if (step == SecondPlayStep.MovementExplanation) ExplainMovement();
        if (step == SecondPlayStep.Lose) CloseInputTutorialPopup();
        // A null callback leaves the step standing once its rows are closed, until the round
        // reports something.
        ShowCurrentRows(configs.secondPlayTutorialAsset, step switch
        {
            SecondPlayStep.Greetings or SecondPlayStep.ObjectiveUIExplanation or SecondPlayStep.GameMechanicExplanation => NextStep,
            SecondPlayStep.Lose => RetrySecondRound,
            _ => null,
        });
    }

    private void RetrySecondRound()
    {
        // The NextStep in StartRound adds one, so the replay goes on from the step after this one
        // and skips the greeting.
        SecondPlayTutorialInternalState = SecondPlayStep.ObjectiveUIExplanation;
        SceneChanger.Instance.ReloadCurrentLevel();
    }
}
