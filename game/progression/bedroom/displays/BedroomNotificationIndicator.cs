/*
 * Enables the image while the stars wallet holds more than zero. OnStart subscribes to the wallet
 * and then applies the present balance by hand, as no event has told of it.
 */
using Norvane.Duskhollow.Progress;

namespace Norvane.Duskhollow.Bedroom;

/// <summary>On the menu's bedroom button: shown while there are stars to spend.</summary>
public sealed class BedroomNotificationIndicator : Component
{
    public required Graphic image;

    private Wallet? starsWallet;

    protected override void OnStart()
    {
        starsWallet = ProgressManager.Instance.starsWallet;
        starsWallet.BalanceChanged += OnBalanceChanged;
        OnBalanceChanged(0, starsWallet.Balance);
    }

    /// <summary>
    /// starsWallet is still null if the object goes before OnStart has run; there is no handler to
    /// remove then.
    /// </summary>
    protected override void OnDestroyed() => starsWallet?.BalanceChanged -= OnBalanceChanged;

    private void OnBalanceChanged(int previous, int balance) => image.Enabled = balance > 0;
}
