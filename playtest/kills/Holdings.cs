using System.Text.RegularExpressions;
using Gloomrun.Desktop;
using Norvane.Duskhollow.Customization;
using Norvane.Duskhollow.LevelRewards;
using Norvane.Duskhollow.Progress;
using Norvane.Duskhollow.Transactions;

namespace Gloomrun.Playtest;

/// <summary>Figures from different records, which add up only if all were stored at the same moment.</summary>
/// <param name="Stars">In the wallet and in the furniture together.</param>
internal sealed record Holdings(int Coins, int SkinsBought, int Stars)
{
    /// <param name="level">The number on the Play button, and what follows the shop once that level is won.</param>
    public static Holdings LoadFrom(string folder, out (int Number, string AfterTheShop) level)
    {
        var log = new RecordedLog();
        var save = new PreferencesFile(folder, log).Load();
        if (log.Lines.Count > 0) throw new PlaytestException($"The save is not whole: {log.Lines.Peek()}");

        using var host = new HeadlessHost(preferences: save);
        var progress = ProgressManager.Instance;
        level = (progress.mapProgress.CurrentLevelDisplayNumber, progress.mapProgress.CurrentLevel.Reward switch
        {
            LootboxLevelReward => "a gift box",
            WeaponLevelReward or null when progress.weaponProgress.HasWeaponsToUnlock => "a weapon's progress",
            _ => "the result screen",
        });
        return new Holdings(
            progress.coinWallet.Balance,
            CustomizationManager.Instance.SkinsWardrobe.UnlockedItems.Count(skin => skin.purchaseTransaction.currency == Transaction.Currency.Coins),
            progress.starsWallet.Balance + save.Entries.Keys.Where(key => key.EndsWith(".spentAmount")).Sum(key => save.GetInt(key)));
    }

    /// <summary>These holdings, then what they became with each gain and purchase that a run reported.</summary>
    public List<Holdings> Through(string analytics)
    {
        List<Holdings> history = [this];
        foreach (Match report in Regex.Matches(analytics, @"mobile: (\w+) \w+=(\d+) \w+=(Coins|Stars)"))
        {
            var (last, amount) = (history[^1], int.Parse(report.Groups[2].Value));
            history.Add((report.Groups[1].Value, report.Groups[3].Value) switch
            {
                (IAnalyticsService.EarnCurrencyEvent, "Coins") => last with { Coins = last.Coins + amount },
                (IAnalyticsService.EarnCurrencyEvent, "Stars") => last with { Stars = last.Stars + amount },
                (IAnalyticsService.SpendCurrencyEvent, "Coins") => last with { Coins = last.Coins - amount, SkinsBought = last.SkinsBought + 1 },
                _ => last,
            });
        }
        return history;
    }
}
