/*
 * Keeps the analytics names as constants and builds the two identifiers that depend on how a round
 * ended. MatchResultEndConditionID tells why it was won or lost, MatchResultGameModeID in which
 * mode it was played. Both use the Result constants, so a new value there also changes what they
 * return. Constants are compiled into the code that uses them, so a separately built assembly
 * keeps the old value until it is rebuilt.
 */
using Norvane.Duskhollow.Scenes.DailyChallenges;
using Norvane.Duskhollow.Session;

namespace Norvane.Duskhollow.Analytics;

/// <summary>The name of every analytics event. Senders take them from here and never spell one themselves.</summary>
public static class AnalyticsNames
{
    /// <summary>
    /// The param values are snake case throughout, unlike event names such as engagement_rateUs.
    /// </summary>
    public const string paramTutorialStep = "tutorial_step_id";
    public const string paramTutorialLossCause = "tutorial_loss_cause";
    public const string paramIsDailyChallenge = "is_daily_challenge";
    public const string paramGameMode = "game_mode";
    public const string paramLoseCondition = "lose_condition";

    public const string Notifications = "engagement_notifications";
    public const string PersonalizedAdsOld = "engagement_personalizedAds_old";
    public const string PersonalizedAdsAtt = "engagement_personalizedAds_att";
    public const string RateUs = "engagement_rateUs";

    /// <summary>
    /// Has no group prefix, so filtering by a prefix such as progression_ leaves it out.
    /// </summary>
    public const string TutorialStep = "tutorial";

    public const string RoundPlayedWithPowerups = "progression_roundPlayedWithPowerups";
    public const string RoundWonWithPowerups = "progression_roundWonWithPowerups";
    public const string RoundFinished = "progression_roundFinished";
    public const string RoundStart = "progression_roundStart";
    public const string RoundWithImpostorPowerupOff = "progression_roundWithImpostorPowerupOff";

    /// <summary>
    /// A win has this one name whatever ended the round.
    /// </summary>
    public const string ResultWin = "ResultWin";
    /// <summary>
    /// Serves as the loss half of MatchResultGameModeID. MatchResultEndConditionID never returns
    /// it, but one of the four below.
    /// </summary>
    public const string ResultLossAny = "ResultLoss";
    public const string ResultLossCaughtByImpostor = "ResultLoss_CaughtByImpostor";
    public const string ResultLossTimeOutCrewmate = "ResultLoss_TimeOutCrewmate";
    public const string ResultLossTimeOutImpostor = "ResultLoss_TimeOutImpostor";
    public const string ResultLossTasksCompleted = "ResultLoss_TasksCompleted";

    /// <summary>
    /// The constants say Loss where their values say LoseCondition. The last four endings match
    /// those of the Result group, yet neither method below returns any of these.
    /// </summary>
    public const string LossConditionAny = "LoseCondition_Any";
    public const string LossConditionCaughtByImpostor = "LoseCondition_CaughtByImpostor";
    public const string LossConditionTimeOutCrewmate = "LoseCondition_TimeOutCrewmate";
    public const string LossConditionTimeOutImpostor = "LoseCondition_TimeOutImpostor";
    public const string LossConditionTasksCompleted = "LoseCondition_TasksCompleted";

    /// <summary>
    /// The value says weaponReward, not gear, so trace an event back to its sender by the value and
    /// not by the constant's name.
    /// </summary>
    public const string NewGearReward = "progression_weaponReward";
    public const string FurniturePurchased = "progression_furniturePurchased";
    public const string BedroomUnlocked = "progression_bedroomUnlocked";
    public const string BedroomCompleted = "progression_bedroomCompleted";
    public const string MaxWorld = "progression_maxWorld";
    public const string MaxLevel = "progression_maxLevel";
    public const string QuestUnclaimed = "progression_questUnclaimed";
    public const string QuestClaimed = "progression_questClaimed";
    public const string QuestRecycled = "progression_questRecycled";
    /// <summary>
    /// The value has the words in another order, bonusQuestClaimed.
    /// </summary>
    public const string QuestBonusClaimed = "progression_bonusQuestClaimed";
    public const string QuestDayResult = "progression_questDayResult";

