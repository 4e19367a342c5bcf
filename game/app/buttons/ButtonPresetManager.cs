/*
 * Turns the preset list into a lookup by type once, in OnInit, and plays the matching clip on each
 * request.
 */
using Norvane.Basics.Audio;

namespace Norvane.Duskhollow.UI;

/// <summary>Plays the four sounds that all buttons share.</summary>
public sealed class ButtonPresetManager : ConfigSingleton<ButtonPresetConfigs, ButtonPresetManager>
{
    private Dictionary<ButtonPresetType, ButtonPresetData> presets = [];

    public override bool KeepBetweenScenes => true;

    public void PlayClickSfx(ButtonPresetType type)
    {
        // Throws for a type without a preset; a preset without a clip stays silent.
        var preset = presets[type];
        if (preset.clickAudio is { } clip) AudioManager.Instance.OnSoundEffectTrigger(clip, preset.clickAudioParameters);
    }

    protected override void OnInit() => presets = configs.presets.ToDictionary(preset => preset.type);
}
