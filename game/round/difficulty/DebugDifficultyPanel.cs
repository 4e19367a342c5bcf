using Norvane.Duskhollow.Progress;

namespace Norvane.Duskhollow.DynamicDifficulty;

/// <summary>Shows the tier and the streak, and forces wins and losses.</summary>
public sealed class DebugDifficultyPanel : Component
{
    public required Button winButton;
    public required Button loseButton;
    public required Text difficultyLabel;
    public required Text streakLabel;

    private DynamicDifficultyProgress difficultyProgress = null!;

    protected override void OnStart()
    {
        winButton.Clicked += () => Force(playerWon: true);
        loseButton.Clicked += () => Force(playerWon: false);
    }

    /// <summary>The panel outlives scenes and is hidden between looks, so it reads the tier afresh each time it is shown.</summary>
    protected override void OnEnabled()
    {
        difficultyProgress = ProgressManager.Instance.dynamicDifficultyProgress;
        Refresh();
    }

    private void Force(bool playerWon)
    {
        difficultyProgress.OnResult(playerWon);
        Refresh();
    }

    private void Refresh()
    {
        difficultyLabel.Value = $"Active Difficulty: {difficultyProgress.CurrentTier.name}";
        streakLabel.Value = difficultyProgress.DebugStreakText;
    }
}
