/*
 * Makes the voice-over clips and registers them. Each Line has every character's Throat say each
 * of its takes while the type is initialised, which comes to nine lines of two takes for eight
 * voices, or 144 clips. AddTo then puts the clips and one RandomizedVoiceOver per line into the
 * library, and the public properties look those up by name, so AddTo has to come before their use.
 */
using Norvane.Basics.Audio;

namespace Gloomrun.Content;

/// <summary>The run's voice-overs: wordless lines, each in two takes for all eight voices.</summary>
public static class Voices
{
    // In the order of CharactersVoiceOvers.Character.
    private static readonly Throat[] Throats =
    [
        new("G4", Size: 1.25f, Buzz: 0.6f, Drawl: 1), // fox: bright
        new("C3", Size: 0.85f, Buzz: 1, Drawl: 1.3f, Warble: 0.02f, WarbleHz: 24), // bear: rumbling
        new("C6", Size: 1.7f, Buzz: 0.2f, Drawl: 0.75f, Warble: 0.04f, WarbleHz: 28), // kestrel: a trill
        new("C5", Size: 1.45f, Buzz: 1, Drawl: 1.2f, Warble: 0.02f), // cat: nasal and slow
        new("G5", Size: 1.5f, Buzz: 0.25f, Drawl: 0.85f, Breath: 0.15f), // rabbit: small and breathy
        new("D4", Size: 1.15f, Buzz: 0.9f, Drawl: 0.8f, Warble: 0.05f, WarbleHz: 45, Breath: 0.4f), // raccoon: raspy chatter
        new("G3", Size: 1, Buzz: 1, Drawl: 0.95f, Warble: 0.13f, WarbleHz: 32), // frog: a croak
        new("E4", Size: 0.9f, Buzz: 0.1f, Drawl: 1.25f, Warble: 0.018f, WarbleHz: 6, Breath: 0.06f), // owl: a hoot
    ];

    /// <summary>
    /// Must stay below Throats. Static fields are filled in the order they are written, and
    /// building a Line already reads Throats, which would still be null if the two were swapped.
    /// Each bracketed list is one take.
    /// </summary>
    private static readonly Line[] Lines =
    [
        new(nameof(Hello), [new('e', 2, 4, 0.1f), new('o', 7, 4, 0.22f)], [new('a', 0, 2, 0.09f), new('i', 4, 9, 0.18f)]),
        new(nameof(Start), [new('e', 0, 2, 0.1f), new('o', 5, 9, 0.24f)], [new('i', 2, 2, 0.08f), new('e', 0, 0, 0.08f), new('o', 4, 7, 0.22f)]),
        new(nameof(Hurry), [new('a', 7, 8, 0.08f), new('i', 5, 4, 0.08f), new('a', 9, 10, 0.08f), new('i', 7, 6, 0.1f)],
            [new('a', 7, 8, 0.1f), new('o', 3, 1, 0.24f)]),
        new(nameof(Scared), [new('i', 7, 14, 0.22f)], [new('u', 2, 7, 0.06f), new('a', 12, 8, 0.26f)]),
        new(nameof(Win), [new('a', 0, 4, 0.12f), new('u', 9, 12, 0.34f)], [new('i', 4, 5, 0.08f), new('i', 7, 7, 0.08f), new('e', 9, 12, 0.3f)]),
        new(nameof(Gloat), [new('u', -3, 0, 0.14f), new('a', 5, 4, 0.09f), new('a', 3, 2, 0.09f), new('a', 1, -2, 0.2f)],
            [new('e', 7, 6, 0.07f), new('e', 7, 5, 0.07f), new('e', 4, 2, 0.14f)]),
        new(nameof(Lose), [new('o', 4, 3, 0.14f), new('o', 2, -5, 0.42f)], [new('a', 3, -4, 0.5f)]),
        new(nameof(Grumble), [new('u', 0, -2, 0.1f), new('e', 1, -5, 0.26f)],
            [new('a', -1, -2, 0.08f), new('u', -3, -3, 0.08f), new('u', -2, -6, 0.2f)]),
        new(nameof(Purchase), [new('u', 0, 9, 0.2f), new('a', 7, 7, 0.08f), new('a', 9, 12, 0.16f)], [new('a', 4, 4, 0.09f), new('a', 9, 9, 0.32f)]),
    ];

    public static RandomizedVoiceOver Hello => Get(nameof(Hello));
    public static RandomizedVoiceOver Start => Get(nameof(Start));
    public static RandomizedVoiceOver Hurry => Get(nameof(Hurry));
    public static RandomizedVoiceOver Scared => Get(nameof(Scared));
    public static RandomizedVoiceOver Win => Get(nameof(Win));

    /// <summary>The impostor has caught everyone.</summary>
    public static RandomizedVoiceOver Gloat => Get(nameof(Gloat));

    public static RandomizedVoiceOver Lose => Get(nameof(Lose));

    /// <summary>The impostor has lost.</summary>
    public static RandomizedVoiceOver Grumble => Get(nameof(Grumble));

    public static RandomizedVoiceOver Purchase => Get(nameof(Purchase));

    internal static void AddTo(AssetLibrary library)
    {
        foreach (var line in Lines)
        {
            // The clips go in on their own as well as inside the voice-over, and both refer to the
            // same objects, since Clips is built once per line.
            library.Add(line.Clips.SelectMany(voice => voice.options));
            library.Add(new RandomizedVoiceOver
            {
                Name = $"Voice{line.Name}",
                parameters = Mix.Voice(),
                options = line.Clips[0].options,
                charactersVoiceOvers = line.Clips,
            });
        }
    }

    /// <summary>
    /// The prefix has to match the Name given in AddTo. The properties and Lines both use nameof,
    /// so renaming a property renames its line too.
    /// </summary>
    private static RandomizedVoiceOver Get(string line) => Assets.Get<RandomizedVoiceOver>($"Voice{line}");

    private sealed class Line(string name, params Syllable[][] takes)
    {
        public string Name => name;

        /// <summary>
        /// The character's number picks its throat, so a character added to the enum needs a throat
        /// at the same place, or the index runs out of range and the whole class fails to
        /// initialise. Takes are numbered from 1, so the first character's two Hello clips end in
        /// Hello1 and Hello2.
        /// </summary>
        public CharactersVoiceOvers[] Clips { get; } = Array.ConvertAll(Enum.GetValues<CharactersVoiceOvers.Character>(), voice => new CharactersVoiceOvers
        {
            character = voice,
            options = [.. takes.Select((take, index) => Throats[(int)voice].Say($"{voice}{name}{index + 1}", take))],
        });
    }
}
