/*
 * Each class ties the shared balance text to one of the progress manager's wallets by overriding
 * GetWallet, and differs in nothing else.
 */
namespace Norvane.Duskhollow.Progress;

public sealed class CoinBalanceText : WalletBalanceText
{
    protected override Wallet GetWallet() => ProgressManager.Instance.coinWallet;
}

public sealed class GemBalanceText : WalletBalanceText
{
    protected override Wallet GetWallet() => ProgressManager.Instance.gemsWallet;
}

public sealed class StarBalanceText : WalletBalanceText
{
    protected override Wallet GetWallet() => ProgressManager.Instance.starsWallet;
}
