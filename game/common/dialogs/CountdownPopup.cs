/*
 * BeginCountdown stores the length and restarts the timer; OnUpdate then works out what remains
 * and shows the message, shows the number or ends the countdown. Two change checkers turn values
 * set on every update into single calls, one for each new whole second and one for the final
 * stretch.
 */
namespace Norvane.Common;

/// <summary>A big number that counts down, fading through each second, and closes at zero.</summary>
public sealed class CountdownPopup : Popup
{
    public required Text text;
    public Curve fadeCurve = Curve.Linear;
    public Action? onAnyCountEvent;
    public Action? onFinalStretchCountEvent;
    public Action? countFinishedEvent;
    public int finalStretchThreshold = 5;
    public int finalStretchSize = 175;
    public Color finalStretchColor = Color.Red;

    private readonly Timer timer = new();
    private float clockStart;
    private int countdownFrom;
    private string? announceMessage;
    private ChangeChecker<int> countCheck = null!;
    private ChangeChecker<bool> isFinalStretch = null!;

    private float countdownTime => clockStart - timer.ElapsedSeconds;

    /// <summary>
    /// With 10.4 the number starts at 10, and the text stays hidden for the first 0.4 seconds
    /// because there is no message.
    /// </summary>
    public void BeginCountdown(float clockStart) => BeginCountdown(clockStart, (int)MathF.Round(clockStart), null);

    /// <summary>Shows the message, if there is one, until <paramref name="countdownFrom"/> seconds remain.</summary>
    public void BeginCountdown(float clockStart, int countdownFrom, string? announceMessage)
    {
        (this.clockStart, this.countdownFrom, this.announceMessage) = (clockStart, countdownFrom, announceMessage);
        timer.Restart();
    }

    public void Pause() => timer.Pause();

    public void Unpause() => timer.Unpause();

    protected override void OnCreated()
    {
        text.SceneObject.Active = false;
        // No countdown shows int.MaxValue, so the first real count registers as a change and
        // writes the text.
        countCheck = new ChangeChecker<int>(int.MaxValue, OnCount);
        isFinalStretch = new ChangeChecker<bool>(false, OnFinalStretch);
    }

    protected override void OnUpdate()
    {
        if (IsClosed) return;
        var remaining = countdownTime;
        // A start of 0 ends at once, which is also what happens if BeginCountdown has not been
        // called before the first update.
        if (remaining < 0 || clockStart == 0)
        {
            countFinishedEvent?.Invoke();
            CloseOnce();
        }
        else if (remaining <= countdownFrom)
        {
            text.SceneObject.Active = true;
            // Set before the count, because OnCount reads it to decide on the final stretch event.
            // With a threshold of 5, 4.98 seconds already belong to the stretch and show as 5.
            isFinalStretch.Value = remaining < finalStretchThreshold;
            // The fraction falls from almost 1 to 0 within each second, so the curve is read from
            // its end to its start.
            text.Alpha = fadeCurve.Evaluate(remaining % 1);
            // Rounded up, so 2.3 seconds show as 3, and the 1 stays until no time is left.
            countCheck.Value = (int)MathF.Ceiling(remaining);
        }
        else
        {
            text.SceneObject.Active = announceMessage is not null;
            text.Value = announceMessage ?? "";
        }
    }

    private void OnFinalStretch(bool began)
    {
        if (began) (text.Color, text.FontSize) = (finalStretchColor, finalStretchSize);
    }

    private void OnCount(int count)
    {
        text.Value = count.ToString();
        if (isFinalStretch.Value) onFinalStretchCountEvent?.Invoke();
        onAnyCountEvent?.Invoke();
    }
}
