/*
 * Fills the asset library, giving each effect's clips a randomized effect under the name that
 * Sound's conversion to SoundEffectAsset looks up.
 */
using Norvane.Basics.Audio;

namespace Gloomrun.Content;

/// <summary>Every sound and tune, by name, so that data can refer to them.</summary>
public static class Sounds
{
    /// <summary>
    /// GetFields returns public fields only, and one that is not a Sound would fail the cast.
    /// </summary>
    private static readonly Sound[] Effects = [.. typeof(Sfx).GetFields().Select(entry => (Sound)entry.GetValue(null)!)];

    public static void AddTo(AssetLibrary library)
    {
        library.AddTemplate<AudioPlayer>("AudioPlayer", () => new SceneObject("Audio player") { new AudioSource(), new AudioPlayer() });
        library.Add(Mix.All);
        foreach (var sound in Effects)
        {
            AudioClip[] takes = [sound, .. sound.Variants];
            library.Add(takes);
            library.Add(new RandomizedSoundEffect { Name = sound.Name, options = takes, parameters = Mix.Effect() });
        }
        Tunes.AddTo(library);
        Voices.AddTo(library);
    }
}
