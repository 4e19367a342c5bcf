/*
 * Holds the settings from which ProgressManager builds the player's progress, from XP and maps to
 * prize pools and quests. Check reports content that the running code could not work with, and
 * hands each section the name of its field so that a message can point at the right setting.
 */
using Norvane.Common.PrizePools;
using Norvane.Duskhollow.Bedroom;
using Norvane.Duskhollow.Customization;
using Norvane.Duskhollow.DynamicDifficulty;
using Norvane.Duskhollow.Quests;
using Norvane.Duskhollow.Scenes;

namespace Norvane.Duskhollow.Progress;

public sealed class ProgressConfigs : AssetConfigs<ProgressConfigs>
{
    public int winXP = 75;
    public int closeLossXP = 50;
    public int badLossXP = 35;
    public required MapProgress.Setup mapsSetup;
    public required GameMapDefinition tutorialMap;
    public required GameMapDefinition[] maps;
    public required List<WeaponAsset> weaponUnlockReferences;
    public required DailyChallengeProgress.Setup dailyChallenges;
    public required BedroomVariable[] bedroomDefinitions;
    public required PrizePoolAsset tutorialPrizePool;
    /// <summary>
    /// LoadWallets falls back on these when no balance record loads, and only reads them.
    /// </summary>
    public required ProgressManager.BalanceSaveData startingBalances;
    public required PrizePoolAsset giftboxPrizePool;
    public required PrizePoolAsset rareBoxPrizePool;
    public required PrizePoolAsset dailyRewardPrizePool;
    public required RoleRandomizer.Configs roleRandomizer;
    public required FlagVariable powerupsEnabledFlag;
    public required DynamicDifficultyProgress.Setup dynamicDifficulty;
    public required QuestsProgress.Setup quests;
    public required IntVariable completedBedroomsCountVariable;
    public required BoolVariable completedAllBedroomsVariable;

    /// <summary>Every level of every map and challenge.</summary>
    public IEnumerable<GameLevelDefinition> AllLevels => maps.Prepend(tutorialMap).SelectMany(map => map.levels)
        .Concat(dailyChallenges.challengesOrder.SelectMany(challenge => challenge.gameLevels));

    public override void Check(ContentCheck check)
    {
        mapsSetup.Check(check, nameof(mapsSetup), maps, tutorialMap);
        dailyChallenges.Check(check, nameof(dailyChallenges));
        foreach (var level in AllLevels) check.Require(level.scene.Exists, nameof(AllLevels), $"no scene is named '{level.scene.SceneName}'");
        quests.Check(check, nameof(quests));
        // Except leaves the references that the catalogue lacks, so a single stray weapon is
        // enough to fail.
        check.Require(!weaponUnlockReferences.Except(CustomizationConfigs.Instance.Weapons).Any(), nameof(weaponUnlockReferences),
            "names a weapon that is not in the catalogue");
        check.Require(roleRandomizer.impostorChance is >= 0 and <= 1, "roleRandomizer.impostorChance", "must be from 0 to 1");
        // Rooms with the indices 0, 1 and 1 give two distinct ones against a length of 3 and fail,
        // while gaps such as 0, 2, 5 pass. ProgressManager sorts the open rooms by this index.
        check.Require(bedroomDefinitions.DistinctBy(room => room.index).Count() == bedroomDefinitions.Length, nameof(bedroomDefinitions),
            "two rooms share an index");
    }
}
