/*
 * The timer starts when the popup is created, and OnUpdate closes the popup once the duration has
 * passed. A spawner should call one of the show methods straight away, because the duration is 0
 * until then and the next update could close the popup.
 */
using Norvane.Duskhollow.UI;

namespace Norvane.Common;

/// <summary>A message that closes by itself, or a little earlier at a tap.</summary>
public class TextMessagePopup : ClosablePopup
{
    public required Text text;
    public required Button skipButton;
    public float defaultDuration = 2;
    public float skipTime = 1;

    private readonly Timer timer = new();
    private float duration;

    public void ShowMessage(string message, bool allowSkip = false) => ShowMessageFor(message, defaultDuration, allowSkip);

    /// <summary>
    /// The timer is not restarted, so the duration counts from creation: a message of 2 seconds set
    /// after 1.5 stays for 0.5.
    /// </summary>
    public void ShowMessageFor(string message, float duration, bool allowSkip = false) =>
        (text.Value, this.duration, skipButton.SceneObject.Active) = (message, duration, allowSkip);

    protected override void OnCreated() => timer.Restart();

    protected override void OnStart() => skipButton.Clicked += OnSkipClicked;

    protected override void OnUpdate()
    {
        if (timer.ElapsedSeconds > duration) CloseOnce();
    }

    private void OnSkipClicked()
    {
        // An early tap is ignored, not remembered: with a skipTime of 1, a tap at 0.8 seconds does
        // nothing and another is needed.
        if (timer.ElapsedSeconds > skipTime) CloseOnce();
    }
}

public sealed class DebugTextMessagePopup : TextMessagePopup;
