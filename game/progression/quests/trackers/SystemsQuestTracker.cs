/*
 * Ties wallet and gift box events to the quest counters in Setup, which the creator supplies.
 */
using Norvane.Duskhollow.Progress;

namespace Norvane.Duskhollow.Quests;

/// <summary>Counts what can happen anywhere in the game.</summary>
public sealed class SystemsQuestTracker(SystemsQuestTracker.Setup setup)
{
    /// <summary>
    /// Call it once: the handlers are not removed again, and a second call would count everything
    /// twice.
    /// </summary>
    public void Init()
    {
        var progressManager = ProgressManager.Instance;
        progressManager.coinWallet.BalanceGained += setup.gainedCoinsVariable.Add;
        progressManager.coinWallet.BalanceSpent += setup.spentCoinsVariable.Add;
        progressManager.starsWallet.BalanceSpent += setup.spentStarsVariable.Add;
        // Wrapped because this event carries no amount to pass on.
        progressManager.GiftboxOpened += () => setup.giftboxOpenedVariable.Add();
    }

    public sealed class Setup
    {
        public required IntVariable gainedCoinsVariable;
        public required IntVariable spentCoinsVariable;
        public required IntVariable spentStarsVariable;
        public required IntVariable giftboxOpenedVariable;
    }
}
