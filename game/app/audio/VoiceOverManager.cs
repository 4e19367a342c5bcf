/*
 * Plays a line either through a VoiceOver remembered for the run, or, when clip parameters are
 * given, through a clip taken straight from the asset.
 */
using Norvane.Basics.Audio;

namespace Norvane.Duskhollow;

/// <summary>Plays voice-overs in the voice of a given character.</summary>
public static class VoiceOverManager
{
    /// <summary>Goes through that character's takes without repeats, until another character says the same line.</summary>
    public static void OnSoundEffectCharacterSpecificTrigger(RandomizedVoiceOver? sfx, int characterIndex)
    {
        if (sfx is not null) AudioManager.Instance.OnSoundEffectTrigger(Prepared(sfx, characterIndex).settedUpSfx);
    }

    public static void OnSoundEffectCharacterSpecificTrigger(RandomizedVoiceOver? sfx, ClipParameters? parameters, int characterIndex) =>
        AudioManager.Instance.OnSoundEffectTrigger(sfx?.GetClip(characterIndex), parameters);

    private static VoiceOver Prepared(RandomizedVoiceOver sfx, int characterIndex)
    {
        var sfxs = Run.Current.Shared<List<VoiceOver>>();
        var index = sfxs.FindIndex(entry => entry.Contains(sfx));
        if (index >= 0 && sfxs[index].characterIndex == characterIndex) return sfxs[index];
        // Empties the whole list, so a known line in another voice makes the other lines forget
        // their takes too.
        if (index >= 0) sfxs.Clear();

        var voiceOver = new VoiceOver(sfx, characterIndex);
        // NoCharacter keeps the index given to the constructor. Setup has to come before Add,
        // because the list stores a copy of the struct.
        voiceOver.Setup(RandomizedVoiceOver.NoCharacter);
        sfxs.Add(voiceOver);
        return voiceOver;
    }
}
