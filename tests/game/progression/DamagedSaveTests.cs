/*
 * Damages one stored progress or customization record at a time and checks that the game still
 * plays. A sound save is first played for a day so that its records are written, then each
 * matching record is spoiled in a fresh copy of the entries and the same day is played on it.
 * PlayADay both drives the progress objects and asserts that their values stay in range.
 */
using System.Text.RegularExpressions;
using Norvane.Duskhollow.Customization;
using Norvane.Duskhollow.Progress;

namespace Gloomrun.Tests.Progression;

public class DamagedSaveTests
{
    private const string BalanceKey = "Norvane.Duskhollow.Progress.ProgressManager+BalanceSaveData";
    /// <summary>
    /// Matches whole numbers directly after a colon, bracket or comma, with or without an opening
    /// quote, so in {"a":12,"b":"-3"} both 12 and -3 are replaced.
    /// </summary>
    private const string Number = @"(?<=[:\[,]""?)-?\d+";

    /// <summary>
    /// The rows empty the record, cut its last nine characters, push numbers to the int and long
    /// limits, put the latest DateTime into file times, and null strings and arrays. A pattern that
    /// matches nothing leaves that record sound.
    /// </summary>
    [Theory]
    [InlineData(".+", "{}")]
    [InlineData(".+", "null")]
    [InlineData(".{9}$", "")]
    [InlineData(Number, "-2147483648")]
    [InlineData(Number, "2147483647")]
    [InlineData(Number, "9223372036854775807")]
    [InlineData(@"\d{18}", "2650467743999999999")]
    [InlineData(@"(?<=:)""[^""]*""", "null")]
    [InlineData(@"\[[^\]]*\]", "null")]
    public void A_damaged_record_falls_back_alone_and_the_game_goes_on(string pattern, string damage)
    {
        var sound = new LaterSave { Level = 12, Coins = 777, Owned = ["Speed", "Pirate"] }.ToPreferences();
        using (var host = new HeadlessHost(preferences: sound)) PlayADay(host);
        var coins = sound.GetString(BalanceKey)!;

        foreach (var (key, text) in sound.Entries.Where(entry => Regex.IsMatch(entry.Key, "Progress|Customization")))
        {
            using var host = new HeadlessHost(preferences: new Preferences(sound.Entries));
            host.Preferences.SetString(key, Regex.Replace((string)text, pattern, damage));
            // With another record damaged, the coin balance must still be the one stored; the
            // balance record itself is exempt, since its own number may be gone.
            if (key != BalanceKey) Assert.Contains($":{ProgressManager.Instance.coinWallet.Balance},", coins);
            PlayADay(host);
        }
    }

    private static void PlayADay(HeadlessHost host)
    {
        var progress = ProgressManager.Instance;
        var quests = progress.questsProgess;
        progress.dailyChallengeProgress.TryCollectChallenge(null);
        host.Wait(0.2f);

        Assert.NotEmpty(progress.mapProgress.NextMap.Name);
        progress.mapProgress.OnLevelBeat();
        progress.weaponProgress.OnWeaponRejected();
        progress.GiftBoxPrizePool.GetNew().GenerateResultAndCollect(1);
        foreach (var quest in quests.ActiveQuests.Append(quests.dailyCompletionQuest)) quests.GetPrizeFor(quest).GenerateResultAndCollect(1);

        // The range pattern also rejects NaN, which a zero or broken requirement could produce.
        Assert.Equal(3, quests.ActiveQuests.Count(quest => quest.ProgressAlpha is >= 0 and <= 1));
        Assert.True(quests.NextRefresh.Year < 2100);
        Assert.True(progress.coinWallet.Balance > 0 && progress.mapProgress.CurrentLevelDisplayNumber > 1);
        Assert.InRange(progress.CompletedBedrooms, 0, 3);
        Assert.NotNull(progress.weaponProgress.GetNextWeapon());
        Assert.NotEmpty(CustomizationManager.Instance.GetNewRandomShop());
    }
}
