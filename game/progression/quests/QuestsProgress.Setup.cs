/*
 * Holds the settings of the daily quests: where their definitions lie, how many are drawn and what
 * they pay. Check makes sure that drawing, rerolling and loading find what they need, counting
 * only quests without gates, since the others may be closed on a given day.
 */
using Norvane.Duskhollow.Lootboxes;

namespace Norvane.Duskhollow.Quests;

public sealed partial class QuestsProgress
{
    public sealed class Setup
    {
        public string questsPath = "Daily Quests";
        public required FlagVariable unlockedFlag;
        public required PellamGamePrizeAsset easyReward;
        public required PellamGamePrizeAsset hardReward;
        public int easyQuestAmount = 2;
        public int hardQuestAmount = 1;

        /// <summary>The bonus quest's prizes, one for each day on which it is claimed, over and over.</summary>
        public required PellamGamePrizeAsset[] dailyCompletionRewards;

        public required SystemsQuestTracker.Setup systemTrackerSetup;
        public required QuestDefinitionAsset dailyCompletionQuest;
        public required QuestDefinitionAsset tutorialQuest;

        /// <summary>
        /// GenerateNewQuestSet takes a remainder by this number, so an empty prize list would make
        /// it throw.
        /// </summary>
        public int dailyCompletionMax => dailyCompletionRewards.Length;
        public int totalQuestAmount => easyQuestAmount + hardQuestAmount;
        public QuestDefinitionAsset[] Definitions => Assets.InFolder<QuestDefinitionAsset>(questsPath);

        public void Check(ContentCheck check, string field)
        {
            var ungated = Definitions.Where(quest => quest is { enableVariable: null, extraEnableVariable: null }).ToArray();
            // A day of 2 easy and 1 hard quests needs 4 of each difficulty: the set may use up 3,
            // and 1 is left for a reroll.
            check.Require(ungated.Count(quest => quest.easyEnabled) > totalQuestAmount
                && ungated.Count(quest => quest.hardEnabled) > totalQuestAmount,
                $"{field}.questsPath", "needs enough ungated quests of each difficulty for a set and a reroll");
            // LoadQuests gives the record of a vanished quest to any spare definition and keeps
            // its difficulty, even where hardEnabled is off.
            check.Require(Definitions.All(quest => quest.hardThreshold >= 1), $"{field}.questsPath",
                "any quest may replace a hard one, so each needs a hard threshold");
            // LoadQuests keys the pool and the tutorial quest by id in one dictionary, which
            // throws on a duplicate.
            check.Require(!Definitions.Intersect([dailyCompletionQuest, tutorialQuest]).Any(), $"{field}.questsPath",
                "must hold neither the bonus quest nor the tutorial quest");
            check.Require(dailyCompletionMax > 0, $"{field}.dailyCompletionRewards", "needs a prize");
            check.Require(dailyCompletionRewards.Concat([easyReward, hardReward]).All(prize => prize is CurrencyPrizeAsset), field,
                "quests pay in currencies only");
            check.Require(dailyCompletionQuest?.easyThreshold <= totalQuestAmount, $"{field}.dailyCompletionQuest",
                "asks for more quests than a day has");
        }
    }
}
