/*
 * Builds the coin, gem and star wallets from the stored balances and turns them back into a record
 * for saving. Event handlers tie the wallets to analytics: gains are reported for all three
 * currencies, spending here only for coins and gems. LoadWallets must run before GetBalances,
 * which reads every wallet.
 */
using Norvane.Common.Analytics;
using Norvane.Duskhollow.Analytics;
using Norvane.Duskhollow.Transactions;

namespace Norvane.Duskhollow.Progress;

public sealed partial class ProgressManager
{
    public Wallet coinWallet { get; private set; } = null!;
    public Wallet gemsWallet { get; private set; } = null!;
    public Wallet starsWallet { get; private set; } = null!;

    private static AnalyticsAdapter Analytics => AnalyticsManager.Instance.Adapter;

    private void LoadWallets()
    {
        var balances = persistenceManager.Load<BalanceSaveData>(KeepPossible) ?? configs.startingBalances;
        coinWallet = BuildWallet(balances.coinBalance, Transaction.Currency.Coins);
        gemsWallet = BuildWallet(balances.gemBalance, Transaction.Currency.Gems);
        starsWallet = BuildWallet(balances.starBalance, Transaction.Currency.Stars);

        // Stars go one at a time, so the bedroom reports them itself once a piece is paid for.
        coinWallet.BalanceSpent += amount => Analytics.LogEvent(AnalyticsNames.CoinSpent, "coin", amount);
        coinWallet.BalanceSpent += amount => Analytics.LogCurrencySpending(Transaction.Currency.Coins, amount);
        gemsWallet.BalanceSpent += amount => Analytics.LogCurrencySpending(Transaction.Currency.Gems, amount);
    }

    /// <summary>
    /// Raises negative amounts to 0 in place: -5 coins, 3 gems and 0 stars become 0, 3 and 0.
    /// </summary>
    private static void KeepPossible(BalanceSaveData record) =>
        (record.coinBalance, record.gemBalance, record.starBalance) = (Math.Max(record.coinBalance, 0), Math.Max(record.gemBalance, 0), Math.Max(record.starBalance, 0));

    /// <summary>
    /// The balance is a copy, so limiting it leaves the record and the shared starting balances
    /// alone. The gain handler is added after construction, which keeps the opening balance from
    /// being reported as a gain.
    /// </summary>
    private static Wallet BuildWallet(int balance, Transaction.Currency currency)
    {
        StoredNumber.KeepWithin(ref balance, 0, int.MaxValue, $"{currency} balance");
        var wallet = new Wallet(balance, incomeMultiplier: 1);
        wallet.BalanceGained += amount => Analytics.LogCurrencyGain(currency, amount);
        return wallet;
    }

    private BalanceSaveData GetBalances() =>
        new() { coinBalance = coinWallet.Balance, gemBalance = gemsWallet.Balance, starBalance = starsWallet.Balance };

    public sealed class BalanceSaveData
    {
        /// <summary>
        /// GetBalances sets all three fields, so this default does not reach a save made from the
        /// wallets.
        /// </summary>
        public int coinBalance = 100;
        public int gemBalance;
        public int starBalance;
    }
}
