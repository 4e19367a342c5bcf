namespace Norvane.Common;

/// <summary>Shows a balance in the text on its own object, and counts up or down to each new one.</summary>
public abstract class WalletBalanceText : Component
{
    public float transitionTime = 0.5f;

    private Text text = null!;
    private Wallet? wallet;
    private Tween? tween;

    protected abstract Wallet GetWallet();

    protected override void OnStart()
    {
        text = SceneObject.Get<Text>();
        wallet = GetWallet();
        wallet.BalanceChanged += OnBalanceChanged;
        wallet.ShownBalanceChanged += CountToShown;
        text.Value = wallet.ShownBalance.ToString();
    }

    protected override void OnDestroyed()
    {
        wallet?.BalanceChanged -= OnBalanceChanged;
        wallet?.ShownBalanceChanged -= CountToShown;
    }

    private void OnBalanceChanged(int prevValue, int newValue) => CountToShown();

    private void CountToShown()
    {
        tween?.Kill();
        tween = text.DONumberText(wallet!.ShownBalance, transitionTime, "{0}");
    }
}
