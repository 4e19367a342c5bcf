using Norvane.Basics.Audio;

namespace Gloomrun.Content;

/// <summary>The run's music. The scores are in <see cref="Songbook"/>.</summary>
public static class Tunes
{
    public static MusicAsset Menu => Get(Songbook.Menu);

    /// <summary>Both round tunes have a layer in <see cref="Mix.Danger"/>.</summary>
    public static MusicAsset Crewmate => Get(Songbook.Crewmate);

    public static MusicAsset Impostor => Get(Songbook.Impostor);
    public static MusicAsset Fanfare => Get(Songbook.Fanfare);

    /// <summary>A music-box waltz.</summary>
    public static MusicAsset Bedroom1 => Get(Songbook.Bedroom1);

    /// <summary>A swinging jig.</summary>
    public static MusicAsset Bedroom2 => Get(Songbook.Bedroom2);

    /// <summary>Disco under the stars.</summary>
    public static MusicAsset Bedroom3 => Get(Songbook.Bedroom3);

    internal static void AddTo(AssetLibrary library)
    {
        // The round's tunes stay in memory: making one anew in a round would cost it a full collection. The others are made
        // again behind a loading screen or a menu, where a moment's wait is not felt, and leave the round their room.
        Tune[] inRounds = [Songbook.Crewmate, Songbook.Impostor];
        foreach (var tune in inRounds.Concat([Songbook.Menu, Songbook.Fanfare, Songbook.Bedroom1, Songbook.Bedroom2, Songbook.Bedroom3]))
        {
            MusicAsset.Track[] tracks = [Track(tune.Melody, 0.62f), Track(tune.Backing, 0.6f), Track(tune.Drums, 0.36f)];
            if (tune.Danger is { } danger) tracks = [.. tracks, Track(danger, 0.9f, Mix.Danger)];
            foreach (var track in tracks) track.clip.UnloadsWhenOver = !inRounds.Contains(tune);
            library.Add(tracks.Select(track => track.clip));
            library.Add(new MusicAsset { Name = tune.Name, tracks = tracks });
        }
    }

    private static MusicAsset.Track Track(AudioClip clip, float volume, MixerGroup? group = null) =>
        new() { clip = clip, volume = volume, mixerGroup = group ?? Mix.Music };

    private static MusicAsset Get(Tune tune) => Assets.Get<MusicAsset>(tune.Name);
}
