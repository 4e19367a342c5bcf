using Norvane.Duskhollow.Progress;

namespace Norvane.Duskhollow.Session;

/// <summary>What happens between the end of a round and the menu.</summary>
public sealed class ShowSessionResultCommand(GameplaySession.SessionResult result) : Command
{
    protected override void OnRun() => Wait.ForSecondsThenDo(2.5f, () =>
    {
        ProgressManager.Instance.coinWallet.Gain(result.coinPrize);
        Finish();
    });
}
