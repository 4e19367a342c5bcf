/*
 * Reports the round to analytics: its start, its finish, and the cause of a loss with the player's
 * answer to the offer to go on. The ending code writes continueUsage and the finish events read
 * it, so it has to be set before FireRoundFinishAnalytics runs. The start, finish and loss events
 * also say which mode was played.
 */
using Norvane.Common.Analytics;
using Norvane.Duskhollow.Analytics;

namespace Norvane.Duskhollow.Session;

public sealed partial class GameplaySession
{
    private ContinueUsage continueUsage = ContinueUsage.NotNeeded;

    public enum LossContinueInteraction { Accepted, Rejected, NotApplicable }

    public enum ContinueUsage { Used, Declined, NotNeeded, ContinueNA }

    private static AnalyticsAdapter Analytics => AnalyticsManager.Instance.Adapter;

    private AnalyticsParameter[] ModeParameters =>
    [
        new(AnalyticsNames.paramIsDailyChallenge, (DailyChallenge is not null).ToString()),
        new(AnalyticsNames.paramGameMode, DailyChallenge?.analyticsName is { Length: > 0 } mode ? mode : "regular_level"),
    ];

    private void FireRoundStartAnalytics() => Analytics.LogEvent(AnalyticsNames.RoundStart, ModeParameters);

    private void FireRoundFinishAnalytics(bool playerWon)
    {
        AnalyticsParameter usage = new("continue_usage", continueUsage.ToString());
        AnalyticsParameter difficulty = new("playedDifficulty", progressManager.dynamicDifficultyProgress.CurrentTier.name);
        Analytics.LogEvent(AnalyticsNames.RoundFinished, [new("won", playerWon.ToString()), .. ModeParameters, usage, difficulty]);
        Analytics.LogEvent(AnalyticsNames.MatchResultEndConditionID(playerWon, endCondition, playerRoleVariable.Value), [usage, difficulty]);
        Analytics.LogEvent(AnalyticsNames.MatchResultGameModeID(playerWon, DailyChallenge), [usage]);
    }

    /// <summary>
    /// A round that goes on after an accepted offer and is then lost again reports two losses,
    /// Accepted and NotApplicable, but one finish.
    /// </summary>
    private void FireLossConditionAnalytics(LossContinueInteraction interaction)
    {
        AnalyticsParameter[] parameters =
            [new("continue", interaction.ToString()), .. ModeParameters, new(AnalyticsNames.paramLoseCondition, endCondition.ToString())];
        // TimeUp lands in the default arm, the one that is split by role.
        var cause = endCondition switch
        {
            EndCondition.CrewmatesCaught => AnalyticsNames.LossConditionCaughtByImpostor,
            EndCondition.QuestsCompleted => AnalyticsNames.LossConditionTasksCompleted,
            _ => PlayerIsImpostor ? AnalyticsNames.LossConditionTimeOutImpostor : AnalyticsNames.LossConditionTimeOutCrewmate,
        };
        Analytics.LogEvent(cause, parameters);
        Analytics.LogEvent(AnalyticsNames.LossConditionAny, parameters);
    }
}
