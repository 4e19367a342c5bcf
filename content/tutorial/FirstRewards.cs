using Norvane.Duskhollow.PrizePacks;
using Norvane.Duskhollow.Quests;
using Norvane.Duskhollow.Tutorial;

namespace Gloomrun.Content.Tutorial;

/// <summary>What the tutorials add to the daily reward's card and to the quests tab.</summary>
internal static class FirstRewards
{
    /// <summary>The first gift needs no video. Its tutorial ends as the box appears, so that a restart cannot repeat it.</summary>
    public static SceneObject OnDailyCard(PrizePackDailyReward card)
    {
        var nextStep = new LegacyTutorialNextStepTrigger();
        card.OnCollectStart += nextStep.Fire;
        card.button.SceneObject.Tracked("dailyCollectButton");
        var isFree = Variables.Flag("dailyRewardFree");
        var tutorial = new SceneObject("Tutorial")
        {
            nextStep,
            new ToggleComponentConditionListener { variable = isFree, components = [nextStep] },
            new GenericConditionListener { variable = isFree, Up = () => card.SetRequireAd(false), Down = () => card.SetRequireAd(true) },
        };
        if (!isFree.IsUp) return tutorial;
        return tutorial.With(
            new LegacyTutorialDailyRewardAnalytics
            {
                clickedEvent = "03_giftClicked", claimClickEvent = "03_giftOpened", finishEvent = "03_giftClaimed",
            });
    }

    /// <summary>Tracks the top quest's claim button for as long as there is something to claim.</summary>
    public sealed class ClaimTracker(QuestsMenu menu) : Component
    {
        private readonly TransformVariable variable = Variables.Transform("questClaimButton");

        protected override void OnUpdate()
        {
            var button = menu.Cards is [{ Quest.IsClaimable: true } card, ..] ? card.claimButton.SceneObject : null;
            if (variable.Value != button) variable.Value = button;
        }
    }
}
