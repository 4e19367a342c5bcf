namespace Norvane.Basics.Audio;

/// <summary>The clips of one voice-over in one character's voice.</summary>
public struct CharactersVoiceOvers()
{
    public enum Character { Pellam, Dorvin, Kestro, Vantry, Solenne, Rufal, Tamrik, Ilsen }

    public Character character;
    public AudioClip[] options = [];
}
