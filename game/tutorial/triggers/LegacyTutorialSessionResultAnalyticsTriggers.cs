/*
 * Waits for the end of the GameplaySession above it, then sends one event. A win goes out as a
 * tutorial step under its own id, while a loss goes out under one shared event name with its cause
 * as a parameter.
 */
using Norvane.Duskhollow.Analytics;
using Norvane.Duskhollow.Session;

namespace Norvane.Duskhollow.Tutorial;

/// <summary>Reports how a scripted round ended.</summary>
public sealed class LegacyTutorialSessionResultAnalyticsTriggers : Component
{
    public required string winId;
    public required string timeUpLossId;
    public required string timeUpTasklessLossId;
    public required string caughtLossId;

    /// <summary>The name of the event; the other loss ids are its causes.</summary>
    public required string anyLossId;

    public required string tasksOverLossId;

    private GameplaySession session = null!;

    protected override void OnStart()
    {
        session = SceneObject.GetAbove<GameplaySession>();
        session.SessionOver += Report;
    }

    private void Report()
    {
        // Read only from the SessionOver handler, so the result is expected to be set by now.
        var result = session.Result!;
        var analytics = AnalyticsManager.Instance.Adapter;
        if (result.playerWon) TutorialManager.FireStepAnalytics(winId);
        else analytics.LogMultiParamsEvent(anyLossId, (AnalyticsNames.paramTutorialLossCause, CauseOf(result.endCondition)));
    }

    /// <summary>
    /// The guarded TimeUp arm has to come first, since the plain one matches every loss on time. An
    /// untransformed player crewmate gives timeUpTasklessLossId; a transformed one, or no player
    /// crewmate, gives timeUpLossId. An ending not listed throws.
    /// </summary>
    private string CauseOf(GameplaySession.EndCondition end) => end switch
    {
        GameplaySession.EndCondition.TimeUp when session.PlayerCrewmate is { transformer.IsTransformed: false } => timeUpTasklessLossId,
        GameplaySession.EndCondition.TimeUp => timeUpLossId,
        GameplaySession.EndCondition.QuestsCompleted => tasksOverLossId,
        GameplaySession.EndCondition.CrewmatesCaught => caughtLossId,
        _ => throw new ArgumentOutOfRangeException(nameof(end)),
    };
}
