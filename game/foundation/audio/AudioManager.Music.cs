/*
 * Keeps the current tune and the players of its layers, one for each track. A change of tune fades
 * the old layers out while new ones fade in. The tune is remembered even while music is off, so
 * that the switch can start it later.
 */
namespace Norvane.Basics.Audio;

public sealed partial class AudioManager
{
    private readonly MusicState musicState = new();

    /// <summary>What plays, or would play if music were on.</summary>
    public MusicAsset? ActiveMusic => musicState.activeMusic;

    /// <summary>Cross-fades; null is silence.</summary>
    public void TransitionToMusic(MusicAsset? asset)
    {
        // Asking again for the current tune must not restart it.
        if (asset == musicState.activeMusic) return;
        foreach (var layer in musicState.activePlayers) layer.FadeOut();
        // The fading layers stop and release themselves, so the list is free for the new ones at
        // once.
        musicState.activePlayers.Clear();
        musicState.activeMusic = asset;
        StartPlayback(asset);
    }

    public void TransitionToSilence(bool instant)
    {
        if (instant) StopMusic();
        TransitionToMusic(null);
    }

    /// <summary>Only has an effect while there is music.</summary>
    public void SetMasterVolume(float percentage)
    {
        if (musicState.activeMusic is not { tracks.Length: > 0 }) return;
        // The mixer takes decibels: 100 gives 0, 50 about -6 and 10 gives -20. Zero has no
        // logarithm, so anything below 0.1 becomes 0.001, which gives -100.
        percentage = percentage < 0.1f ? 0.001f : Math.Min(percentage, 100);
        Mixer.Current.SetFloat(Mixer.MasterVolume, 20 * MathF.Log10(percentage / 100));
    }

    private void StartPlayback(MusicAsset? asset)
    {
        if (!_musicActive || asset is null) return;
        foreach (var track in asset.tracks)
        {
            var layer = SpawnPlayer();
            layer.FadeInMusicTrack(track);
            musicState.activePlayers.Add(layer);
        }
    }

    /// <summary>
    /// Leaves activeMusic alone, so that StartPlayback can bring the same tune back.
    /// </summary>
    private void StopMusic()
    {
        foreach (var layer in musicState.activePlayers) layer.Stop();
        musicState.activePlayers.Clear();
    }

    private sealed class MusicState
    {
        public readonly List<AudioPlayer> activePlayers = [];
        public MusicAsset? activeMusic;
    }
}
