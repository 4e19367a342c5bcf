/*
 * Hands one of three clips to the shared AudioManager, all with the same ClipParameters, so a
 * change to parameters alters the reroll, complete and claim sounds together.
 */
using Norvane.Basics.Audio;

namespace Norvane.Duskhollow.Quests;

/// <summary>The sounds that a card's animations ask for.</summary>
public sealed class QuestUIElementSfx : Component
{
    public ClipParameters parameters = new();
    public required AudioClip reroll;
    public required AudioClip complete;
    public required AudioClip claim;

    public void PlayRerollSfx() => Play(reroll);

    public void PlayCompleteSfx() => Play(complete);

    public void PlayClaimSfx() => Play(claim);

    private void Play(AudioClip clip) => AudioManager.Instance.OnSoundEffectTrigger(clip, parameters);
}
