using Norvane.Common.Security;
using Norvane.Duskhollow.Progress;

namespace Norvane.Duskhollow.Quests;

/// <summary>Counts down to the next set of quests, and rests at zero until the tab is shown again.</summary>
public sealed class QuestResetTimerText : Component
{
    /// <summary>Hidden without a trusted time, so it is best kept on an object of its own.</summary>
    public Text? text;

    private QuestsProgress progress = null!;
    private UnbiasedTime unbiasedTime = null!;
    private long shownSeconds = -1;

    protected override void OnStart()
    {
        text ??= SceneObject.Get<Text>();
        (progress, unbiasedTime) = (ProgressManager.Instance.questsProgess, UnbiasedTime.Instance);
    }

    protected override void OnUpdate()
    {
        text!.SceneObject.Active = unbiasedTime.IsTimeValid();
        var seconds = Math.Max(0, (long)(progress.NextRefresh - unbiasedTime.UTCNow).TotalSeconds);
        if (seconds == shownSeconds) return;
        shownSeconds = seconds;
        text.Value = $"{seconds / 3600:00}:{seconds / 60 % 60:00}:{seconds % 60:00}";
    }
}
