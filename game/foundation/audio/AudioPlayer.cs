/*
 * Plays a clip on its audio source in one of two ways. PlaySoundEffect registers the player in the
 * manager's states and lets OnUpdate stop it when the clip ends. FadeInMusicTrack loops until
 * FadeOut or Stop is called. Both ways end in Stop, which undoes the registration and releases the
 * object to the pool.
 */
namespace Norvane.Basics.Audio;

/// <summary>A pooled source that plays one effect or one layer of music, then gives itself back.</summary>
public sealed class AudioPlayer : Component
{
    public float fadeTime = 0.5f;

    private AudioSource source = null!;
    /// <summary>
    /// Null for music, and whenever the player is idle in the pool.
    /// </summary>
    private AudioManager.SoundEffectState? sfxState;
    private AudioManager.AudioTrackState? trackState;
    private bool checkForClipFinished;

    public void PlaySoundEffect(
        AudioClip clip, AudioManager.SoundEffectState sfxState, AudioManager.AudioTrackState? trackState, ClipParameters clipParameters)
    {
        (this.sfxState, this.trackState) = (sfxState, trackState);
        // The interval counts from real starts, since a refused trigger does not get this far.
        sfxState.lastPlayedTimer.Restart();
        sfxState.activePlayers.Add(this);
        if (trackState is not null) (trackState.activePlayer, trackState.parameters) = (this, clipParameters);
        Play(clip, clipParameters.mixerGroup, clipParameters.clipVolume, loop: false);
        // Looping music leaves this false and so is not stopped by OnUpdate.
        checkForClipFinished = true;
    }

    public void FadeInMusicTrack(MusicAsset.Track track)
    {
        Play(track.clip, track.mixerGroup, volume: 0, loop: true);
        FadeTo(track.volume, then: null);
    }

    public void FadeOut() => FadeTo(0, then: Stop);

    public void Stop()
    {
        source.Stop();
        source.Clip = null;
        checkForClipFinished = false;
        sfxState?.activePlayers.Remove(this);
        // Clears the track only if this player still holds it, so that another player's entry
        // survives.
        if (trackState?.activePlayer == this) (trackState.activePlayer, trackState.parameters) = (null, null);
        (sfxState, trackState) = (null, null);
        // Comes last, because the pool may hand the object out again and it must carry no old
        // state.
        PoolManager.ReleaseObject(SceneObject);
    }

    protected override void OnCreated() => source = SceneObject.Get<AudioSource>();

    protected override void OnUpdate()
    {
        if (checkForClipFinished && !source.IsPlaying) Stop();
    }

    private void Play(AudioClip clip, MixerGroup? group, float volume, bool loop)
    {
        (source.Clip, source.Group, source.Volume, source.Loop) = (clip, group, volume, loop);
        source.Play();
    }

    private void FadeTo(float target, Action? then)
    {
        // Ends a fade still under way, so that two do not fight over the volume. The new one
        // starts from the volume reached so far.
        StopRoutines();
        StartRoutine(TweenUtils.Tween(() => source.Volume, volume => source.Volume = volume, target, fadeTime, then));
    }
}
