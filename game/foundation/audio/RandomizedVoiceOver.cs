/*
 * Chooses a take of a spoken line, from the general options or from one character's own. Both go
 * through Pick, which remembers in playedList what was heard and prefers the rest. Check demands
 * clips for every character as soon as one has an entry.
 */
namespace Norvane.Basics.Audio;

/// <summary>A spoken line in several takes. Every take is heard once before any repeats, unless <see cref="trueRandom"/>.</summary>
public sealed class RandomizedVoiceOver : SoundEffectAsset
{
    public const int NoCharacter = -1;

    public AudioClip[] options = [];
    public CharactersVoiceOvers[] charactersVoiceOvers = [];
    public bool trueRandom;

    private readonly List<AudioClip> playedList = [];

    public override AudioClip? GetClip() => Pick(options, whenAllHeard: playedList);

    /// <param name="characterEnumId">A <see cref="CharactersVoiceOvers.Character"/>, or <see cref="NoCharacter"/>.</param>
    public AudioClip? GetClip(int characterEnumId)
    {
        // This way picks at random and leaves playedList untouched.
        if (characterEnumId == NoCharacter || charactersVoiceOvers.Length == 0) return PickFrom(options);
        var takes = OptionsOf(characterEnumId);
        return Pick(takes, whenAllHeard: takes);
    }

    /// <summary>
    /// With no matching entry, Find returns a default struct whose options are null, hence the
    /// empty array.
    /// </summary>
    public AudioClip[] OptionsOf(int characterEnumId) =>
        Array.Find(charactersVoiceOvers, entry => (int)entry.character == characterEnumId).options ?? [];

    public override void Check(ContentCheck check)
    {
        if (charactersVoiceOvers.Length == 0) return;
        foreach (var character in Enum.GetValues<CharactersVoiceOvers.Character>())
        {
            check.Require(OptionsOf((int)character).Length > 0, nameof(charactersVoiceOvers), $"has no clips for {character}");
        }
    }

    private AudioClip? Pick(AudioClip[] takes, IReadOnlyList<AudioClip> whenAllHeard)
    {
        if (trueRandom || takes.Length == 0) return PickFrom(takes);
        var unheard = Array.FindAll(takes, take => !playedList.Contains(take));
        var pick = PickFrom(unheard.Length > 0 ? unheard : whenAllHeard)!;
        // The list is cleared only after the pick, which may have been made from it. With takes A
        // and B both heard, a pick of B leaves just B in the list, so A comes next.
        if (unheard.Length == 0) playedList.Clear();
        playedList.Add(pick);
        return pick;
    }
}
