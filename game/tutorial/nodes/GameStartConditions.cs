/*
 * Start conditions for graph tutorials: one holds while a valid powerup is equipped, the other
 * once enough levels have been reached.
 */
using Norvane.Basics.TutorialSystem;
using Norvane.Duskhollow.Customization;
using Norvane.Duskhollow.Progress;

namespace Norvane.Duskhollow.Tutorial;

public sealed class PlayerHasPowerupEquippedConditionNode : TutorialStartConditionNode
{
    public override bool PerformCheck() => CustomizationManager.Instance.PowerupsWardrobe.Equipped.IsValid;
}

public sealed class LevelTutorialStartConditionNode : TutorialStartConditionNode
{
    /// <summary>Levels beaten: one less than the number on the Play button.</summary>
    public int globaLevelReached;

    /// <summary>
    /// With 3 set, this holds at 3 and above, so passing the level does not lose the tutorial.
    /// </summary>
    public override bool PerformCheck() => ProgressManager.Instance.mapProgress.MaxLevelReached >= globaLevelReached;
}