    public const string RegularCoinMultiplier = "monetization_regularCoinMultiplier";
    public const string SuperCoinMultiplier = "monetization_superCoinMultiplier";
    public const string RegularReward = "monetization_regularReward";
    /// <summary>
    /// The S after the prefix is a capital, unlike the one in superCoinMultiplier. Comparisons that
    /// heed case must use exactly this spelling.
    /// </summary>
    public const string SuperReward = "monetization_SuperReward";
    public const string DailyReward = "monetization_dailyReward";
    public const string CharacterUnlocked = "monetization_characterUnlocked";
    public const string SkinUnlocked = "monetization_skinUnlocked";
    public const string ItemPurchased = "monetization_itemPurchased";
    public const string PostRoundShopSkipped = "monetization_postRoundShopSkipped";
    /// <summary>
    /// Finished in the constant is Closed in the value, while PostRoundShopSkipped keeps its word.
    /// </summary>
    public const string PostRoundShopFinished = "monetization_postRoundShopClosed";
    public const string CoinSpent = "monetization_coinSpent";
    public const string BedroomAdButtonPressed = "monetization_adButtonBedroom";
    public const string BedroomGemButtonPressed = "monetization_gemToStarsBedroom";
    public const string GiftBoxFreeOpen = "monetization_giftBoxFreeOpen";
    public const string GiftBoxAdOpen = "monetization_giftBoxAdOpen";
    public const string GiftBoxAdDeclined = "monetization_giftBoxAdDeclined";
    public const string ContinueAdClicked = "monetization_continueAdClicked";
    public const string ContinueAdDeclined = "monetization_continueAdDeclined";
    public const string ImpostorAdClicked = "monetization_impostorAdClicked";
    public const string ImpostorAdDeclined = "monetization_impostorAdDeclined";
    public const string RoleSelectionPopupClosed = "monetization_rolePopupClosed";
    public const string RandomPowerupAdWatched = "monetization_randomPowerupAdWatched";
    public const string PowerupPurchased = "monetization_powerupPurchased";
    public const string PowerupSpent = "monetization_powerupSpent";

    /// <summary>
    /// The values in this group drop the word Screen, so OutfitScreenOpen stands for
    /// application_outfitOpen.
    /// </summary>
    public const string PrizePackScreenOpen = "application_prizePackOpen";
    public const string OutfitScreenOpen = "application_outfitOpen";
    public const string BedroomScreenOpen = "application_bedroomOpen";

    /// <summary>
    /// The win is tested first, so endCondition and playerRole do not matter then, and even an
    /// unlisted condition gives ResultWin. Among losses only TimeUp looks at the role: a Crewmate
    /// gets ResultLoss_TimeOutCrewmate, any other role ResultLoss_TimeOutImpostor. A loss with an
    /// unlisted condition throws, so a new EndCondition needs its own case here.
    /// </summary>
    public static string MatchResultEndConditionID(bool playerWon, GameplaySession.EndCondition endCondition, PlayerRole playerRole) =>
        endCondition switch
        {
            _ when playerWon => ResultWin,
            GameplaySession.EndCondition.CrewmatesCaught => ResultLossCaughtByImpostor,
            GameplaySession.EndCondition.QuestsCompleted => ResultLossTasksCompleted,
            GameplaySession.EndCondition.TimeUp => playerRole == PlayerRole.Crewmate ? ResultLossTimeOutCrewmate : ResultLossTimeOutImpostor,
            _ => throw new ArgumentOutOfRangeException(nameof(endCondition)),
        };

    /// <summary>
    /// A win without a challenge gives ResultWin_regular, and a loss in a challenge whose
    /// analyticsName is fog gives ResultLoss_fog. A challenge with a null or empty name also ends
    /// in regular and cannot be told from an ordinary round.
    /// </summary>
    public static string MatchResultGameModeID(bool playerWon, DailyChallengeDefinition? dailyChallenge) =>
        $"{(playerWon ? ResultWin : ResultLossAny)}_{(dailyChallenge?.analyticsName is { Length: > 0 } name ? name : "regular")}";
}
