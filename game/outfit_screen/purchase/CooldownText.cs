using Norvane.Common.Security;

namespace Norvane.Duskhollow.Powerups;

/// <summary>The label of a video offer: an invitation while it is available, otherwise the time left.</summary>
public sealed class CooldownText : Component
{
    public const string Available = "Watch Ad";

    public ICooldownTimer? timer;

    /// <summary>When left out, the first text on or below this object.</summary>
    public Text text = null!;

    private readonly Countdown countdown = new();

    protected override void OnCreated() => text ??= SceneObject.GetBelow<Text>();

    // Late, so that it has the last word on a label that a price tag writes too.
    protected override void OnLateUpdate()
    {
        if (timer is not { IsTimeValid: true }) return;
        text.Value = timer.IsUp ? Available : countdown.Format(timer.RemainingTime);
    }

    protected override void OnDisabled() => text.Value = Available;
}
