/*
 * Decides whether a triggered sound effect is heard, and starts it on a pooled player. Both
 * triggers lead to Play, which checks the minimum interval, then the audio track, then the sound
 * switch. The players update the states kept here as they start and stop.
 */
namespace Norvane.Basics.Audio;

public sealed partial class AudioManager
{
    private const float sfxCheckInterval = 30;
    private const float sfxStateDeleteInterval = 15;

    private static readonly ClipParameters DefaultParameters = ClipParameters.Default;

    /// <summary>
    /// Keyed by the asset, or by the clip when it was triggered without one.
    /// </summary>
    private readonly Dictionary<object, SoundEffectState> sfxStates = [];
    private readonly Dictionary<AudioTrack, AudioTrackState> audioTrackStates = [];
    private readonly IntervalTimer sfxCheckTimer = new(sfxCheckInterval);

    /// <summary>All the clips of one asset share its minimum interval.</summary>
    public void OnSoundEffectTrigger(SoundEffectAsset? sfx)
    {
        if (sfx?.GetClip() is { } clip) Play(clip, key: sfx, sfx.parameters ?? DefaultParameters);
    }

    public void OnSoundEffectTrigger(AudioClip? clip, ClipParameters? parameters = null)
    {
        if (clip is not null) Play(clip, key: clip, parameters ?? DefaultParameters);
    }

    private void Play(AudioClip clip, object key, ClipParameters parameters)
    {
        if (!sfxStates.TryGetValue(key, out var state)) sfxStates[key] = state = new SoundEffectState();
        // A new state counts as played infinitely long ago, so the first trigger passes. With a
        // minimum of 0.1, a second one 0.05 seconds later is dropped.
        if (state.lastPlayedTimer.ElapsedSeconds < parameters.minInterval) return;

        AudioTrackState? trackState = null;
        if (parameters.audioTrack is { } track)
        {
            if (!audioTrackStates.TryGetValue(track, out trackState)) audioTrackStates[track] = trackState = new AudioTrackState();
            if (trackState.activePlayer is { } current)
            {
                if (!track.ShouldSwitch(trackState.parameters, parameters)) return;
                // Stop also takes the old player off the track, which leaves it free for the new
                // one to register.
                current.Stop();
            }
        }
        if (_sfxActive) SpawnPlayer().PlaySoundEffect(clip, state, trackState, parameters);
    }

    private void StopSoundEffects()
    {
        // Stop removes the player from the list being walked, so the walk needs a copy.
        foreach (var player in sfxStates.Values.SelectMany(state => state.activePlayers).ToArray()) player.Stop();
    }

    private void DropIdleStates()
    {
        foreach (var (key, state) in sfxStates)
        {
            // Modern .NET lets a Dictionary lose entries while it is enumerated. A later trigger
            // simply makes a new state.
            if (state.lastPlayedTimer.ElapsedSeconds > sfxStateDeleteInterval) sfxStates.Remove(key);
        }
    }

    public sealed class SoundEffectState
    {
        public readonly List<AudioPlayer> activePlayers = [];
        public readonly Timer lastPlayedTimer = Timer.CreateWithInfiniteElapsed();
    }

    public sealed class AudioTrackState
    {
        public AudioPlayer? activePlayer;
        public ClipParameters? parameters;
    }
}
