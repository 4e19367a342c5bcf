/*
 * Keeps a streak of wins or losses and moves an index through the tiers by it, with 0 as the
 * hardest. Results come in through OnResult, and level setup reads CurrentTier. Each result clears
 * the opposite streak, so at most one is above zero.
 */
namespace Norvane.Duskhollow.DynamicDifficulty;

/// <summary>Eases off while the player keeps losing and snaps back after a run of wins. Never saved.</summary>
public sealed class DynamicDifficultyProgress(DynamicDifficultyProgress.Setup setup)
{
    private int currentTierIndex;
    private int winStreak;
    private int lossStreak;

    public DifficultyTier CurrentTier => setup.tiers[currentTierIndex];
    public bool IsOnHighest => currentTierIndex == 0;
    public bool IsOnLowest => currentTierIndex == setup.tiers.Length - 1;
    public string DebugStreakText => winStreak > 0 ? $"Streak: {winStreak} wins" : $"Streak: {lossStreak} losses";

    public void OnResult(bool playerWon)
    {
        if (playerWon) OnWin();
        else OnLoss();
    }

    public void OnWin()
    {
        winStreak++;
        lossStreak = 0;
        // Goes straight to the hardest tier from however far down.
        if (!IsOnHighest && winStreak >= CurrentTier.winsToReset) currentTierIndex = 0;
    }

    public void OnLoss()
    {
        winStreak = 0;
        lossStreak++;
        // The streak runs on after a step down: if each tier asks for 2 losses, the second and the
        // third loss each lower it by one.
        if (!IsOnLowest && lossStreak >= CurrentTier.lossesToLower) currentTierIndex++;
    }

    public sealed class Setup : Asset
    {
        /// <summary>From the hardest to the easiest.</summary>
        public required DifficultyTier[] tiers;

        public override void Check(ContentCheck check) => check.Require(tiers is { Length: > 0 }, nameof(tiers), "needs at least one tier");
    }
}
