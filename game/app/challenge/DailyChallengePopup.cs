/*
 * Presents one challenge, tells whether a reward is waiting, and starts the challenge from the
 * play button. Init fills the controls and may ask for the reward state a second time; Play closes
 * the popup before it changes the scene.
 */
using Norvane.Duskhollow.Progress;
using Norvane.Duskhollow.UI;

namespace Norvane.Duskhollow.Scenes.DailyChallenges;

public sealed class DailyChallengePopup : ClosablePopup
{
    public required Text titleText;
    public required Text descriptionText;
    public required Image image;
    public required Button playButton;
    public SceneObject[] rewardIndicators = [];
    public SceneObject[] noRewardIndicators = [];

    /// <param name="forcedLevel">One of the challenge's levels; left out, any of them.</param>
    public void Init(DailyChallengeDefinition challenge, int? forcedLevel)
    {
        (titleText.Value, descriptionText.Value, image.Sprite) = (challenge.titleName, challenge.descriptionText, challenge.art);
        // Each call of Init adds another handler, so a popup is to be initialised once.
        playButton.Clicked += () => Play(challenge, forcedLevel);

        var progress = ProgressManager.Instance.dailyChallengeProgress;
        var hasReward = progress.HasChallengeReward;
        // Shows the answer known now, so that the indicators are right or provisional but never
        // left unset while the clock is asked.
        SetHasReward(hasReward);
        // "No" may only mean that the clock is being renewed.
        if (!hasReward) progress.TryGetHasChallengeReward(SetHasReward);
    }

    public void SetHasReward(bool hasReward)
    {
        // The delayed answer can arrive after the popup has closed.
        if (IsClosed) return;
        foreach (var indicator in rewardIndicators) indicator.Active = hasReward;
        foreach (var indicator in noRewardIndicators) indicator.Active = !hasReward;
    }

    private void Play(DailyChallengeDefinition challenge, int? forcedLevel)
    {
        // Switched off first, so that a second click cannot start another scene change while the
        // popup closes.
        playButton.Enabled = false;
        CloseOnce();
        SceneChanger.Instance.GoToDailyChallenge(challenge, forcedLevel);
    }
}
