/*
 * Shows the remaining time as minutes and seconds, rewriting the text only when the whole second
 * changes.
 */
namespace Norvane.Duskhollow.Session;

public sealed class SessionTimerDisplay : Component
{
    private Text text = null!;
    private GameplaySession crewmateSession = null!;
    /// <summary>
    /// Starts at -1 so that even 0 seconds gets written.
    /// </summary>
    private int shownSeconds = -1;

    protected override void OnStart() => (text, crewmateSession) = (SceneObject.Get<Text>(), World.Get<GameplaySession>());

    protected override void OnUpdate()
    {
        // The cast drops the fraction: 125.9 becomes 125, shown as "2:05".
        var seconds = (int)crewmateSession.RemainingTime;
        if (seconds != shownSeconds) (shownSeconds, text.Value) = (seconds, $"{seconds / 60}:{seconds % 60:00}");
    }
}
