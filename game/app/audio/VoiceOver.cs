using Norvane.Basics.Audio;

namespace Norvane.Duskhollow;

/// <summary>A voice-over narrowed down to one character, with its own memory of what has been heard.</summary>
public struct VoiceOver(RandomizedVoiceOver sfx, int characterIndex)
{
    public readonly RandomizedVoiceOver sfx = sfx;
    public RandomizedVoiceOver? settedUpSfx;
    public int characterIndex = characterIndex;

    public readonly bool Contains(RandomizedVoiceOver voiceOver) => sfx == voiceOver;

    /// <param name="index">The character to narrow down to; -1 keeps the present one.</param>
    public void Setup(int index)
    {
        if (index != RandomizedVoiceOver.NoCharacter) characterIndex = index;
        settedUpSfx = new RandomizedVoiceOver { Name = sfx.Name, parameters = sfx.parameters, options = sfx.OptionsOf(characterIndex) };
    }
}
