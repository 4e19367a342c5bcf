using Norvane.Basics.Audio;
using Norvane.Duskhollow.Tasks;

namespace Norvane.Duskhollow.Crewmate;

/// <summary>Each use of a task's items sounds a step higher; the last clip is kept for finishing the task.</summary>
public sealed class PlayerCrewmateSounds : Component
{
    public required AudioClip[] consumeSounds;
    public ClipParameters consumeSoundsParams = new();
    public required AudioClip transformSound;
    public ClipParameters transformSoundParams = new();

    protected override void OnStart()
    {
        var player = SceneObject.Get<CrewmateCharacter>();
        player.TransformedToItem += _ => AudioManager.Instance.OnSoundEffectTrigger(transformSound, transformSoundParams);
        player.ConsumedItem += item => AudioManager.Instance.OnSoundEffectTrigger(SoundFor(item), consumeSoundsParams);
    }

    private AudioClip SoundFor(TaskItem item) =>
        item.Task.HasFinished ? consumeSounds[^1] : consumeSounds[Math.Min(consumeSounds.Length - 2, item.ConsumeIndex ?? 0)];
}
