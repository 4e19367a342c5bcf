/*
 * Compares the remaining time with a threshold at each update and acts when the answer flips.
 * Turning low sets the variable and spawns a countdown popup, and the session's events then pause
 * or close it.
 */
namespace Norvane.Duskhollow.Session;

/// <summary>Warns that time is running out and counts down the last seconds.</summary>
public sealed class SessionCountdownAnnouncer : Component
{
    public required BoolVariable timeLowVariable;
    public int countdownStart = 15;
    public float announceDuration = 1;
    public string announceText = "Hurry Up!!";

    private GameplaySession session = null!;
    private ChangeChecker<bool> timeLowChecker = null!;
    private CountdownPopup? countdown;

    protected override void OnStart()
    {
        timeLowChecker = new ChangeChecker<bool>(false, OnTimeLowChanged);
        session = SceneObject.GetAbove<GameplaySession>();
        session.SessionActiveChanged += active =>
        {
            if (!active) Wait.ForFramesThenDo(CloseCountdown, 1);
        };
        session.TimerPaused += () => countdown.OrNull()?.Pause();
        // If the restart lifts the time above the threshold, the checker falls back to false and a
        // later shortage spawns a new popup.
        session.TimerResarted += CloseCountdown;
    }

    /// <summary>
    /// With the defaults the limit is 16 seconds: 1 for the announcement and 15 to count down.
    /// </summary>
    protected override void OnUpdate() => timeLowChecker.Value = session.RemainingTime < announceDuration + countdownStart;

    // Popups outlive the scene, and this one must not count on in the menu.
    protected override void OnDestroyed() => CloseCountdown();

    private void OnTimeLowChanged(bool isLow)
    {
        timeLowVariable.Value = isLow;
        if (!isLow) return;
        countdown = Popup.Spawn<CountdownPopup>();
        countdown.BeginCountdown(session.RemainingTime, countdownStart, announceText);
    }

    private void CloseCountdown()
    {
        countdown.OrNull()?.Close();
        // With the field cleared, a repeated call does nothing.
        countdown = null;
    }
}
