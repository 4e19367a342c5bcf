/*
 * Plays its asset in the voice of one character; an asset that is not a RandomizedVoiceOver turns
 * into null and plays nothing.
 */
using Norvane.Basics.Audio;

namespace Norvane.Duskhollow.Audio;

public sealed class AssetVoiceOverTrigger : AssetSoundEffectTrigger
{
    /// <summary>A <see cref="CharactersVoiceOvers.Character"/>.</summary>
    public int characterIndex;

    public override void Play() => VoiceOverManager.OnSoundEffectCharacterSpecificTrigger(asset as RandomizedVoiceOver, characterIndex);
}
