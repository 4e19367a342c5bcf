/*
 * Subscribes on start to three events of the PrizePackDailyReward found above it in the scene, and
 * sends one configured step id for each.
 */
using Norvane.Duskhollow.PrizePacks;

namespace Norvane.Duskhollow.Tutorial;

/// <summary>Reports the stages of collecting from the daily reward's card as tutorial steps.</summary>
public sealed class LegacyTutorialDailyRewardAnalytics : Component
{
    public required string clickedEvent;
    public required string claimClickEvent;
    public required string finishEvent;

    protected override void OnStart()
    {
        var prizePackButton = SceneObject.GetAbove<PrizePackDailyReward>();
        // The handlers read the id fields when an event fires, not when they are subscribed here.
        prizePackButton.OnCollectStart += () => TutorialManager.FireStepAnalytics(clickedEvent);
        prizePackButton.OnBoxClaimClicked += () => TutorialManager.FireStepAnalytics(claimClickEvent);
        prizePackButton.OnCollectClosed += () => TutorialManager.FireStepAnalytics(finishEvent);
    }
}
