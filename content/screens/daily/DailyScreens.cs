/*
 * Registers the popups for the bonus prize, the daily reward, its gift box and the daily
 * challenge, each under its component type and with the method that builds it.
 */
using Norvane.Duskhollow.ExplorerPass;
using Norvane.Duskhollow.PrizePacks;
using Norvane.Duskhollow.Scenes.DailyChallenges;

namespace Gloomrun.Content.Screens;

/// <summary>The popups of the quests, the daily reward and the challenge.</summary>
internal static class DailyScreens
{
    public static void AddTo(AssetLibrary library)
    {
        library.AddPopup<PrizeCollectPopup>(BonusBoard.PrizePopup);
        library.AddPopup<PrizePackPopup>(DailyRewardScreens.Popup);
        library.AddPopup<DailyRewardGiftBox>(DailyRewardScreens.GiftBox);
        library.AddPopup<DailyChallengePopup>(ChallengeScreen.Build);
    }
}
