/*
 * Fills a button with a challenge and opens the challenge's popup on a click. OnStart fetches the
 * progress object and calls TryRefresh, which shows a challenge that is already set or asks for
 * today's and reveals the button in the answer.
 */
using Norvane.Duskhollow.Progress;
using Norvane.Duskhollow.UI;

namespace Norvane.Duskhollow.Scenes.DailyChallenges;

/// <summary>Shows today's challenge, or a fixed one, and stays hidden while it has neither.</summary>
public sealed class DailyChallengeButton : ClickHandler
{
    public DailyChallengeDefinition? challenge;
    public bool specifyLevelIndex;
    public int levelIndex;
    public Text? text;
    public Image? image;
    public SceneObject? notificationBadge;

    private DailyChallengeProgress? progress;
    private bool wasSetup;

    public void TryRefresh()
    {
        // Null until OnStart has run, so an earlier call does nothing.
        if (progress is null) return;
        // An answer is stored in the same field as a preset challenge, so later calls take this
        // path too and do not ask again.
        if (challenge is not null)
        {
            Show(challenge, progress);
            return;
        }
        // Hidden before the question, since the answer may come later and is what turns the button
        // on again.
        SceneObject.Active = false;
        progress.TryGetActiveChallenge(today =>
        {
            // The clock may answer after the menu has gone.
            if ((challenge = today) is null || !this.Exists()) return;
            SceneObject.Active = true;
            Show(challenge, progress);
        });
    }

    protected override void OnStart()
    {
        progress = ProgressManager.Instance.dailyChallengeProgress;
        TryRefresh();
    }

    protected override void OnClick()
    {
        if (challenge is not null) Popup.Spawn<DailyChallengePopup>().Init(challenge, specifyLevelIndex ? levelIndex : null);
    }

    private void Show(DailyChallengeDefinition shown, DailyChallengeProgress calendar)
    {
        // Only the first call fills the controls; the badge keeps the reward state of that moment.
        if (wasSetup) return;
        wasSetup = true;
        text?.Value = shown.Name;
        image?.Sprite = shown.icon;
        notificationBadge?.Active = calendar.HasChallengeReward;
    }
}
