/*
 * Hands its tune to the AudioManager, on call or at start. Firing for the tune already current
 * changes nothing.
 */
namespace Norvane.Basics.Audio;

public sealed class MusicChangeTrigger : Component
{
    public bool fireOnStart;

    /// <summary>None means silence.</summary>
    public MusicAsset? music;

    public void Fire() => AudioManager.Instance.TransitionToMusic(music);

    protected override void OnStart()
    {
        if (fireOnStart) Fire();
    }
}
