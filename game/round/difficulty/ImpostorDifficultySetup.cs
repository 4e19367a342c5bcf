/*
 * Reads the current tier once at the start and adds its speed value to the movement of the
 * impostor above it.
 */
using Norvane.Duskhollow.Impostor;
using Norvane.Duskhollow.Progress;

namespace Norvane.Duskhollow.DynamicDifficulty;

/// <summary>Changes its impostor's speed by the current tier.</summary>
public sealed class ImpostorDifficultySetup : Component
{
    protected override void OnStart()
    {
        var tier = ProgressManager.Instance.dynamicDifficultyProgress.CurrentTier;
        // Being additive, a tier value of 0 changes nothing.
        SceneObject.GetAbove<ImpostorCharacter>().Movement.AddSpeedModifier(this, tier.impostorSpeedModifier, FloatStat.Modifier.Additive);
    }
}
