/*
 * Turns an end condition into an outcome and decides whether the round closes or goes on. The
 * clock, finished tasks and crewmate deaths all lead to OnEndCondition, which counts them only
 * while SessionActive holds. Outside the tutorial, a win goes to FinishRound, and a loss is
 * offered one last chance unless the quests were completed or the offer was already made.
 * Accepting makes the session active again, so a second end condition can follow.
 */
using Norvane.Duskhollow.Analytics;
using Norvane.Duskhollow.Crewmate;
using Norvane.Duskhollow.Tutorial;

namespace Norvane.Duskhollow.Session;

// How a round ends, and the one chance to go on.
public sealed partial class GameplaySession
{
    private EndCondition endCondition = EndCondition.TimeUp;
    private bool hadLastChance;

    public enum EndCondition { TimeUp, QuestsCompleted, CrewmatesCaught }

    /// <summary>Means something only once the round has met an end condition.</summary>
    public bool IsTimeOver => endCondition == EndCondition.TimeUp;

    private int CrewmatesAlive => crewmates.Count(crewmate => crewmate.IsAlive);

    public void CheckTasksCompletion()
    {
        if (TasksToComplete <= 0) OnEndCondition(EndCondition.QuestsCompleted);
    }

    protected override void OnUpdate()
    {
        if (SessionActive && Timer.ElapsedSeconds > timeLimit) OnEndCondition(EndCondition.TimeUp);
    }

    private void OnCrewmateDead(CrewmateCharacter crewmate)
    {
        // The player's own death ends the round at once; otherwise it takes the last living
        // crewmate. CrewmateDead is raised after the end condition has been handled.
        if (crewmate.IsPlayer || CrewmatesAlive == 0) OnEndCondition(EndCondition.CrewmatesCaught);
        CrewmateDead?.Invoke();
    }

    private void OnEndCondition(EndCondition condition)
    {
        if (!SessionActive) return;
        var outcome = GetOutcomeFor(condition, PlayerIsImpostor);
        var playerWon = outcome == MatchOutcome.Win;
        endCondition = condition;
        SetActive(false);
        // BuildResult reads the coin prize from the score manager, so the result has to be there
        // before the round is finished. The cast drops fractions: 12.9 seconds left count as 12.
        SessionScoreManager.Instance.OnHasResult(playerWon, (int)RemainingTime, IsMapLevel);
        Timer.Pause();

        if (!CheckTutorialEndConditions(condition, outcome, playerWon))
        {
            if (playerWon) FinishRound(outcome, playerWon: true);
            else if (condition == EndCondition.QuestsCompleted || hadLastChance) LoseWithoutOffer(outcome);
            else OfferLastChance(outcome);
        }
        if (PowerupsSpawned) Analytics.LogEvent(AnalyticsNames.RoundWonWithPowerups, "win", playerWon.ToString());
    }

    private MatchOutcome GetOutcomeFor(EndCondition condition, bool isImpostor)
    {
        if (!Enum.IsDefined(condition)) throw new NotImplementedException($"Unknown end condition {condition}.");
        if (condition == (isImpostor ? EndCondition.CrewmatesCaught : EndCondition.QuestsCompleted)) return MatchOutcome.Win;
        // With 4 tasks required, a crewmate who has done 3 is short by 1 and gets CloseLoss; with
        // 2 done it is BadLoss. An impostor is measured by the crewmates still alive.
        var shortBy = isImpostor ? CrewmatesAlive : TasksToComplete;
        return shortBy < 2 ? MatchOutcome.CloseLoss : MatchOutcome.BadLoss;
    }

    /// <summary>True when the tutorial takes over: its rounds have no last chance, and a lost one is played again.</summary>
    private bool CheckTutorialEndConditions(EndCondition condition, MatchOutcome outcome, bool playerWon)
    {
        var tutorial = TutorialManager.Instance;
        var isFirstRound = tutorial.CurrentState == TutorialManager.TutorialStates.FirstPlay;
        if (!isFirstRound && tutorial.CurrentState != TutorialManager.TutorialStates.SecondPlay) return false;

        if (!playerWon)
        {
            // The lost branches below don't reach FinishRound, so the result is built and
            // SessionOver raised here, without a result screen.
            BuildResult(outcome);
            SessionOver?.Invoke();
        }
        if (condition == (isFirstRound ? EndCondition.QuestsCompleted : EndCondition.CrewmatesCaught))
        {
            if (isFirstRound) tutorial.OnFirstRoundWin();
            else tutorial.OnSecondRoundWin();
            FinishRound(outcome, playerWon);
        }
        else if (isFirstRound)
        {
            tutorial.OnFirstRoundLost();
        }
        else
        {
            tutorial.OnSecondRoundLost();
        }
        return true;
    }

    private void LoseWithoutOffer(MatchOutcome outcome)
    {
        FireLossConditionAnalytics(LossContinueInteraction.NotApplicable);
        // After an accepted offer the value is already Used and stays so.
        if (continueUsage == ContinueUsage.NotNeeded) continueUsage = ContinueUsage.ContinueNA;
        FinishRound(outcome, playerWon: false);
    }

    private void OfferLastChance(MatchOutcome outcome)
    {
        hadLastChance = true;
        LastChanceTriggered?.Invoke();
        Popup.Spawn<LastChancePopup>().ShowLastChance(accepted =>
        {
            if (accepted) TakeLastChance();
            else DeclineLastChance(outcome);
        });
    }

    private void TakeLastChance()
    {
        continueUsage = ContinueUsage.Used;
        FireLossConditionAnalytics(LossContinueInteraction.Accepted);
        Analytics.LogEvent(AnalyticsNames.ContinueAdClicked);
        SetActive(true);
        LastChanceActivated?.Invoke();
        // A time-up at 45 seconds with a bonus of 30 moves the limit to 75. Without this, the next
        // OnUpdate would end the round again.
        timeLimit += lastChanceTimeBonus;
        Timer.Unpause();
        // Tasks finished while the offer was open were ignored because the session was inactive,
        // so the requirement is checked again, after SetActive(true).
        CheckTasksCompletion();
    }

    private void DeclineLastChance(MatchOutcome outcome)
    {
        continueUsage = ContinueUsage.Declined;
        Analytics.LogEvent(AnalyticsNames.ContinueAdDeclined);
        FireLossConditionAnalytics(LossContinueInteraction.Rejected);
        LastChanceDenied?.Invoke();
        FinishRound(outcome, playerWon: false);
    }
}
